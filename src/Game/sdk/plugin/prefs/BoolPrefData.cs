namespace VXSDK.Plugin.Pref;

/// <summary>A stored flag, written only when it changes.</summary>
public sealed class BoolPrefData(string key, bool defVal = false) : PrefData<bool>(key, defVal)
{
    protected override bool Get(string key, bool defVal) => PrefUtil.GetBool(key, defVal);

    protected override void Set(string key, bool val)
    {
        if (val != data)
            PrefUtil.SetBool(key, val);
    }
}
