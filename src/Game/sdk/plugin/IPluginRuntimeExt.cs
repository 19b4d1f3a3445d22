namespace VXSDK.Plugin;

/// <summary>What the plug-in runtime must learn from the layer above it, with the answers of a runtime that has none.</summary>
public class IPluginRuntimeExt
{
    public virtual Type? GetCommonSettingType() => null;

    /// <summary>The platform to assume inside an editor.</summary>
    public virtual AppPlatform GetCurPlatform() => AppPlatform.unknownPlatform;
}
