/*
 * Reads the presentation columns of the attribute table, one lookup per call and with no state of
 * its own. Overloads that take a number turn it into text and pass it to the string version, so
 * both forms give the same answer.
 */
namespace Rubblefoot.Game.Fighters;

/// <summary>How the screens present each attribute.</summary>
public static class AttributeMsgTableData
{
    public const string TableName = "attribute_key";
    public const string AtlasName = "Common";

    public static string GetNameKey(int attributeID) => new TableRow(TableName, attributeID).Text("NameKey");

    public static string GetIconName(int attributeID) => new TableRow(TableName, attributeID).Text("Icon");

    /// <summary>The attribute that must be fully grown before this one opens, or 0.</summary>
    public static int GetUnlockRelatedAttributeID(int attributeID) => new TableRow(TableName, attributeID).Int("Unlock");

    /// <summary>
    /// Builds a new list on each call, empty when the table gives no ids, so a caller may change it
    /// freely.
    /// </summary>
    public static List<string> GetAllAttributeIDs() => [.. TableDatas.GetIds(TableName) ?? []];

    public static bool IsShowInRoleInfoMsgPanel(int attributeID) => IsShowInRoleInfoMsgPanel($"{attributeID}");

    /// <summary>
    /// Only the exact text "1" shows the attribute.
    /// </summary>
    public static bool IsShowInRoleInfoMsgPanel(string attributeID) => TableDatas.GetData(TableName, attributeID, "Show") == "1";

    public static bool IsFormatWithPercentage(int attributeID) => IsFormatWithPercentage($"{attributeID}");

    public static bool IsFormatWithPercentage(string attributeID) => TableDatas.GetData(TableName, attributeID, "ValueType") == "1";

    public static bool ExsitShowCondition(int attributeID) => ExsitShowCondition($"{attributeID}");

    /// <summary>
    /// Here "0" is the marked case: other text counts as a condition.
    /// </summary>
    public static bool ExsitShowCondition(string attributeID) => TableDatas.GetData(TableName, attributeID, "ShowCondition") != "0";
}
