/*
 * Holds the balances that CoinProxy works on, and converts them from and to CoinStorageData.
 * KeyData objects are changed in place, so both directions copy them.
 */
namespace Rubblefoot.Game.Data;

/// <summary>The wallet's working form. It never shares a <see cref="KeyData"/> with a storage record.</summary>
public sealed class CoinData
{
    public OperationData gold { get; set; }
    public long diamond { get; set; }
    public long Ore { get; set; }
    public long Pickaxe { get; set; }
    public long SmallBoom { get; set; }
    public long BigBoom { get; set; }
    public Dictionary<int, KeyData> keys { get; set; } = [];

    public void ReadStorageData(CoinStorageData storageData)
    {
        gold = storageData.gold;
        diamond = storageData.diamond;
        Ore = storageData.Ore;
        Pickaxe = storageData.Pickaxe;
        SmallBoom = storageData.SmallBoom;
        BigBoom = storageData.BigBoom;
        keys = KeyData.Copy(storageData.keys);
    }

    /// <summary>
    /// The constructor copies the keys, so spending one later leaves a record made earlier as it
    /// was.
    /// </summary>
    public CoinStorageData ToStorageData() => new(gold, diamond, Ore, Pickaxe, SmallBoom, BigBoom, keys);
}
