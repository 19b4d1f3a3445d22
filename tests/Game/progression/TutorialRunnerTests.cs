/*
 * Drives the tutorial runner with small tables of its own and records what it announces. The
 * constructor loads the tables first, then initialises the runner, skips what may be running, and
 * listens last, so the record holds just what a test causes. A trigger message picks a tutorial by
 * its parameter range, and its steps pause the game, send events and report their end.
 */
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;

namespace Rubblefoot.Tests.Game.Progression;

/// <summary>The runner, on tutorials of its own that the shipped ones' triggers never match.</summary>
public sealed class TutorialRunnerTests : GrowthTest
{
    private readonly List<string> heard = [];

    public TutorialRunnerTests()
    {
        // 1015 lies in the ranges of both 9001 and 9002, 1025 in that of 9002 alone. 9001 may run
        // once, 9002 without limit.
        TableDatas.LoadCsv(TutorialHelp.TriggersTable, """
            ID,FirstStepId,Trigger,Param1,Param2,TriggerScene,TriggerLevel,TriggerCount
            9001,90011,7,1010,1020,0,-1,1
            9002,90021,7,1010,1030,0,-1,-1
            9003,90031,8,1007,500,0,-1,1
            """);
        // Step 90021 names 90029 as its successor, which has no row: this is the broken chain that
        // one test needs.
        TableDatas.LoadCsv(TutorialHelp.StepsTable, """
            ID,NextID,WaitTime,ContentType,EventId,IsPause,SavePoint,RelateId,Portrait,Flip,PageTextKey,Information,Parameter
            90011,90012,0,2,0,1,0,0,picture_hero,0,mail_welcome,,
            90012,-1,0,3,0,0,1,9030,,0,,hint,a&&b
            90021,90029,0,3,0,1,0,0,,0,,hint,c
            90031,-1,0,3,0,0,0,0,,0,,hint,rich
            """);
        Bus.RemoveEventListener(MSG_TUTORIAL_TRIGGER);
        Runner.Init();
        Runner.SkipTutorial(false);
        Bus.AddEventListener<bool>(MSG_EPISODE_PAUSE, pause => heard.Add(pause ? "pause" : "resume"));
        Bus.AddEventListener<string, string[]>(MSG_TUTORIAL_EVENT, (_, parts) => heard.Add(string.Join('+', parts)));
        Bus.AddEventListener<SystemConditionType, SMValue>(MSG_SYSTEM_EVENT, (_, value) => heard.Add($"end {value.value1}"));
    }

    private static Tutorial Runner => Tutorial.GetInstance();

    [Fact]
    public void TheFirstMatchRunsAloneAndOnlyAsOftenAsItMay()
    {
        CompleteTask(1015);
        // Arrives while 9001 is still running and must neither replace it nor wait behind it.
        CompleteTask(1025);
        Assert.Equal("9001", Runner.CurTriggerId);
        Runner.ToNextStep(90012);
        Assert.Equal(["pause", "resume", "a+b", "end 9030", "end 9001"], heard);

        // Reads the counts back from the store. 9001 is used up there, so the same task now starts
        // 9002, whose step says "c".
        TutorialProxy.GetInstance().LoadData();
        CompleteTask(1015);
        Assert.Contains("c", heard);
    }

    [Fact]
    public void AMissingStepLiftsThePauseOnceAndCountsNothing()
    {
        CompleteTask(1025);
        Runner.ToNextStep(90011); // a late call from the overlay

        Assert.Equal(["pause", "c", "resume"], heard);
        Assert.Equal((false, 0), (Runner.InTutorial, TutorialProxy.GetInstance().GetCompletionCount("9002")));
    }

    [Fact]
    public void ACurrencyStartsATutorialWhenItReachesTheCount()
    {
        _ = new TutorialTrigger();
        // The balance goes 400, 500, 600: the second payment reaches the 500 of the table, and the
        // third must not start it again.
        foreach (int bombs in (int[])[400, 100, 100])
            CoinProxy.GetInstance().OperateCoin(1007, bombs, MonitorOperation.Plus, isFree: false, CurrencyObtainPass.GM);
        Assert.Equal(["rich", "end 9003"], heard);
    }

    private static void CompleteTask(int id) => Bus.Notify(MSG_TUTORIAL_TRIGGER, Trigger.MISSION_COMPLETE_SOFT, id, 0);
}
