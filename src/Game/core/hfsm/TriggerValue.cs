namespace Rubblefoot.Game.Core;

/// <summary>A value that falls back to its default when it is read. It starts at the zero value, not at the default.</summary>
public sealed class TriggerValue<T>(T defaultValue) where T : struct
{
    private T _value;
    private T _default = defaultValue;

    public T Value
    {
        get
        {
            var value = _value;
            Reset();
            return value;
        }
        set => _value = value;
    }

    public void SetDefault(T value) => _default = value;

    public void Reset() => _value = _default;
}
