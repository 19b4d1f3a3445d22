using VXSDK.Plugin.CommSettings;

namespace VXSDK.Plugin;

/// <summary>This game's answers to the plug-in runtime. <see cref="PluginRuntimeExtMgr"/> finds it by its full name.</summary>
public sealed class PluginRuntimeExt : IPluginRuntimeExt
{
    public override Type GetCommonSettingType() => typeof(CommonSetting);

    public override AppPlatform GetCurPlatform() => AppPlatform.Android;
}
