/*
 * Fixes the exact JSON in which the player's records are stored, because saves already on a device
 * are read by the same code. Records holds for each key the call that saves it and the text
 * expected. StoreAll puts the texts into Preferences, LoadAll has the running game read them, and
 * the save calls write them out again for comparison. DamagedRecords derives broken texts from the
 * same table, so a record added there is covered by both tests.
 */
namespace Rubblefoot.Tests.Game.Data.Save;

/// <summary>
/// Some sample values mark the limits of their types. The diamond count is 2^53 + 1, which a double
/// cannot hold and would round to an even neighbour, so it must be read as a whole number. The time
/// 5000000000 is beyond an int. The order of members and of entries, such as 102 before 101, has to
/// come back unchanged too.
/// </summary>
public sealed class RecordFormatTests : GameTest
{
    /// <summary>A record of each kind with every member in use, exactly as it is stored.</summary>
    private static readonly Dictionary<string, (Action Save, string Text)> Records = new()
    {
        ["player_props"] = (
            () => PropProxy.GetInstance().SaveData(), """{"PropIDAndLevel_CountDic":[{"key":11002,"value_1":2,"value_2":5}]}"""),
        ["player_attribute_growth"] = (
            () => AttributeGrowthProxy.GetInstance().SaveData(), """{"attribute_ID2Lv":[{"key":102,"value":12},{"key":101,"value":3}]}"""),
        ["player_task"] = (
            () => TaskProxy.GetInstance().SaveData(),
            """
            {"mainTaskID":4,"mainTaskStatus":1,"numberOfEnemiesDefeated":9,"dateOfDailyTask":{"Item1":2027,"Item2":3,"Item3":1},
            "dailyTaskID2Status":[{"key":1,"value":2}],"numberOfEnemiesDefeated_Daily":8,
            "levelType2CompleteTimes_Daily":[{"key":2,"value":1}],
            "numberOfSummonTimes_Daily":[{"key":0,"value":4}],"numberOfCompleteDailyTask_Daily":7}
            """),
        ["player_equipment"] = (
            () => EquipmentProxy.GetInstance().SaveData(), """{"currentEquippedWeaponID":11002,"currentEquippedShieldID":12001}"""),
        ["player_summon"] = (
            () => SummonProxy.GetInstance().SaveData(),
            """
            {"PropType2SummonLevel_SummonTimes":[{"prop_type":1,"summon_level":2,"summon_times":3}],
            "PropType2TotleSummonTimes":[{"key":1,"value":40}],"PropType2WatchAd_today_totalTimes":[
            {"prop_type":2,"today":3,"lastPlayTime":5000000000,"watchAdTimes_today":1,"watchAdTimes_total":6}]}
            """),
        ["player_blessingbuff"] = (
            () => BlessingBuffProxy.GetInstance().SaveData(),
            """{"BuffType2BuffMsg":[{"key":1,"value_1":2,"value_2":5000000000,"value_3":30}]}"""),
        ["player_roulette"] = (
            () => RouletteProxy.GetInstance().SaveData(),
            """
            {"TotleNumberOfTurns":9,"DateOfLastTurn":{"Item1":2027,"Item2":3,"Item3":1},"TimeStampOfLastTurn":77,"NumberOfTurnsInToday":2}
            """),
        ["player_encyclopaedia"] = (() => EncyclopaediaProxy.GetInstance().SaveData(), """{"Data":[{"id":1,"lv":3}]}"""),
        ["player_dungeon"] = (() => DungeonProxy.GetInstance().SaveData(), """{"Data":[{"id":2,"lv":20001},{"id":3,"lv":-1}]}"""),
        ["player_onhook"] = (
            () => OnHookProxy.GetInstance().SaveData(),
            """
            {"timeStamp_StartTiming":1,"timeStamp_LastCalculateAwawrd":2,"goldCount_Received":{"number":1.5,"power":3},
            "propID2Count_Gained":[{"key":11001,"value":4}],"dropGoldCountPerMinute":5,"timeStamp_ExtendBonus_StartTiming":6,
            "goldCount_ExtendBonus":{"number":2.5,"power":6},"propID2Count_ExtendBonus":[{"key":11002,"value":9}]}
            """),
        ["player_setting"] = (
            () => SettingProxy.GetInstance().SaveData(),
            """{"settingType2Value":[{"key":1,"value":0},{"key":2,"value":1}],"settingLanguage":"JA"}"""),
        ["player_time"] = (
            () => TimeProxy.GetInstance().SaveData(), """{"FirstPlayTimeStamp":1800000000,"PlayDays":4,"ValidDayStamp":20878}"""),
        ["player_ad"] = (
            () => AdProxy.GetInstance().SaveData(),
            """{"adDatas":[{"key":101,"value":{"adID":101,"lastPlayBirthday":4,"todayPlayTimes":2}}],"totalPlays":11}"""),
        ["player_research"] = (
            () => ResearchProxy.GetInstance().SaveData(),
            """{"IsResearching":true,"ResearchingID":101,"ResearchingStamp":5,"Data":[{"id":101,"item":{"lv":1,"IsOwned":true}}]}"""),
        ["player_mining"] = (() => MiningProxy.GetInstance().SaveData(), """{"PickaxeStamp":1,"RefreshStamp":2,"HasBeganMining":true}"""),
        ["check_in"] = (() => CheckInProxy.GetInstance().SaveData(), """{"ReceivedDays":3}"""),
        ["player_coin"] = (
            () => CoinProxy.GetInstance().SaveData(),
            """
            {"gold":{"number":1.25,"power":9},"diamond":9007199254740993,"Ore":1,"Pickaxe":2,"SmallBoom":3,"BigBoom":4,"keys":[
            {"id":1002,"key_data":{"id":1002,"free_count":1,"normal_count":5}},
            {"id":1003,"key_data":{"id":1003,"free_count":0,"normal_count":6}}]}
            """),
    };

