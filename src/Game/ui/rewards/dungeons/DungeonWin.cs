/*
 * Settles a won level in a fixed order: take one key, open the reward popup, record the progress,
 * then report to analytics. UIDungeonRunningView calls Settle once it has matched a successful
 * result to its run. The report comes last because it sends the key count and the highest level as
 * they stand after the win.
 */
namespace Rubblefoot.Game.UI;

/// <summary>What follows from a won dungeon level. A lost one costs and changes nothing.</summary>
internal static class DungeonWin
{
    public static void Settle(DungeonType dungeon, LevelTableData level)
    {
        CoinProxy.GetInstance().OperateCoin(dungeon.TicketID, 1, MonitorOperation.Minus, isFree: true, CurrencyObtainPass.副本);
        OfferReward(level);
        BIEvent(dungeon, level, highest: RecordProgress(dungeon, level));
    }

    /// <summary>The popup pays it.</summary>
    private static void OfferReward(LevelTableData level) =>
        UIManager.GetInstance().Open(UIViewDefine.UIInfoRewardView, new UIInfoRewardModel
        {
            TitleKey = Localization.GetInstance().Format("副本界面文字key09"),
            ContentKey = Localization.GetInstance().Format("副本界面文字key10"),
            BtnKey = Localization.GetInstance().Format("副本界面文字key06"),
            TokenId = level.rewardType,
            TokenCount = DungeonType.RewardOf(level),
            Pass = CurrencyObtainPass.副本,
        });

    /// <returns>The highest level cleared by now.</returns>
    private static LevelTableData RecordProgress(DungeonType dungeon, LevelTableData level)
    {
        var saved = DungeonProxy.GetInstance();
        // Replaying a lower level must not pull the record back, so a stored level that is not
        // below this one is kept and returned. With no record yet, or a stored level that the
        // table lacks, this level becomes the record.
        if (saved.HasBegan(dungeon.ID)
            && LevelTableDataCenter.GetInstance().GetLevelTableData(saved.GetMaxCompletedLevel(dungeon.ID)) is { } highest
            && highest >= level)
            return highest;
        saved.Completed(dungeon.ID, level.levelID);
        return level;
    }

    /// <summary>
    /// Keys is read from CoinProxy at this point, after Settle has taken the key, so a player who
    /// entered with 3 keys is reported with 2.
    /// </summary>
    private static void BIEvent(DungeonType dungeon, LevelTableData level, LevelTableData highest) =>
        SendBIEvent(level.levelID, dungeon.ID, highest.levelHeadlineID, level.levelHeadlineID, dungeon.Keys);

    private static void SendBIEvent(int levelID, int levelType, int maxNumber, int curNumber, int keyCount) =>
        BISystem.GetInstance().SendBIEvent("Copy", new Dictionary<string, object>
        {
            ["level_id"] = levelID,
            ["level_type"] = levelType,
            ["level_bignumber"] = maxNumber,
            ["level_number"] = curNumber,
            ["level_keynum"] = keyCount,
        });
}
