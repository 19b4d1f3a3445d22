using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>The wallet as it is stored.</summary>
public sealed class CoinStorageData() : IStorageRecord<CoinStorageData>
{
    public OperationData gold;
    public long diamond;
    public long Ore;
    public long Pickaxe;
    public long SmallBoom;
    public long BigBoom;

    public CoinStorageData(
        OperationData gold, long diamond, long ore, long pickaxe, long smallBoom, long bigBoom, Dictionary<int, KeyData> keys)
        : this()
    {
        (this.gold, this.diamond, Ore, Pickaxe, SmallBoom, BigBoom) = (gold, diamond, ore, pickaxe, smallBoom, bigBoom);
        this.keys = KeyData.Copy(keys);
    }

    /// <summary>With a full set of free keys of each kind.</summary>
    public CoinStorageData(OperationData gold, long diamond, long ore, long pickaxe, long smallBoom, long bigBoom)
        : this(gold, diamond, ore, pickaxe, smallBoom, bigBoom, []) => AddMissingKeys();

    public Dictionary<int, KeyData> keys { get; set; } = [];

    public static CoinStorageData ReadJson(string json)
    {
        var record = Json.Parse(json);
        return new()
        {
            gold = OperationData.ReadJsonData(record.Member("gold")),
            diamond = record.Lenient<long>("diamond"),
            Ore = record.Optional<long>("Ore"),
            Pickaxe = record.Optional<long>("Pickaxe"),
            SmallBoom = record.Optional<long>("SmallBoom"),
            BigBoom = record.Optional<long>("BigBoom"),
            keys = record.Member("keys").ToMap("id", entry => KeyData.Create(entry.Member("key_data")), unique: true),
        };
    }

    public string ToJson() => Json.Write(new JsonObject
    {
        ["gold"] = gold.ToJsonData(),
        ["diamond"] = diamond,
        ["Ore"] = Ore,
        ["Pickaxe"] = Pickaxe,
        ["SmallBoom"] = SmallBoom,
        ["BigBoom"] = BigBoom,
        ["keys"] = RecordJson.Entries(keys, (id, key) => new() { ["id"] = id, ["key_data"] = key.ToJsonData() }),
    });

    /// <summary>Play never leaves a balance below zero, and one that was stored so would refuse every gain too small to clear it.</summary>
    internal void CancelDebts()
    {
        if (gold.number < 0)
            gold = OperationData.Zero;
        (diamond, Ore, Pickaxe) = (Math.Max(diamond, 0), Math.Max(Ore, 0), Math.Max(Pickaxe, 0));
        (SmallBoom, BigBoom) = (Math.Max(SmallBoom, 0), Math.Max(BigBoom, 0));
        foreach (var key in keys.Values)
            (key.freeCount, key.normalCount) = (Math.Max(key.freeCount, 0), Math.Max(key.normalCount, 0));
    }

    internal void AddMissingKeys()
    {
        foreach (int id in GameConstants.CURRENCY_TYPE_KEY_GROUP)
        {
            // The ceiling is looked up by the inner id, so it must name the same kind.
            if (keys.TryGetValue(id, out var key))
                key.KeyID = id;
            else
                keys[id] = KeyData.Create(id);
        }
    }
}
