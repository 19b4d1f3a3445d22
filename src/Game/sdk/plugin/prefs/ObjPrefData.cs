namespace VXSDK.Plugin.Pref;

/// <summary>An object stored through <see cref="ObjParser"/>, which also keeps properties and maps.</summary>
public sealed class ObjPrefData<T>(string key, T? defVal = null) : ObjectPrefData<T>(key, defVal) where T : class
{
    protected override T? Get(string key, T? defVal) => PrefUtil.GetObj(key, defVal);

    protected override void Set(string key, T? val) => PrefUtil.SetObj(key, val);
}
