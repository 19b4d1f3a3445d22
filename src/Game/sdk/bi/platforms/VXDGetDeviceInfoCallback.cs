using VXSDK.Util;

namespace Vexlor.SDK.BI.Android;

/// <summary>Carries the device's description from the Java side's thread to the main thread. An empty one arrives as null.</summary>
public sealed class VXDGetDeviceInfoCallback(Action<string?>? onDeviceInfoAction) : JavaProxy(VXDAndroid.DeviceInfoInterface)
{
    public void onDeviceInfo(string? deviceInfo) => LoomUtil.QueueOnMainThread(() =>
    {
        SDKLogger.Log("获取设备信息回调：", deviceInfo);
        onDeviceInfoAction?.Invoke(deviceInfo is "" ? null : deviceInfo);
    });
}
