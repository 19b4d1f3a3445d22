/*
 * Counts one dungeon's keys in two pools, which CoinProxy adds to and spends from, and converts
 * them to and from JSON. KeyID selects the table row that holds the free ceiling.
 */
using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>The keys of one dungeon: free ones, refilled daily up to a ceiling and spent first, and bought ones without limit.</summary>
public sealed class KeyData
{
    public const string TABLE = "currency";

    public int KeyID;
    public int freeCount;
    public int normalCount;

    /// <summary>
    /// Added as long, so two large pools stop at int.MaxValue and do not wrap below zero.
    /// </summary>
    public int Count => int.CreateSaturating((long)freeCount + normalCount);

    public static int GetMaxFreeCount(int keyId) => Invariant.ParseInt(TableDatas.GetData(TABLE, keyId, "FreeCeiling"));

    public static KeyData Create(int keyId) => new() { KeyID = keyId, freeCount = GetMaxFreeCount(keyId) };

    /// <summary>
    /// A shallow clone is a full copy here, since the fields are plain integers.
    /// </summary>
    public static KeyData Create(KeyData other) => (KeyData)other.MemberwiseClone();

    public static KeyData Create(JsonNode? json) => new()
    {
        KeyID = json.Strict<int>("id"),
        freeCount = json.Strict<int>("free_count"),
        normalCount = json.Strict<int>("normal_count"),
    };

    public JsonObject ToJsonData() => new() { ["id"] = KeyID, ["free_count"] = freeCount, ["normal_count"] = normalCount };

    public void AddFreeCount(int count) => freeCount = (int)Math.Min((long)freeCount + count, GetMaxFreeCount(KeyID));

    public void AddNormalCount(int count) => normalCount = int.CreateSaturating((long)normalCount + count);

    public bool Use(int count)
    {
        if (Count < count)
            return false;
        // With 2 free and 5 bought keys, using 3 takes both free ones and 1 bought, leaving 0 and
        // 4.
        int free = Math.Min(freeCount, count);
        freeCount -= free;
        normalCount -= count - free;
        return true;
    }

    internal static Dictionary<int, KeyData> Copy(Dictionary<int, KeyData> keys) =>
        keys.ToDictionary(pair => pair.Key, pair => Create(pair.Value));
}
