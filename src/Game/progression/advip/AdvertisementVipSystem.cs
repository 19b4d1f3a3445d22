/*
 * Turns the number of watched ads into a level, and that level's table row into attribute bonuses.
 * Init loads the table, takes the level from the stored total, fills the sets silently and then
 * listens for new totals. Each message works the level out afresh, but only a changed level
 * rewrites the sets and reports them.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>A lasting bonus that rises with the number of rewarded ads ever watched.</summary>
public sealed class AdvertisementVipSystem() : BonusSystem(SystemType_AttributeRelated.AdvertisementVip)
{
    public readonly AdvertisementVipTableDatas tableDatas = new();

    public int m_vipLevel { get; private set; } = -1;

    public int CurrentAdvertisementVipLevel
    {
        get => m_vipLevel;
        set
        {
            if (m_vipLevel == value)
                return;
            m_vipLevel = value;
            ReCalculateParameters(notify: true);
        }
    }

    private static int AdsWatched => AdProxy.GetInstance().AllPlayTimes;

    public void Init()
    {
        tableDatas.Init();
        // Goes past CurrentAdvertisementVipLevel, whose setter would report the sets before
        // InitParameters has declared them.
        m_vipLevel = GetAdvertisementVipLevel(AdsWatched);
        InitParameters();
        GameNotifycation.GetInstance().AddEventListener<int>(ENUM_MSG_TYPE.MSG_AD_PLAYTIMES_CHANGED, OnAdPlayTimesChanged);
    }

    public override void InitParameters()
    {
        // Declares the marks of all levels, not just the current one, so a set that only a later
        // level fills exists from the start.
        foreach (var (mark, _) in tableDatas.TableDatasDic.Values.SelectMany(row => row.Bonuses))
            Declare(mark);
        ReCalculateParameters(notify: false);
    }

    /// <param name="totlePlayTimes">0 or less stands for the stored total.</param>
    public int GetAdvertisementVipLevel(int totlePlayTimes) =>
        tableDatas.GetLevelByExp(totlePlayTimes > 0 ? totlePlayTimes : AdsWatched, out _);

    public float GetBonusValue_0() => tableDatas.GetTableData(m_vipLevel)?.value_0 ?? 0;

    public float GetBonusValue_1() => tableDatas.GetTableData(m_vipLevel)?.value_1 ?? 0;

    /// <summary>At the last level <c>needed</c> is negative.</summary>
    public (int watched, int needed) GetUpgradeProgress()
    {
        int level = tableDatas.GetLevelByExp(AdsWatched, out int watched);
        return (watched, tableDatas.GetTableData(level)?.expOfUpgrade ?? 0);
    }

    public void OnAdPlayTimesChanged(int totlePlayTimes) => CurrentAdvertisementVipLevel = GetAdvertisementVipLevel(totlePlayTimes);

    private void ReCalculateParameters(bool notify)
    {
        // SetBonus touches only marks in the new row; without this, a mark that the row lacks
        // would keep the old level's value.
        ClearBonuses();
        foreach (var (mark, value) in tableDatas.GetTableData(m_vipLevel)?.Bonuses ?? [])
            SetBonus(mark, value);
        if (notify)
            ReportAll();
    }
}
