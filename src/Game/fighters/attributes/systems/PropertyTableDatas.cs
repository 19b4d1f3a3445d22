/*
 * Loads the starting attributes of the sprites into memory and serves them by table id. Init turns
 * each table row into a PropertyTableData through Read; before that, every lookup misses. Callers
 * choose how a miss shows: Contains answers false, GetPropertyTableData logs and returns null, and
 * the indexer throws.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Fighters;

/// <summary>The table of the sprites' starting attributes, by sprite table id.</summary>
public sealed class PropertyTableDatas
{
    public const string TABLE_NAME = "sprite_property";

    private readonly Dictionary<int, PropertyTableData> datas = [];
    private bool m_alreadyInit;

    public PropertyTableData this[int key] => datas[key];

    public void Init()
    {
        if (m_alreadyInit)
            return;
        m_alreadyInit = true;
        // Assigning through the indexer means that a later row with the same SpriteID replaces the
        // earlier one instead of throwing.
        foreach (var data in TableRow.All(TABLE_NAME).Select(Read))
            datas[data.TableID] = data;
    }

    public bool Contains(int key) => datas.ContainsKey(key);

    public PropertyTableData? GetPropertyTableData(int key)
    {
        // A miss is logged as an error, so ask Contains first where a missing row is normal.
        if (!datas.TryGetValue(key, out var data))
            Logger.LogError($"PropertyTableDatas doesn't have key:{key}");
        return data;
    }

    private static PropertyTableData Read(TableRow row)
    {
        var data = new PropertyTableData();
        data.SetSpriteID(row.Int("SpriteID"));
        data.AddATtribute(COMBAT_ATTRIBUTE_ATTACK_POWER, (row.Float("Attack_num"), row.Int("Attack_power")));
        data.AddATtribute(COMBAT_ATTRIBUTE_HP_MAX, (row.Float("HP_num"), row.Int("HP_power")));
        // From here on just a number is read, and the second part of the value is fixed at 0.
        data.AddATtribute(COMBAT_ATTRIBUTE_HP_RECOVERY_SPEED, (row.Float("HPRestore"), 0));
        data.AddATtribute(COMBAT_ATTRIBUTE_CRIT_RATE, (row.Float("Critical"), 0));
        data.AddATtribute(COMBAT_ATTRIBUTE_CRITIAL_DAMAGE, (row.Float("CriticalHurt"), 0));
        data.AddATtribute(COMBAT_ATTRIBUTE_ATTACK_SPEED, (row.Float("AttackSpeed"), 0));
        data.AddATtribute(COMBAT_ATTRIBUTE_MOVING_SPEED_WALK, (row.Float("MovingSpeed"), 0));
        data.AddATtribute(COMBAT_ATTRIBUTE_MOVING_SPEED_RUN, (row.Float("RunSpeed"), 0));
        return data;
    }
}
