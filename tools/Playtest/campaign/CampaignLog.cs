using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Playtest;

/// <summary>Watches a campaign on the bus and prints how it goes. Times are minutes of play.</summary>
/// <param name="prefix">Begins every line of a side run, which prints its firsts and fights only when verbose.</param>
internal sealed class CampaignLog(bool verbose, string prefix = "")
{
    private const double FirstHour = 60;

    private static readonly SystemType_AttributeRelated[] GrowthSystems =
    [
        SystemType_AttributeRelated.AttributeGrowthSystem, SystemType_AttributeRelated.EquipmentSystem, SystemType_AttributeRelated.SkillSystem,
        SystemType_AttributeRelated.PartnerSystem, SystemType_AttributeRelated.ResearchSystem, SystemType_AttributeRelated.IllustrationSystem,
        SystemType_AttributeRelated.BlessingBuffSystem, SystemType_AttributeRelated.AdvertisementVip,
    ];

    private readonly HashSet<string> firsts = [];
    private readonly List<(double Minute, int Stage)> wins = [];

    /// <summary>Each main stage's defeat, whether the boss dealt it rather than a wave, and whether a lesson ran during that fight.</summary>
    private readonly List<(double Minute, bool AtBoss, bool InLesson)> defeats = [];

    private bool lostAtBoss;

    /// <summary>A lesson ran at some moment of the boss fight under way.</summary>
    private bool lessonInBossFight;
    private readonly List<int> stageByDay = [];
    private double earlierMinutes;
    private (double Minute, int Stage)? firstDefeat;

    /// <summary>Why the fight under way was lost, once it has been.</summary>
    private string lossReason = "";

    /// <summary>Each dungeon fight's level, seconds, outcome and day, and when the fight under way began.</summary>
    private readonly List<(string Level, double Seconds, bool Won, int Day)> raids = [];
    private DateTimeOffset? raidStart;
    private DateTimeOffset visitStart;

    /// <summary>The highest stage that has been won.</summary>
    public int Stage => wins is [.., var last] ? last.Stage : 0;

    public string Plot => ProgressPlot.Draw(wins.FindAll(win => win.Minute <= FirstHour), stageByDay);

    private double Minute => earlierMinutes + (Time.UtcNow - visitStart).TotalMinutes;

    /// <summary>The area under way, counted from 1, with the boss's last.</summary>
    private static string Area => GameServer.GetInstance().LevelHelper?.AreaData is { } area ? $"{area.index + 1}, {area.Kind}" : "none";

    private static bool AtBoss => GameServer.GetInstance().LevelHelper?.AreaData is { Kind: AreaTypeEnum.Boss };

    private static bool InBossFight => AtBoss && GameServer.GetInstance().LevelHelper is { IsDecided: false };

    private static RoleProperty Hero => Player.GetInstance().MainRoleProperty;

    public void BeginVisit()
    {
        visitStart = Time.UtcNow;
        var bus = GameNotifycation.GetInstance();
        bus.AddEventListener(ENUM_MSG_TYPE.MSG_ATTRIBUTE_GROWTH_LV_MODIFY, () => First("first upgrade"));
        bus.AddEventListener<string, long>(ENUM_MSG_TYPE.MSG_SYSTEM_OPEN, (system, _) => First($"unlocked {system}"));
        bus.AddEventListener(ENUM_MSG_TYPE.MSG_LEVEL_ROLE_DEAD, () => (lossReason, lostAtBoss) = ($" (killed in area {Area})", AtBoss));
        bus.AddEventListener(ENUM_MSG_TYPE.MSG_LEVEL_CHALLENGE_TIMEOUT, () => (lossReason, lostAtBoss) = (" (out of time)", AtBoss));
        bus.AddEventListener<int, int>(ENUM_MSG_TYPE.MSG_EPISODE_JUDGE, OnJudge);
        bus.AddEventListener<int, int>(ENUM_MSG_TYPE.MSG_LEVEL_STAGE_UPDATE, (_, stage) =>
        {
            if (stage == LEVEL_ARE_STAGE_PREPARE && AtBoss)
                lessonInBossFight = Tutorial.GetInstance().InTutorial;
        });
        bus.AddEventListener<bool, string, Trigger, int, int>(ENUM_MSG_TYPE.MSG_TUTORIAL_END, (_, _, _, _, _) => lessonInBossFight |= InBossFight);
        bus.AddEventListener<int, int>(ENUM_MSG_TYPE.MSG_EPISODE_UPDATE, (levelID, state) =>
        {
            if (state == EPISODE_STATE_ENTRY && LevelTableDataCenter.GetInstance().GetLevelTableData(levelID) is { levelType: not LEVEL_TYPE_MAIN })
                raidStart = Time.UtcNow;
        });
        UIManager.GetInstance().AddViewOpenListener(view =>
        {
            if (view == UIViewDefine.UISummonResultView)
                First("first summon");
        });
    }

