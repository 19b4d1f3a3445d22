/*
 * Reads the ad table once at start-up and answers AdSystem's questions by ad id or play type. Init
 * must run first, since until then no ad is known. An unknown id gives null, an empty space id or
 * false, not an exception.
 */
namespace Rubblefoot.Game.Sdk;

/// <summary>The ad table by ad id. A repeated id keeps the place of its first row and takes the values of its last.</summary>
public sealed class AdSystemData
{
    public const string TableName = "advertisement_android";

    /// <summary>
    /// A buffer refilled on each query; callers get a copy, so a later query does not change their
    /// list.
    /// </summary>
    private readonly List<int> _list = [];
    private int[] adIds = [];

    public OrderedDictionary<int, AdTableData> AdTableDatas { get; } = [];

    public void Init()
    {
        foreach (var row in TableRow.All(TableName).Select(ReadRow))
            AdTableDatas[row.AdID] = row;
        adIds = [.. AdTableDatas.Keys];
    }

    public AdTableData? GetAdTableData(int adId) => AdTableDatas.GetValueOrDefault(adId);

    public string GetAdSpaceID(int adId) => GetAdTableData(adId)?.SpaceID ?? "";

    public bool GetAdIsOpen(int adId) => GetAdTableData(adId)?.Switch == 1;

    /// <summary>
    /// Hands out the same array each time, so callers must only read it.
    /// </summary>
    public int[] GetAllAdIds() => adIds;

    public int[] GetAdIdsByPlayType(ADPlayType playType)
    {
        _list.Clear();
        _list.AddRange(RowsOf(playType).Select(row => row.AdID));
        return [.. _list];
    }

    /// <summary>In seconds. The first row of a play type rules all of it.</summary>
    public float GetPublicCDTime(ADPlayType playType) => RowsOf(playType).FirstOrDefault()?.PublicCD ?? 0;

    public string GetAnySpaceID() => AdTableDatas.Values.FirstOrDefault()?.SpaceID ?? "";

    private static AdTableData ReadRow(TableRow row) => new()
    {
        PipelineID = row.Id,
        AdID = row.Int("ID"),
        PlayType = (ADPlayType)row.Int("PlayType"),
        AdAffectType = (ArgsAffectType)row.Int("AdAffectType"),
        MaxTimes = row.Int("MaxTime"),
        CD = row.Int("CD"),
        EffectNum_1 = row.Float("EffectNum1"),
        EffectNum_2 = row.Float("EffectNum2"),
        Switch = row.Int("Switch"),
        PublicCD = row.Float("PublicCD"),
        SpaceID = row.Text("AdvertisementID"),
    };

    /// <summary>
    /// Scans in table order, on which GetPublicCDTime relies: if the rows of a type have PublicCD 5
    /// and 8, the type rests 5 seconds.
    /// </summary>
    private IEnumerable<AdTableData> RowsOf(ADPlayType playType) => AdTableDatas.Values.Where(row => row.PlayType == playType);
}
