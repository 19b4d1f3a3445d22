/*
 * Groups the app's identity, signing and event forwarding defaults for the phone settings to
 * inherit.
 */
using VXSDK.Plugin;

namespace Vexlor.SDK.BI;

/// <summary>The analytics settings that both kinds of phone have.</summary>
public class BaseData
{
    [Label("App ID")] public string? AppID;
    [Label("App Secret Key")] public string? AppKey;
    [Label("Sign Way")] public string? SignWay = "avst";
    [Label("是否使用内置AppsFlyer")] public bool AF_enable = true;
    [Label("AppsFlyer Dev Key")] public string? AF_devKey;
    /// <summary>
    /// By default events are forwarded to BI alone; the two switches below start as false.
    /// </summary>
    [Label("默认向BI转发事件")] public bool BI_track = true;
    [Label("默认向AppsFlyer转发事件")] public bool AF_track;
    [Label("默认向神策转发事件")] public bool Sensors_track;
}
