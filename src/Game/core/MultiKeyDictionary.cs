namespace Rubblefoot.Game.Core;

/// <summary>A map of maps whose inner maps appear when they are first asked for.</summary>
public class MultiKeyDictionary<K1, K2, V> : Dictionary<K1, Dictionary<K2, V>> where K1 : notnull where K2 : notnull
{
    public new Dictionary<K2, V> this[K1 key]
    {
        get => TryGetValue(key, out var inner) ? inner : base[key] = [];
        set => base[key] = value;
    }

    public bool ContainsKey(K1 key1, K2 key2) => TryGetValue(key1, out var inner) && inner.ContainsKey(key2);
}
