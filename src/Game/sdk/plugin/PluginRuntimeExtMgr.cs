using VXSDK.Plugin.Utils;

namespace VXSDK.Plugin;

/// <summary>Makes the runtime's extension by name, so that the runtime does not depend on the layer above it.</summary>
public static class PluginRuntimeExtMgr
{
    private const string HandlerModule = "VXPluginHandlerRuntime";
    private const string ExtensionType = "VXSDK.Plugin.PluginRuntimeExt";

    private static readonly PerRun<IPluginRuntimeExt?> runtimeExt = new();

    public static IPluginRuntimeExt? RuntimeExt => runtimeExt.Value ??= Activator.CreateInstance(
        TypeUtil.GetType(HandlerModule, ExtensionType) ?? throw new TypeLoadException($"No type {ExtensionType}")) as IPluginRuntimeExt;
}
