/*
 * Loads the equipment rows once and computes what a piece gives when worn at a given level.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>The table of weapons and shields.</summary>
public sealed class EquipmentSystemData
{
    public const string TableName = "equipment";

    public readonly Dictionary<int, EquipmentTableData> EquipmentTableDatas = [];

    private bool m_alreadyInit;

    /// <summary>
    /// Gives null for an unknown id, which both bonus methods turn into 0.
    /// </summary>
    public EquipmentTableData? this[int equipmentID] => EquipmentTableDatas.GetValueOrDefault(equipmentID);

    public void Init()
    {
        if (m_alreadyInit)
            return;
        foreach (var row in TableRow.All(TableName))
            EquipmentTableDatas[row.Id] = new(row);
        m_alreadyInit = true;
    }

    /// <summary>
    /// Level 1 gives the initial value and each further level one increase: 10 with an increase of
    /// 2 gives 14 at level 3.
    /// </summary>
    public float GetWearingBonus(int equipmentID, int level) =>
        this[equipmentID] is { } piece ? piece.intialValue_Wearing + piece.increaseValue_Wearing * (level - 1) : 0;

    /// <summary>
    /// A piece whose second mark is empty gives 0, whatever its value columns hold.
    /// </summary>
    public float GetWearingBonus_1(int equipmentID, int level) =>
        this[equipmentID] is { attributeParamtersMark_1.IsEmpty: false } piece
            ? piece.intialValue_Wearing_1 + piece.increaseValue_Wearing_1 * (level - 1)
            : 0;
}