    public void EndVisit() => earlierMinutes = Minute;

    public void EndDay(int day)
    {
        stageByDay.Add(Stage);
        Console.WriteLine($"day {day}: level {Stage}, fighting capacity {Player.GetInstance().FightingCapacity.GetFCVStr()}, "
            + $"main task {TaskSystem.GetInstance().CurrentTaskID}{(verbose ? Strength() : "")}");
        if (day == 1)
            PriceSteps();
        // Verbose, every day shows where the hero's growth came from, so that a flat day or a spurt can be traced to its system.
        if (day == 7 || verbose)
            Console.WriteLine("attack multiplied by: " + Shares(COMBAT_ATTRIBUTE_ATTACK_POWER));
        if (verbose)
        {
            Console.WriteLine("health multiplied by: " + Shares(COMBAT_ATTRIBUTE_HP_MAX));
            Console.WriteLine($"worn: weapon {Worn(EQUIPMENT_TYPE_WEAPON)}, shield {Worn(EQUIPMENT_TYPE_SHIELD)}");
        }
    }

    /// <summary>
    /// The prop worn in a slot. A summon picks any prop of the quality that it draws, so a hero's first draw of a new quality may be
    /// its best rank or its worst: one seed's spurt, and the flat day after it, can come from there.
    /// </summary>
    private static string Worn(int equipmentType)
    {
        int id = SystemsManager.GetInstance().EquipmentSystem.GetWearingEquipmentID(equipmentType);
        if (id <= 0)
            return "none";
        var (level, count) = PropProxy.GetInstance().GetPropLevel_CountItem(id);
        int quality = SystemsManager.GetInstance().PropGrowthSystem.tableDatas.GetPropTableData(id)?.quality ?? 0;
        return $"{id} (quality {quality}) at level {level}, {count} held";
    }

    /// <summary>Prints the dungeon fights and the days, and gives the days to judge.</summary>
    public DayByDay Finish(int lastStage)
    {
        // The fights of one dungeon level make one line, in the order of the first of them.
        foreach (var level in raids.GroupBy(raid => raid.Level))
            Console.WriteLine($"{level.Key}: {string.Join(", ", level.Select(raid => $"{raid.Seconds:0} s {(raid.Won ? "won" : "lost")}"))}");
        double[] moments = [0, .. wins.Select(win => win.Minute).Where(minute => minute < FirstHour), FirstHour];
        Console.WriteLine($"longest stall in the first hour: {moments.Zip(moments.Skip(1), (a, b) => b - a).Max():0.0} min");
        var days = new DayByDay(stageByDay, [.. raids.Select(raid => (raid.Level, raid.Day, raid.Won))], lastStage);
        foreach (string line in days.Table)
            Console.WriteLine(line);
        if (stageByDay.IndexOf(lastStage) is >= 0 and var index)
            Console.WriteLine($"level {lastStage} fell on day {index + 1}");
        Console.WriteLine($"level reached: {Stage}");
        return days;
    }

    /// <summary>What the next level of each bought attribute costs, and what it adds to the hero's value.</summary>
    private static void PriceSteps()
    {
        var growth = SystemsManager.GetInstance().AttributeGrowthSystem;
        foreach (int id in (int[])[101, 102, 103, 104, 105, 106])
        {
            int level = growth.GetCurrentLv(id);
            var gain = growth.tableDatas.GetAttributeGrowthValue(id, level).ToDouble();
            double value = Hero[id].ToDouble();
            Console.WriteLine($"price step of {id}: level {level}, {growth.GetCurrentIntensifyPrice(id).ToDouble():0.00e0} gold for +{gain:0.###} "
                + $"on {value:0.###} (+{100 * gain / Math.Max(value, 1e-9):0.###} %)");
        }
    }

    private static string Shares(int attribute) =>
        string.Join(", ", GrowthSystems.Select(system => $"{system} {Share(system, attribute):0.##}"));

