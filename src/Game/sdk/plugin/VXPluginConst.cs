namespace VXSDK.Plugin;

/// <summary>The plug-in runtime's names and version.</summary>
public static class VXPluginConst
{
    public const string Version = "1.0.11";
    public const string SDKName = "VXPluginHandler";
    public const string AssetPath = "VXPluginAssets";
}
