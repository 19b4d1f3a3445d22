namespace Rubblefoot.Game.Core;

/// <summary>A value that reports every assignment, even of an equal value.</summary>
public class Property<T>
{
    protected T _val = default!;

    /// <summary>Called with <see cref="type"/> and the new value.</summary>
    public Action<int, T>? OnValueChanged;

    public int type;
    public bool autoSave;

    public T value
    {
        get => _val;
        set
        {
            _val = value;
            OnValueChanged?.Invoke(type, value);
            if (autoSave)
                Save();
        }
    }

    public virtual void Save()
    {
    }
}
