using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Harness;

/// <summary>How far a sample save's player has come. It is granted through the game's own systems, at the login screen.</summary>
/// <param name="Stage">The main-line level, or the last one if there are fewer.</param>
/// <param name="Upgrades">Bought for each attribute, as far as its maximum allows.</param>
/// <param name="BestQuality">The player owns every item up to this quality.</param>
/// <param name="Copies">Of each item, before they are upgraded.</param>
/// <param name="Task">The current main task.</param>
/// <param name="SummonLevel">Of each prop type.</param>
/// <param name="Merges">The commonest items are at their maximum level, with spare copies for so many merges each.</param>
internal sealed record SampleProgress(
    int Stage, int Task, int Upgrades, int SummonLevel, int BestQuality, int Copies, int Partners, int Skills, long Diamonds,
    int Merges = 0)
{
    private static SystemsManager Systems => SystemsManager.GetInstance();

    public void Grant()
    {
        Player.GetInstance().SetAgreePrivacyPolicyAndTermsOfUse(true);
        Player.GetInstance().SetVideoPlayed(VideoName_StartGame);
        Player.GetInstance().SetAutoReleaseSkill(true);
        ReachStage();
        FinishTutorials();
        UnlockFeatures();
        BuyUpgrades();
        CollectItems();
        CountSummons();
        ReachTask();
        FillWallet();
        Research();
        EnterDungeons();
        FillIdlePots();
    }

    private void ReachStage()
    {
        var levels = LevelTableDataCenter.GetInstance();
        var level = levels.GetFirstLevelWithLevelType(LEVEL_TYPE_MAIN)!;
        for (int stage = 1; stage < Stage; stage++)
            level = levels.GetLevelTableDataByOperation(level.levelID, LevelTableDataCenter.OperationType.Next) ?? level;
        new LevelData { CurrentEpisodeIDOfMainType = level.levelID, MAXEpisodeIDOfMainType = level.levelID }.Save();
    }

    private static void FinishTutorials()
    {
        foreach (var tutorial in TableRow.All(TutorialHelp.TriggersTable))
            TutorialProxy.GetInstance().SetCompletionCount(tutorial.Key);
        TutorialProxy.GetInstance().SaveData();
        Tutorial.GetInstance().SkipTutorial(true);
    }

    /// <summary>Rows without an expression have no feature behind them and stay shut, as they do in play.</summary>
    private static void UnlockFeatures()
    {
        // The check-in opens over everything for a player who has never used it.
        CheckInProxy.GetInstance().ReceivedDays = 2;

        var unlocks = SystemManagement.GetInstance();
        foreach (var feature in unlocks.csvs.Values.Where(feature => feature.openExpression != ""))
            unlocks.datas[feature.systemId].state = SystemData.Open;
        unlocks.Check();

        foreach (var slot in SkillmentProxy.GetInstance().Slots)
            slot.playAni = false;
        SkillmentProxy.GetInstance().SaveData();
    }

    private void CountSummons()
    {
        var (saved, levels) = (SummonProxy.GetInstance(), SummonSystem.GetInstance().tableDatas.SummonLevelTableDataDic.Values);
        for (int type = PROP_TYPE_MIN; type <= PROP_TYPE_MAX; type++)
        {
            int[] draws = [.. levels.Take(SummonLevel).Select(level => level.propType2CountOfUpgrage[type])];
            int toGo = draws.LastOrDefault() / 2;
            saved.AddSummonTimes(type, draws.Sum() - toGo);
            saved.SetSummonLevelAndTimes(type, SummonLevel, draws.LastOrDefault() - toGo);
        }
    }

    private void ReachTask() => TaskProxy.GetInstance().ModifyStorageData_TaskID(Task);

    private void BuyUpgrades()
    {
        var growth = Systems.AttributeGrowthSystem;
        foreach (int attribute in growth.tableDatas.GetAttributeIDs())
        {
            for (int i = 0; i < Upgrades && !growth.IsMaxLv(attribute); i++)
            {
                // A little over the price, which a big number's rounding could otherwise leave just short.
                AddGold(growth.GetCurrentIntensifyPrice(attribute) * 1.001f);
                growth.IntifyAttribute(attribute);
            }
        }
    }

    private void CollectItems()
    {
        var props = Systems.PropGrowthSystem;
        foreach (int type in (int[])[PROP_TYPE_EQUIPMENT, PROP_TYPE_SKILL, PROP_TYPE_PARTNER])
        {
            List<int> owned = [.. BestFirst(type)];
            props.AddProps(type, [.. owned.SelectMany(id => Enumerable.Repeat(id, Copies))]);

            // Every other one is left waiting, so that screens show both states.
            foreach (int id in owned.Where((id, index) => index % 2 == 0 && props.EnableUpgrade(id)))
                props.IntensifyProp(type, id);
            if (Merges > 0)
                MaxCommonest(type);
            props.OnSummonProp(type, times: 1);
        }

        Systems.EquipmentSystem.GetMaxWearingBonus_EquipmentID();
        EquipmentProxy.GetInstance().CurrentEquippedWeaponID = Systems.EquipmentSystem.WeaponID_MaxWearingBonus;
        EquipmentProxy.GetInstance().CurrentEquippedShieldID = Systems.EquipmentSystem.ShieldID_MaxWearingBonus;
        Systems.Partner.Refresh();
        foreach (int partner in BestFirst(PROP_TYPE_PARTNER).Take(Partners).TakeWhile(_ => Systems.Partner.HaveVacancy()))
            Systems.Partner.Present(partner);
        foreach (int skill in BestFirst(PROP_TYPE_SKILL).Take(Skills))
            SkillmentProxy.GetInstance().Equip(skill);
    }

    private void MaxCommonest(int type)
    {
        var props = Systems.PropGrowthSystem;
        int maxLevel = props.tableDatas.GetMaxLevel(type);
        int perMerge = props.tableDatas.GetNeededCount_By_IntensifyProp(type, maxLevel);
        int commonest = props.tableDatas.tableDatas.Values.Where(prop => prop.type == type).Min(prop => prop.quality);
        foreach (var prop in props.tableDatas.tableDatas.Values.Where(prop => prop.type == type && prop.quality == commonest))
        {
            PropProxy.GetInstance().AddPropLevel(prop.id, maxLevel - PropProxy.GetInstance().GetPropLevel(prop.id), save: false);
            props.AddProp(prop.id, Merges * perMerge, autoSave: true);
        }
    }

    private void FillWallet()
    {
        var growth = Systems.AttributeGrowthSystem;
        AddGold(growth.GetCurrentIntensifyPrice(growth.tableDatas.GetAttributeIDs()[0]) * 25);
        Add(CURRENCY_TYPE_DIAMOND, Diamonds);
        Add(CURRENCY_TYPE_ORE, Diamonds / 2);
        Add(CURRENCY_TYPE_SMALL_BOOM, 5);
        Add(CURRENCY_TYPE_BIG_BOOM, 3);

        static void Add(int currency, long amount) =>
            CoinProxy.GetInstance().OperateCoin(currency, amount, MonitorOperation.Plus, isFree: false, CurrencyObtainPass.GM);
    }

    /// <summary>The first study is some levels in, and the next one runs.</summary>
    private void Research()
    {
        var studies = GameServer.GetInstance().TableCache.StCacheData.GetStudyData().Keys.Order().ToArray();
        var research = ResearchProxy.GetInstance();
        research.AddLevel(studies[0], Math.Min(SummonLevel, GameServer.GetInstance().TableCache.StCacheData.GetMaxLevel(studies[0])));
        research.StartResearching(studies[1]);
    }

    /// <summary>The first level of each dungeon is beaten.</summary>
    private static void EnterDungeons()
    {
        foreach (var dungeon in TableRow.All(DungeonProxy.TableName).Where(row => row.Flag("Show")))
            DungeonProxy.GetInstance().Completed(dungeon.Id, dungeon.Int("StartLevel"));
    }

    /// <summary>Props wait in both pots, one of each that the level's idling pays.</summary>
    private static void FillIdlePots()
    {
        var idle = OnHookSystem.GetInstance();
        var pots = OnHookProxy.GetInstance();
        foreach (var award in idle.tableData.GetTableData(idle.DropID)!.dropAwardDatas.Where(award => award.IsProp))
        {
            pots.AddPropAward(award.awardPropID, award.awardNum, save: false);
            pots.AddPropAward_ExtendBonus(award.awardPropID, award.awardNum, save: false);
        }
        pots.SaveData();
    }

    private IEnumerable<int> BestFirst(int type) =>
        from prop in Systems.PropGrowthSystem.tableDatas.tableDatas.Values
        where prop.type == type && prop.quality <= BestQuality
        orderby prop.quality descending, prop.id
        select prop.id;

    private static void AddGold(OperationData amount) =>
        CoinProxy.GetInstance().OperateCoin(CURRENCY_TYPE_GOLD, amount, MonitorOperation.Plus, CurrencyObtainPass.GM);
}
