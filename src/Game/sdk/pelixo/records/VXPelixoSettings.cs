using VXSDK.Plugin;

namespace Pelixo;

/// <summary>The ad SDK's settings asset.</summary>
public sealed class VXPelixoSettings : BaseSetting
{
    public const string AssetName = "PELIXOSettings";

    public string? appIdAndroid;
    public string? appIdIos;
    public PelData ios = new();
    public PelData android = new();
}
