/*
 * Combines the bonuses for owning gear, which PropGrowthSystem keeps, with those of the worn
 * weapon and shield. Init loads the table, clears unknown worn ids and subscribes to prop growth;
 * from then on each change to equipment props rebuilds the bonuses and looks for the best owned
 * pieces again. OnWearingEquipmentChanged does the rebuild: it takes over the having bonuses, then
 * AA and AB write the worn pieces over them. What is worn lives in EquipmentProxy, so a caller
 * stores the new id there first.
 */
using System.Runtime.InteropServices;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Progression;

/// <summary>Gives the hero the having bonus of all owned gear, plus the wearing bonus of one weapon and one shield.</summary>
public sealed class EquipmentSystem() : BonusSystem(SystemType_AttributeRelated.EquipmentSystem)
{
    public readonly EquipmentSystemData tableDatas = new();

    /// <summary>The keys that hold a wearing bonus.</summary>
    private HashSet<(int RoleType, int AttributeID)> wornKeys = [];

    private bool m_alreadyInit;

    /// <summary>The owned weapon that would give most when worn; 0 when none is owned.</summary>
    public int WeaponID_MaxWearingBonus { get; private set; }

    /// <summary>The owned shield that would give most when worn; 0 when none is owned.</summary>
    public int ShieldID_MaxWearingBonus { get; private set; }

    private static EquipmentData Worn => EquipmentProxy.GetInstance().data;

    public void Init()
    {
        // A second pass would subscribe both handlers again and run them twice for each change.
        if (m_alreadyInit)
            return;

        tableDatas.Init();
        // Must come before InitParameters, which applies whatever ids are stored as worn.
        Worn.CurrentEquippedWeaponID = KnownOrNone(Worn.CurrentEquippedWeaponID);
        Worn.CurrentEquippedShieldID = KnownOrNone(Worn.CurrentEquippedShieldID);
        Props.OnPropGowthChanged += OnPropGowthChanged;
        Props.OnPropGowthChanged += OnPropGowthChanged_internal;
        InitParameters();
        GetMaxWearingBonus_EquipmentID();
        m_alreadyInit = true;
    }

    public override void InitParameters()
    {
        TakeOverHavingBonus(PROP_TYPE_EQUIPMENT);
        foreach (var piece in tableDatas.EquipmentTableDatas.Values)
        {
            Declare(piece.attributeParamtersMark);
            // The same condition guards the second mark in AA, so a mark that is not for fighters
            // is neither declared nor applied.
            if (piece.attributeParamtersMark_1.IsForFighters)
                Declare(piece.attributeParamtersMark_1);
        }
        // Called directly, as no prop has changed yet, to apply the worn pieces and report all
        // bonuses.
        OnPropGowthChanged(PROP_TYPE_EQUIPMENT);
    }

    public int GetWearingEquipmentID(int equipmentType) => equipmentType switch
    {
        EQUIPMENT_TYPE_WEAPON => Worn.CurrentEquippedWeaponID,
        EQUIPMENT_TYPE_SHIELD => Worn.CurrentEquippedShieldID,
        _ => -1,
    };

    public bool IsWearingAnyoneEquipment(int equipmentType) => equipmentType == PropGrowthSystem.Any
        ? IsWearingAnyoneEquipment(EQUIPMENT_TYPE_WEAPON) || IsWearingAnyoneEquipment(EQUIPMENT_TYPE_SHIELD)
        : GetWearingEquipmentID(equipmentType) > 0;

    /// <summary>
    /// An id of 0 stands for an empty slot, so without the first test 0 would count as worn
    /// whenever a slot is empty.
    /// </summary>
    public bool IsWearingThisEquipment(int equipmentID) =>
        equipmentID > 0 && (equipmentID == Worn.CurrentEquippedWeaponID || equipmentID == Worn.CurrentEquippedShieldID);

    public bool OwnAnyoneEquipment(int equipmentType)
    {
        // The span looks straight into the list, which must not gain or lose items during the
        // loop.
        foreach (int propID in CollectionsMarshal.AsSpan(Props.tableDatas.GetPropIDsByPropType(PROP_TYPE_EQUIPMENT)))
        {
            if (Props.OwnOneProp(propID) && (equipmentType == PropGrowthSystem.Any || tableDatas[propID]?.type == equipmentType))
                return true;
        }
        return false;
    }

