/*
 * Sells and carries out draws of props. Summon is the way in: it takes the price unless the draw
 * is free, then Summon_logic works out the count, fills m_summonResult, records the draws, raises
 * levels, hands the props over and reports the result. Odds, prices and level requirements come
 * from tableDatas, so Init must run before anything is drawn. Levels and totals are read from
 * SummonProxy at each use, so a change saved in one step is seen by the next.
 */
using static Rubblefoot.Game.Progression.SummonSystemTableDatas;

namespace Rubblefoot.Game.Progression;

/// <summary>Draws gear, skills and partners. Every draw counts towards its prop type's summon level, which sets the odds.</summary>
public sealed partial class SummonSystem : SingletonObject<SummonSystem>, IChangeUser
{
    public readonly SummonSystemTableDatas tableDatas = new();

    /// <summary>Shared with the result screen, and refilled by the next draw.</summary>
    private readonly List<int> m_summonResult = [];

    private bool m_alreadyInit;

    private static SummonProxy Saved => SummonProxy.GetInstance();
    private static PropGrowthSystem Props => SystemsManager.GetInstance().PropGrowthSystem;

    public void Init()
    {
        if (m_alreadyInit)
            return;
        tableDatas.Init();
        m_alreadyInit = true;
    }

    /// <summary>
    /// Compares with the list price alone. A free first summon goes through in Summon even where
    /// this gives false, so IsFreeSummon has to be asked as well.
    /// </summary>
    public bool TokenIsEnough(SummonType summonType) => CoinProxy.GetInstance().diamond >= Price(summonType);

    public bool IsFirstSummon(int propType) => Saved.GetSummonTotleTimes(propType) == 0;

    /// <summary>
    /// The total covers draws of any summon type, so a first SummonTimes_11 also uses up the free
    /// SummonTimes_35 of that prop type.
    /// </summary>
    public bool IsFreeSummon(int propType, SummonType summonType) => summonType == SummonType.SummonTimes_35 && IsFirstSummon(propType);

    public SummonTableData? GetCurrentSummonTableData(int propType) => tableDatas.GetTableData(propType, Level(propType));

    /// <summary>Pays and draws. For an ad summon the caller has played the ad.</summary>
    /// <returns>False, with nothing changed, when the diamonds are short.</returns>
    public bool Summon(int propType, SummonType summonType, bool notifyUI)
    {
        // The free test short-circuits, so no coin operation is made for a free summon. It has to
        // come before Summon_logic, whose recorded draws end the first-summon state.
        if (!IsFreeSummon(propType, summonType) && !Pay(Price(summonType)))
            return false;

        Summon_logic(propType, summonType, notifyUI);
        if (summonType == SummonType.SummonTimes_AD)
        {
            // Counted after the draw, so the size of this draw was worked out from the ads counted
            // before it.
            Saved.AddSummonAdPlayTimes(propType, 1);
            StartAdCountdown();
        }
        return true;
    }

    public void ChangeUser()
    {
    }

    private static int Level(int propType) => Saved.GetSummonLevelAndTimes(propType).level;

    private static bool Pay(int diamonds) => CoinProxy.GetInstance().OperateCoin(
        GameConstants.CURRENCY_TYPE_DIAMOND, diamonds, MonitorOperation.Minus, isFree: false, CurrencyObtainPass.商店);

    private int Price(SummonType summonType) => tableDatas.GetSummonTimesAndPrice(summonType).price;

    private void Summon_logic(int propType, SummonType summonType, bool notifyUI)
    {
        int count = summonType == SummonType.SummonTimes_AD
            ? GetSummonAdTimes(propType)
            : tableDatas.GetSummonTimesAndPrice(summonType).times;
        // Draw recognises a first summon by a saved total of 0 and uses the level as it stood, so
        // it must run ahead of AddSummonTimes and CheckSummonUpgrade. A level gained here changes
        // the odds from the next summon on.
        Draw(propType, Level(propType), count);
        Saved.AddSummonTimes(propType, count);
        CheckSummonUpgrade();
        Props.AddProps(propType, m_summonResult);

        if (notifyUI)
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_SUMMON_RESULT, new UISummonResultModel(propType, m_summonResult));
        // Sent after the upgrade, so the event carries the new level and total, and the list price
        // even when the summon was free.
        BIEventHelper.SendShopEvent(propType, Level(propType), Price(summonType), Saved.GetSummonTotleTimes(propType));
    }

    private void Draw(int propType, int level, int count)
    {
        m_summonResult.Clear();

        // A first summon leaves nothing to luck: it starts with one of everything that the level can draw.
        if (IsFirstSummon(propType) && tableDatas.GetAllQualityByLevel(propType, level) is { } qualities)
            m_summonResult.AddRange(qualities.SelectMany(quality => Props.GetAllPropByQuality(propType, quality) ?? []).Take(count));

        // Fills what the first-summon list left open: with a count of 35 and 12 props listed, 23
        // picks follow. A pick without a positive id uses up its turn and adds nothing.
        for (int draw = m_summonResult.Count; draw < count; draw++)
        {
            if (Props.GetRandomProp(propType, tableDatas.GetRandomQuality(propType, level)) is > 0 and var propID)
                m_summonResult.Add(propID);
        }
    }

    private void CheckSummonUpgrade()
    {
        foreach (int propType in tableDatas.PropTypes)
        {
            var (level, times) = Saved.GetSummonLevelAndTimes(propType);
            int maxLevel = tableDatas.GetMaxLevel(propType);
            if (level >= maxLevel)
                continue;
            // One summon can pass several levels, each taking its cost from the count. If levels 1
            // and 2 need 50 and 100 draws, 170 draws at level 1 end at level 3 with 20 left over.
            // A level without a row gives null and stops the climb.
            while (level < maxLevel && DrawsToLeave(propType, level) is { } needed && times >= needed)
                (level, times) = (level + 1, times - needed);
            Saved.SetSummonLevelAndTimes(propType, level, times);
        }
    }

    private int? DrawsToLeave(int propType, int level) =>
        tableDatas.GetTableData(propType, level)?.levelTableData.propType2CountOfUpgrage[propType];
}
