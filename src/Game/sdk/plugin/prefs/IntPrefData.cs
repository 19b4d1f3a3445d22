namespace VXSDK.Plugin.Pref;

/// <summary>A stored integer, written only when it changes.</summary>
public sealed class IntPrefData(string key, int defVal = 0) : PrefData<int>(key, defVal)
{
    protected override int Get(string key, int defVal) => PrefUtil.GetInt(key, defVal);

    protected override void Set(string key, int val)
    {
        if (val != data)
            PrefUtil.SetInt(key, val);
    }
}