    /// <summary>The hero's attribute over what it would be without one system.</summary>
    private static double Share(SystemType_AttributeRelated system, int id)
    {
        var others = Hero.FindParametersList(id)!.FindAll(parameters => parameters.systemType != system);
        return (Hero[id] / AttributeCalculationFormula.Calculate(AttributeCalculationFormula.SummaryParameters(id, others))).ToDouble();
    }

    private static string Strength() => $", attack {Hero[101].ToDouble():0.00e0}, health {Hero[102].ToDouble():0.00e0}, "
        + $"punches {(Hero[101] * Hero[106] * (1 + Hero[104] * Hero[105]) * (1 + Hero[110] + Hero[111])).ToDouble():0.00e0}";

    private void OnJudge(int levelID, int judge)
    {
        if (LevelTableDataCenter.GetInstance().GetLevelTableData(levelID) is { levelType: not LEVEL_TYPE_MAIN } raid && raidStart is { } start)
        {
            string dungeon = raid.levelType == LEVEL_TYPE_DIAMOND ? "gem vault" : "gold vault";
            int day = stageByDay.Count + 1;
            raids.Add(($"{dungeon} {levelID % 10000}", (Time.UtcNow - start).TotalSeconds, judge != LEVEL_ARE_JUDGE_FAIL, day));
            raidStart = null;
        }
        if (LevelTableDataCenter.GetInstance().GetLevelTableData(levelID) is not { levelType: LEVEL_TYPE_MAIN, levelHeadlineID: var stage })
            return;
        if (judge == LEVEL_ARE_JUDGE_FAIL)
        {
            defeats.Add((Minute, lostAtBoss, lostAtBoss && (lessonInBossFight || Tutorial.GetInstance().InTutorial)));
            firstDefeat ??= (Minute, stage);
            First("first defeat");
        }
        else if (stage > Stage)
        {
            wins.Add((Minute, stage));
            First(firsts.Contains("first defeat") ? "first win after a defeat" : "first boss");
        }
        if (verbose && Minute < 2 * FirstHour)
            Console.WriteLine($"{prefix}{Minute,6:0.0} min: {(judge == LEVEL_ARE_JUDGE_FAIL ? "lost" + lossReason : "won")} {stage}{Strength()}");
        (lossReason, lostAtBoss) = ("", false);
    }

    /// <summary>Where a first hour of doing as told got to, and the first defeat that it met.</summary>
    public void FinishAsTold() => Console.WriteLine($"{prefix}level {Stage} and main task {TaskSystem.GetInstance().CurrentTaskID} in the first hour, "
        + (firstDefeat is { } defeat ? $"first defeat at level {defeat.Stage} in minute {defeat.Minute:0.0}" : "no defeat"));

    /// <summary>
    /// How the first minutes of play went: the level reached, the defeats on ordinary waves and at bosses, the most defeats at a boss
    /// before it fell, and the longest wait for a new level.
    /// </summary>
    public string Summary(string span, double minutes)
    {
        var won = wins.Where(win => win.Minute <= minutes).ToList();
        var lost = defeats.Where(defeat => defeat.Minute <= minutes).ToList();

        // A defeat on a wave neither adds to a boss's streak nor ends it: the boss was not reached.
        int streak = 0, longestStreak = 0;
        var fights = won.Select(win => (win.Minute, Won: true, AtBoss: false)).Concat(lost.Select(defeat => (defeat.Minute, Won: false, defeat.AtBoss)));
        foreach (var fight in fights.OrderBy(fight => fight.Minute))
        {
            streak = fight.Won ? 0 : streak + (fight.AtBoss ? 1 : 0);
            longestStreak = Math.Max(longestStreak, streak);
        }
        double[] moments = [0, .. won.Select(win => win.Minute), minutes];
        int atBosses = lost.Count(defeat => defeat.AtBoss);
        return $"{prefix}{span}: level {(won is [.., var last] ? last.Stage : 0)}, {lost.Count - atBosses} defeats on waves and "
            + $"{atBosses} at bosses ({lost.Count(defeat => defeat.InLesson)} in a fight that a lesson ran in), at most {longestStreak} at a boss in a row, "
            + $"{moments.Zip(moments.Skip(1), (a, b) => b - a).Max():0.0} min at most without a new level";
    }

    private void First(string what)
    {
        if (firsts.Add(what) && (prefix == "" || verbose))
            Console.WriteLine($"{prefix}{Minute,6:0.0} min: {what}");
    }
}
