/*
 * Holds the desktop identity and signing values, without the phones' forwarding switches.
 */
using VXSDK.Plugin;

namespace Vexlor.SDK.BI;

/// <summary>The analytics settings for desktops.</summary>
public sealed class MacData
{
    [Label("App ID")] public string? AppID;
    [Label("App Secret Key")] public string? AppKey;
    [Label("Sign Way")] public string? SignWay = "avst";
}
