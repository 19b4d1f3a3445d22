namespace VXSDK.Plugin;

/// <summary>The log that the plug-in runtime's own classes share.</summary>
public static class VXPluginComm
{
    public static SDKLog Log => SDKLog.GetInstance(nameof(VXPluginComm), enable: false);

    /// <summary>Several SDKs share the log, so once one has asked for it no other can switch it off.</summary>
    public static void SetLogEnable(bool enable)
    {
        if (enable)
            Log.SetLogEnable(true);
    }
}
