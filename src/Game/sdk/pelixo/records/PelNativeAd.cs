namespace Pelixo;

/// <summary>An ad that the game lays out itself from the ad's own JSON.</summary>
public sealed class PelNativeAd : PelAd
{
    public string? nativeAd;

    public string? NativeAd { get => nativeAd; set => nativeAd = value; }
}
