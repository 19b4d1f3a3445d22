namespace Rubblefoot.Game.Data;

/// <summary>The views of the tables that a row-by-row store cannot give. Built once, after the tables are loaded.</summary>
public sealed class TableCache
{
    public IEncyclopaediaCacheData EcCacheData { get; } = new EncyclopaediaCacheData();
    public IStudyCacheData StCacheData { get; } = new StudyCacheData();

    /// <summary>
    /// Hands each row's id to <paramref name="read"/>. A broken row is left where it failed, and the others are still read.
    /// </summary>
    internal static void ReadRows(string table, string complaint, Action<int> read)
    {
        foreach (var id in TableDatas.GetIds(table) ?? [])
        {
            try
            {
                read(Invariant.ParseInt(id));
            }
            catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
            {
                Logger.LogError(complaint + id);
            }
        }
    }
}