    public static TheoryData<string, string> DamagedRecords
    {
        get
        {
            // Four kinds of damage in text that is still valid JSON: a member missing from an
            // entry, a word where a number belongs, the same id twice, and a list in place of the
            // object.
            TheoryData<string, string> cases = new()
            {
                { "player_props", """{"PropIDAndLevel_CountDic":[{"key":11002,"value_1":2}]}""" },
                { "check_in", """{"ReceivedDays":"three"}""" },
                { "player_dungeon", """{"Data":[{"id":2,"lv":1},{"id":2,"lv":2}]}""" },
                { "player_setting", "[]" },
            };
            // Cutting off the last five characters leaves each record unfinished:
            // {"ReceivedDays":3} becomes {"ReceivedDay, which no longer parses.
            foreach (string key in Records.Keys)
                cases.Add(key, TextOf(key)[..^5]);
            return cases;
        }
    }

    [Fact]
    public void EveryRecordIsWrittenBackExactlyAsItWasRead()
    {
        StoreAll();
        LoadAll();
        // Empties the store after loading, so the texts found below can only come from the save
        // calls and not from what was put there before.
        Preferences.DeleteAll();
        foreach (var (key, record) in Records)
        {
            record.Save();
            Assert.Equal(TextOf(key), Preferences.GetString(key));
        }
    }

    [Theory]
    [MemberData(nameof(DamagedRecords))]
    public void ADamagedRecordCostsThatRecordAndOneErrorLine(string damagedKey, string text)
    {
        StoreAll();
        // Has to stand between the two calls: StoreAll would overwrite the damaged text, and
        // LoadAll is what must meet it.
        Preferences.SetString(damagedKey, text);
        LoadAll();

        Assert.Contains(damagedKey, Assert.Single(Game.TakeErrors()));
        // The damaged text is kept as it was under a key of its own, so the record can start
        // afresh without losing it.
        Assert.Equal(text, Preferences.GetString(damagedKey + "_damaged"));
        // The other records must still hold their exact texts, so one bad record neither stops the
        // loading nor changes its neighbours.
        Assert.All(Records.Keys.Where(key => key != damagedKey), key => Assert.Equal(TextOf(key), Preferences.GetString(key)));

        // The next start must also reach the login with the damaged copy lying in the store.
        Game.Restart();
        Game.RunToLogin();
    }