    /// <summary>
    /// With nothing owned and nothing worn, both ids are 0 and the answer is true. No best ornament
    /// is tracked, so that type never reports a better piece.
    /// </summary>
    public bool IsWearingMaxBonusEquipment(int equipmentType) => equipmentType switch
    {
        EQUIPMENT_TYPE_WEAPON => Worn.CurrentEquippedWeaponID == WeaponID_MaxWearingBonus,
        EQUIPMENT_TYPE_SHIELD => Worn.CurrentEquippedShieldID == ShieldID_MaxWearingBonus,
        EQUIPMENT_TYPE_ORNAMENT => true,
        PropGrowthSystem.Any => IsWearingMaxBonusEquipment(EQUIPMENT_TYPE_WEAPON) && IsWearingMaxBonusEquipment(EQUIPMENT_TYPE_SHIELD),
        _ => false,
    };

    /// <summary>
    /// The results are stored, not worked out on reading, so they go stale unless this runs after
    /// ownership or levels change.
    /// </summary>
    public void GetMaxWearingBonus_EquipmentID()
    {
        WeaponID_MaxWearingBonus = BestOwned(EQUIPMENT_TYPE_WEAPON);
        ShieldID_MaxWearingBonus = BestOwned(EQUIPMENT_TYPE_SHIELD);
    }

    public void OnWearingEquipmentChanged()
    {
        var previous = wornKeys;
        // A new set is needed here; clearing the old one would empty previous as well.
        wornKeys = [];
        // Has to precede AA, whose result for a worn key replaces the plain having bonus.
        TakeOverHavingBonus(PROP_TYPE_EQUIPMENT);
        AA(Worn.CurrentEquippedWeaponID);
        AA(Worn.CurrentEquippedShieldID);
        // AB reports the keys it sets. A key that only the former piece used would otherwise
        // change without a report.
        foreach (var key in previous.Except(wornKeys))
            Report(key);
    }

    public void OnPropGowthChanged(int propType)
    {
        if (propType != PROP_TYPE_EQUIPMENT)
            return;
        OnWearingEquipmentChanged();
        ReportAll();
    }

    public void OnPropGowthChanged_internal(int propType)
    {
        if (propType == PROP_TYPE_EQUIPMENT)
            GetMaxWearingBonus_EquipmentID();
    }

    /// <summary>Applies the marks of one worn piece.</summary>
    private void AA(int wearingEquipmentID)
    {
        // An empty slot has id 0, finds no row and adds nothing.
        if (tableDatas[wearingEquipmentID] is not { } piece)
            return;
        AB(piece.id, piece.attributeParamtersMark, (int)piece.attributeParamtersMark.parameterType, 0);
        if (piece.attributeParamtersMark_1.IsForFighters)
            AB(piece.id, piece.attributeParamtersMark_1, (int)piece.attributeParamtersMark_1.parameterType, 1);
    }

    /// <summary>Sets a key to its having bonus plus one wearing bonus, so of two marks on one key only the later counts.</summary>
    private void AB(int wearingEquipmentID, AttributeParametersMark mark, int parameterType, int markIndex)
    {
        if (Declare(mark) is not { } set)
            return;

        int level = PropProxy.GetInstance().GetPropLevel(wearingEquipmentID);
        // Starting afresh keeps an earlier wearing bonus from piling up when the same key is set
        // again; the having bonus is then added back below.
        set.Reset(set.attributeID, set.systemType);
        set[parameterType] = markIndex == 0
            ? tableDatas.GetWearingBonus(wearingEquipmentID, level)
            : tableDatas.GetWearingBonus_1(wearingEquipmentID, level);
        if (Props.Parameters[PROP_TYPE_EQUIPMENT].TryGetValue(mark.Key, out var having))
            set.Add2Self(having);

        wornKeys.Add(mark.Key);
        Report(mark.Key);
    }

    /// <summary>A tie goes to the later row.</summary>
    private int BestOwned(int equipmentType)
    {
        (int id, float bonus) best = default;
        var pieces = tableDatas.EquipmentTableDatas.Values;
        foreach (var piece in pieces.Where(piece => piece.type == equipmentType && Props.OwnOneProp(piece.id)))
        {
            float bonus = tableDatas.GetWearingBonus(piece.id, PropProxy.GetInstance().GetPropLevel(piece.id));
            // The search starts at a bonus of 0, so a piece with a negative bonus is never chosen.
            // Bonuses of 5, 8 and 8 pick the third piece.
            if (bonus >= best.bonus)
                best = (piece.id, bonus);
        }
        return best.id;
    }

    private int KnownOrNone(int wornID)
    {
        // Only a positive id is logged, since 0 is the normal value for nothing worn.
        if (wornID > 0 && tableDatas[wornID] is null)
            Log.Error($"The worn piece {wornID} is not in \"{EquipmentSystemData.TableName}\" and was taken off.");
        return tableDatas[wornID]?.id ?? 0;
    }
}
