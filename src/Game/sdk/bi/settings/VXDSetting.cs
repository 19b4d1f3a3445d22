using VXSDK.Plugin;

namespace Vexlor.SDK.BI;

/// <summary>The analytics SDK's settings asset. At run time only the Android id, key and sign way are read.</summary>
public sealed class VXDSetting : BaseSetting
{
    public const string AssetName = "VXDSettings";

    public AndroidData androidData = new();
    public IosData iosData = new();
    public MacData macData = new();
}
