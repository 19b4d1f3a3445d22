/*
 * Reads the roles once and looks them up by id, or one of their cells by role and cell number.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>The table of playable roles.</summary>
public sealed class RoleTableDatas
{
    public const string TableName = "lead";

    /// <summary>
    /// Sorted, so that enumeration goes by ascending role id whatever the table's order.
    /// </summary>
    public readonly SortedDictionary<int, RoleTableData> roleTableDatas = [];

    private bool m_alreadyInit;

    public void Init()
    {
        if (m_alreadyInit)
            return;
        foreach (var row in TableRow.All(TableName))
            roleTableDatas[row.Id] = new(row);
        m_alreadyInit = true;
    }

    public RoleTableData? GetRoleTableData(int roleID) => roleTableDatas.GetValueOrDefault(roleID);

    /// <summary>
    /// Cells count from 1 to 5; another number or an unknown role gives null.
    /// </summary>
    public RoleTableData.RoleCellTableData? GetRoleCellTableData(int roleID, int cellIndex) =>
        GetRoleTableData(roleID)?.cellTableDatas.FirstOrDefault(cell => cell.index == cellIndex);
}
