using VXSDK.Util;

namespace Pelixo;

/// <summary>Carries a banner's height from the Java side's thread to the main thread.</summary>
public sealed class GetBannerHeightCallback(Action<int>? callBack) : JavaProxy(PELIXOAndroid.BannerHeightInterface)
{
    public void onBannerHeightCallback(int height)
    {
        if (callBack is not null)
            LoomUtil.QueueOnMainThread(() => callBack(height));
    }
}
