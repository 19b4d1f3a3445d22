namespace VXSDK.Plugin.Pref;

/// <summary>A record stored as JSON. A loaded <see cref="PrefObject"/> stores itself again whenever it reports a change.</summary>
public class ObjectPrefData<T> : PrefData<T?> where T : class
{
    public ObjectPrefData(string key, T? defVal = null) : base(key, defVal)
    {
        lastData = Snapshot();
        (data as PrefObject)?.SetChangeListener(OnObjDataChanged);
    }

    public void UpdateValue(Func<T?, T?> op) => Value = op(Value);

    public override void ResetLastValue() => lastData = Snapshot();

    protected override T? Get(string key, T? defVal) => PrefUtil.GetObject(key, defVal);

    protected override void Set(string key, T? val) => PrefUtil.SetObject(key, val);

    private void OnObjDataChanged() => Value = data;

    private T? Snapshot() => data is PrefObject value ? (T)(object)value.Clone() : data;
}
