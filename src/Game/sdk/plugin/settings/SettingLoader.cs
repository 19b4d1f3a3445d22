using System.Reflection;

namespace VXSDK.Plugin;

/// <summary>Loads the SDKs' settings assets, which are all registered as <see cref="BaseSetting"/>.</summary>
public static class SettingLoader
{
    private static readonly PerRun<CommSetting?> _commSetting = new();

    /// <summary>Null while the asset is missing; each read then tries again.</summary>
    public static CommSetting? CommSetting => _commSetting.Value ??= LoadCommon();

    /// <summary>The asset named by the type's <c>AssetName</c>, or by the type itself when it has none.</summary>
    public static T? Load<T>() where T : BaseSetting
    {
        var nameField = typeof(T).GetField("AssetName", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy);
        var name = nameField?.GetValue(null) as string ?? typeof(T).Name;
        var asset = Find<T>(name);
        if (asset is null)
            VXPluginComm.Log.E("Resources.Load失败，找不到" + name);
        return asset;
    }

    internal static T? Find<T>(string name) where T : BaseSetting => Assets.Load<BaseSetting>(name) as T;

    private static CommSetting? LoadCommon()
    {
        var asset = Find<CommSetting>(CommSetting.AssetName);
        return PluginRuntimeExtMgr.RuntimeExt?.GetCommonSettingType()?.IsInstanceOfType(asset) == true ? asset : null;
    }
}
