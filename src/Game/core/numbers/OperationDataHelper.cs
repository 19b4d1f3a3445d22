namespace Rubblefoot.Game.Core;

/// <summary>Reads a big number that a table keeps in two cells.</summary>
public static class OperationDataHelper
{
    /// <summary>Throws when either cell is missing or is no number.</summary>
    public static OperationData Create(string tableName, string id, string countName, string powerName) => OperationData.Create(
        Invariant.ParseFloat(TableDatas.GetData(tableName, id, countName)),
        Invariant.ParseInt(TableDatas.GetData(tableName, id, powerName)));
}
