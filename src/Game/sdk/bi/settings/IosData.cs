/*
 * Adds the App Store id and SKAdNetwork options to the shared phone settings.
 */
using VXSDK.Plugin;

namespace Vexlor.SDK.BI;

/// <summary>The analytics settings for iOS.</summary>
public sealed class IosData : BaseData
{
    [Label("Apple App ID")] public string? AF_appId;
    [Label("禁用AppsFlyer SKAdNetwork")] public bool AF_disableSKAdNetwork;
    /// <summary>
    /// Off by default; the address below belongs to this option.
    /// </summary>
    [Label("开启SKAdNetwork归因信息回传")] public bool SKAdNetworkDayCauseCallbackEnable;
    [Label("SKAdNetwork归因信息回传地址")] public string? NSAdvertisingAttributionReportEndpoint;
}
