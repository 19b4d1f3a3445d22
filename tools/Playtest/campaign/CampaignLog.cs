using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Playtest;

/// <summary>Watches a campaign on the bus and prints how it goes. Times are minutes of play.</summary>
internal sealed class CampaignLog(bool verbose)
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
    private readonly List<int> stageByDay = [];
    private double earlierMinutes;
    private DateTimeOffset visitStart;

    /// <summary>The highest stage that has been won.</summary>
    public int Stage => wins is [.., var last] ? last.Stage : 0;

    public string Plot => ProgressPlot.Draw(wins.FindAll(win => win.Minute <= FirstHour), stageByDay);

    private double Minute => earlierMinutes + (Time.UtcNow - visitStart).TotalMinutes;

    private static RoleProperty Hero => Player.GetInstance().MainRoleProperty;

    public void BeginVisit()
    {
        visitStart = Time.UtcNow;
        var bus = GameNotifycation.GetInstance();
        bus.AddEventListener(ENUM_MSG_TYPE.MSG_ATTRIBUTE_GROWTH_LV_MODIFY, () => First("first upgrade"));
        bus.AddEventListener<string, long>(ENUM_MSG_TYPE.MSG_SYSTEM_OPEN, (system, _) => First($"unlocked {system}"));
        bus.AddEventListener<int, int>(ENUM_MSG_TYPE.MSG_EPISODE_JUDGE, OnJudge);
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
        if (day == 7)
            Console.WriteLine("attack multiplied by: " + string.Join(", ", GrowthSystems.Select(system => $"{system} {Share(system):0.##}")));
    }

    public void Finish(int lastStage)
    {
        double[] moments = [0, .. wins.Select(win => win.Minute).Where(minute => minute < FirstHour), FirstHour];
        Console.WriteLine($"longest stall in the first hour: {moments.Zip(moments.Skip(1), (a, b) => b - a).Max():0.0} min");
        int idleDays = stageByDay.Zip(stageByDay.Skip(1)).Count(days => days.First == days.Second && days.First < lastStage);
        Console.WriteLine($"days without a new level: {idleDays}");
        if (stageByDay.IndexOf(lastStage) is >= 0 and var index)
            Console.WriteLine($"level {lastStage} fell on day {index + 1}");
        Console.WriteLine($"level reached: {Stage}");
    }

    /// <summary>The hero's attack over what it would be without one system.</summary>
    private static double Share(SystemType_AttributeRelated system)
    {
        var others = Hero.FindParametersList(101)!.FindAll(parameters => parameters.systemType != system);
        return (Hero[101] / AttributeCalculationFormula.Calculate(AttributeCalculationFormula.SummaryParameters(101, others))).ToDouble();
    }

    private static string Strength() => $", attack {Hero[101].ToDouble():0.00e0}, health {Hero[102].ToDouble():0.00e0}, "
        + $"punches {(Hero[101] * Hero[106] * (1 + Hero[104] * Hero[105]) * (1 + Hero[110] + Hero[111])).ToDouble():0.00e0}";

    private void OnJudge(int levelID, int judge)
    {
        if (LevelTableDataCenter.GetInstance().GetLevelTableData(levelID) is not { levelType: LEVEL_TYPE_MAIN, levelHeadlineID: var stage })
            return;
        if (judge == LEVEL_ARE_JUDGE_FAIL)
        {
            First("first defeat");
        }
        else if (stage > Stage)
        {
            wins.Add((Minute, stage));
            First(firsts.Contains("first defeat") ? "first win after a defeat" : "first boss");
        }
        if (verbose && Minute < FirstHour)
            Console.WriteLine($"{Minute,6:0.0} min: {(judge == LEVEL_ARE_JUDGE_FAIL ? "lost" : "won")} {stage}{Strength()}");
    }

    private void First(string what)
    {
        if (firsts.Add(what))
            Console.WriteLine($"{Minute,6:0.0} min: {what}");
    }
}
