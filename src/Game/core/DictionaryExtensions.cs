namespace Rubblefoot.Game.Core;

/// <summary>For maps of collections.</summary>
public static class DictionaryExtensions
{
    /// <summary>The value under the key, which is made on first use.</summary>
    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key) where TValue : new() =>
        map.TryGetValue(key, out var value) ? value : map[key] = new();
}
