namespace Rubblefoot.Game.Progression;

/// <summary>The table of idle rewards.</summary>
public sealed class OnHookSystemData
{
    public const string TableName = "drop";

    private readonly Dictionary<int, OnHookTableData> m_tableDatas = [];
    private bool m_alreadyInit;

    public void Init()
    {
        if (m_alreadyInit)
            return;
        foreach (var row in TableRow.All(TableName))
            m_tableDatas[row.Id] = new(row);
        m_alreadyInit = true;
    }

    /// <summary>The most copies that one draw of any row pays.</summary>
    public int MostPropsPerDraw =>
        m_tableDatas.Values.SelectMany(row => row.dropAwardDatas).Where(award => award.IsProp).Select(award => award.awardNum)
            .DefaultIfEmpty(0).Max();

    public OnHookTableData? GetTableData(int dropID) => m_tableDatas.GetValueOrDefault(dropID);

    /// <summary>One draw by weight; null when the row is missing or has no weight.</summary>
    public OnHookTableData.AwardTableData? GetRamdomDropAward(int dropID) =>
        GetTableData(dropID) is { } row
            ? WeightedDraw.Pick(row.dropAwardDatas, row.totleWeightSum, award => award.awardRandomWeight)
            : null;
}
