/*
 * Reads the table "encyclopaedia" once, in the constructor, into two maps: the groups of each tab
 * and the items of each group. Lookups then touch only these maps and hand out copies, so a caller
 * cannot alter the cache.
 */
namespace Rubblefoot.Game.Data;

/// <summary>A group of the collection: its tab, its row and its items.</summary>
public sealed record EncyclopaediaRow(int Type, int TableID, List<int> Items);

/// <inheritdoc cref="IEncyclopaediaCacheData"/>
public sealed class EncyclopaediaCacheData : IEncyclopaediaCacheData
{
    private const string tableName = "encyclopaedia";
    private const int ItemSlots = 5;

    private readonly Dictionary<int, List<int>> typeData = [];
    private readonly Dictionary<int, EncyclopaediaRow> rowData = [];

    public EncyclopaediaCacheData() => CacheConfig();

    public int[] GetItemIdsInIllustration(int IllustrationId) => rowData.GetValueOrDefault(IllustrationId)?.Items.ToArray() ?? [];

    public int[] GetIllustrationIdsInType(int typeId) => typeData.GetValueOrDefault(typeId)?.ToArray() ?? [];

    private void CacheConfig() => TableCache.ReadRows(tableName, "缓存图鉴表时异常：ID：", id =>
    {
        var type = Cell(id, "Type");
        // The tab is recorded before the items are read, so a row that fails in CacheItems stays
        // listed under its tab but has no items.
        typeData.GetOrAdd(type).Add(id);
        rowData.Add(id, new(type, id, CacheItems(id)));
    });

    /// <summary>
    /// Cells 12, 0, 7, 0, 0 give the items 12 and 7.
    /// </summary>
    private static List<int> CacheItems(int id) =>
        [.. Enumerable.Range(1, ItemSlots).Select(slot => Cell(id, $"ItemID{slot}")).Where(item => item > 0)];

    private static int Cell(int id, string field) => Invariant.ParseInt(TableDatas.GetData(tableName, id, field));
}