    [Fact]
    public void EmptyMapsAreLeftOutOrSpeltAsEachRecordDemands()
    {
        // Here empty maps are left out entirely, while the advertisement record below writes its
        // empty map as a list.
        Assert.Equal("{}", new SummonStorageData().ToJson());
        Assert.Equal("""{"adDatas":[],"totalPlays":0}""", new AdStorageData().ToJson());
        // An attribute at level 0 is not written, so a map with only that entry looks like an
        // empty one.
        Assert.Equal("""{"attribute_ID2Lv":[]}""", new AttributeGrowthStorageData { attribute_ID2Lv = { [101] = 0 } }.ToJson());
        // The status map is written as an empty list, but the two maps that belong between these
        // daily numbers are missing altogether.
        Assert.Contains("""Status":[],"numberOfEnemiesDefeated_Daily":0,"numberOfCompleteDailyTask""", new TaskStorageData().ToJson());

        string research = new ResearchStorageData().ToJson();
        // The research record spells an empty map as the text "null", in quotes, and the reader
        // has to turn exactly that back into an empty map.
        Assert.Equal("""{"IsResearching":false,"ResearchingID":0,"ResearchingStamp":0,"Data":"null"}""", research);
        Assert.Empty(ResearchStorageData.ReadJson(research).Data);
    }

    [Fact]
    public void RecordsOfOlderVersionsLoadWithDefaultsForWhatTheyLack()
    {
        Game.RunToLogin();
        // Unlike the word in the check-in record, an unreadable diamond count does not condemn the
        // wallet: it becomes 0 and the gold is kept. The missing pickaxes are 0 as well, and a key
        // that is not listed starts with its full free count.
        Preferences.SetString("player_coin", """{"gold":{"number":5,"power":0},"diamond":"many","keys":[]}""");
        Preferences.SetString(
            "player_onhook",
            """{"timeStamp_StartTiming":1,"timeStamp_LastCalculateAwawrd":2,"goldCount_Received":{"number":2500,"power":0}}""");
        LoadAll();

        var wallet = CoinProxy.GetInstance();
        Assert.Equal(
            (5f, 0L, 0L, KeyData.GetMaxFreeCount(1003)), (wallet.gold.number, wallet.diamond, wallet.Pickaxe, wallet.GetKeyCount(1003)));
        // 2500 with power 0 is brought to the form 2.5 with the unit A, and the bonus gold missing
        // from the record reads as zero.
        Assert.Equal(
            ("2.5A", "0"), ($"{OnHookProxy.GetInstance().goldCount_Received}", $"{OnHookProxy.GetInstance().goldCount_ExtendBonus}"));
    }

    /// <summary>
    /// The texts above are broken over several lines only to be readable; what is stored is a
    /// single line, so the breaks are taken out before use.
    /// </summary>
    private static string TextOf(string key) => Records[key].Text.ReplaceLineEndings("");

    /// <summary>
    /// Reads the store into the proxies while the game keeps running, so a test can swap texts
    /// without a restart. The wallet is loaded by a call of its own after the player.
    /// </summary>
    private static void LoadAll()
    {
        Player.GetInstance().Load();
        CoinProxy.GetInstance().LoadData();
    }

    private void StoreAll()
    {
        // The login comes first, so that whatever start-up loads or saves is over before the
        // sample texts go in.
        Game.RunToLogin();
        foreach (string key in Records.Keys)
            Preferences.SetString(key, TextOf(key));
    }
}
