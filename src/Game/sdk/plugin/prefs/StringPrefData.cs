namespace VXSDK.Plugin.Pref;

/// <summary>A stored text; null deletes the key.</summary>
public class StringPrefData(string key, string? defVal = null) : PrefData<string?>(key, defVal)
{
    protected override string? Get(string key, string? defVal) => PrefUtil.GetString(key, defVal);

    protected override void Set(string key, string? val) => PrefUtil.SetOrDelete(key, val);
}
