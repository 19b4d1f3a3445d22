namespace VXSDK.Plugin.Pref;

/// <summary>One value under one key. Every write saves the store and raises <see cref="ValueChanged"/>, changed or not.</summary>
public abstract class PrefData<T>
{
    protected readonly string key;
    protected T data;
    protected T lastData;

    /// <summary>Reads the store; the default is not written.</summary>
    protected PrefData(string key, T defVal)
    {
        this.key = key;
        data = lastData = Get(key, defVal);
    }

    public event Action? ValueChanged;

    public T Value
    {
        get => data;
        set
        {
            Set(key, value);
            data = value;
            OnValueChanged();
        }
    }

    /// <summary>What <see cref="IsChanged"/> compares with.</summary>
    public T LastValue
    {
        get => lastData;
        set => lastData = value;
    }

    public bool IsChanged => !EqualityComparer<T>.Default.Equals(lastData, data);

    public static implicit operator T(PrefData<T> pref) => pref.Value;

    public virtual void ResetLastValue() => lastData = data;

    public void Save()
    {
        Set(key, data);
        PrefUtil.Save();
    }

    protected virtual void OnValueChanged()
    {
        PrefUtil.Save();
        ValueChanged?.Invoke();
    }

    protected abstract T Get(string key, T defVal);

    /// <summary>Runs while <see cref="data"/> still holds the old value.</summary>
    protected abstract void Set(string key, T val);
}
