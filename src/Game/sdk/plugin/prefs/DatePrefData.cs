namespace VXSDK.Plugin.Pref;

/// <summary>A date and time, stored as text to the second.</summary>
public sealed class DatePrefData(string key, DateTime defVal = default) : PrefData<DateTime>(key, defVal)
{
    protected override DateTime Get(string key, DateTime defVal) => PrefUtil.GetDate(key, defVal);

    protected override void Set(string key, DateTime val) => PrefUtil.SetDate(key, val);
}
