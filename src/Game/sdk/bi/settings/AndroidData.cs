using VXSDK.Plugin;

namespace Vexlor.SDK.BI;

/// <summary>The analytics settings for Android.</summary>
public sealed class AndroidData : BaseData
{
    [Label("是否禁止SensorsData使用Android ID")] public bool Sensors_disableAndroidID = true;
}
