namespace Rubblefoot.Game.Data;

/// <summary>Entries of a record's maps come into being when they are first touched.</summary>
internal static class RecordMaps
{
    public static T GetOrAdd<T>(this Dictionary<int, T> map, int key, T initial) => map.TryAdd(key, initial) ? initial : map[key];

    public static void Increase(this Dictionary<int, int> map, int key, int amount) => map[key] = map.GetValueOrDefault(key) + amount;
}
