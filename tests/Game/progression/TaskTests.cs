/*
 * Tests the chain of main tasks, the daily tasks and the countdown that renews them. Game events
 * raise counters in the saved task data, an update compares them with the current task, and
 * collecting pays the award and starts the next task. The second class moves the clock close to
 * midnight in several time zones and lets the countdown run over the change of date. Both rely on
 * the saved record, which a test may alter before it restarts or updates the game.
 */
using Rubblefoot.Harness;
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;

namespace Rubblefoot.Tests.Game.Progression;

public sealed class TaskTests : GrowthTest
{
    private static TaskSystem Tasks => TaskSystem.GetInstance();
    private static TaskProxy Saved => TaskProxy.GetInstance();

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void TheFirstTaskPaysAndReportsItsCompletionOnceHoweverFastItIsCollected(float wait)
    {
        // Three kinds of message go into one list, so their order is checked along with their
        // number.
        List<string> events = [];
        Bus.AddEventListener<int>(MSG_MAIN_TASK_COMPLETE, id => events.Add($"complete {id}"));
        Bus.AddEventListener<SystemConditionType, SMValue>(MSG_SYSTEM_EVENT, (kind, value) => events.Add($"{kind} {value.value1}"));
        Bus.AddEventListener<Trigger, int, int>(MSG_TUTORIAL_TRIGGER, (kind, id, _) => events.Add($"{kind} {id}"));
        var task = Tasks.GetCurrentTaskTableData()!;
        // Refused before the task is done; since the list below is exact, this early attempt must
        // not announce anything either.
        Assert.False(Tasks.CollectMainTaskAward());

        // The gold of a first start must be enough.
        for (int level = 1; level < task.taskCondition_2; level++)
            Systems.AttributeGrowthSystem.IntifyAttribute(task.taskCondition_1);
        // An update of 0 s does not notice the completion yet, so in that case the collection
        // itself has to find it.
        Tasks.Update(wait);
        Assert.Equal(wait > 0, Tasks.CurrentTaskStatus == TaskStatusEnum.Completed);
        Assert.True(Tasks.CollectMainTaskAward());

        Assert.Equal(["complete 1", "TASK_COMPLETE 1", "MISSION_COMPLETE 1", "MISSION_COMPLETE_SOFT 1", "TASK_START 2", "MISSION_START 2"], events);
        Restart();
        Assert.Equal((2, TaskStatusEnum.Processing, task.taskAwardCount), (Tasks.CurrentTaskID, Tasks.CurrentTaskStatus, Diamonds));
    }

    [Fact]
    public void ABattleCountsTowardsKillLevelAndDailyTasks()
    {
        Game.EnterGame();
        foreach (var kind in (TaskTypeEnum[])[TaskTypeEnum.TheNumberOfEnemiesDefeated, TaskTypeEnum.PassSpecifiedLevel])
        {
            // Jumps straight to the first task of this kind, so the chain before it need not be
            // played.
            Saved.ModifyStorageData_TaskID(Tasks.data.m_taskTableDatas.Values.First(task => task.taskType == kind).taskID);
            Game.RunUntil(() => Tasks.CurrentTaskStatus == TaskStatusEnum.Completed, seconds: 240);
        }

        Assert.Equal("Clear Stage 1-1", Tasks.GetCurrentTaskDesc());
        Assert.True(Saved.TaskStorageData.numberOfEnemiesDefeated_Daily >= 5);
        Assert.True(Saved.GetCompleteLevelNumber_Daily(GameConstants.LEVEL_TYPE_MAIN) > 0);
    }

    [Fact]
    public void ASaveOnALostOrCollectedTaskGoesOn()
    {
        // No row has this id. The load reports it once and falls back to the last task of the
        // table.
        Saved.ModifyStorageData_TaskID(9999);
        Restart();
        Assert.Single(Game.TakeErrors());
        Assert.Equal(Tasks.data.m_taskTableDatas.Keys.Last(), Tasks.CurrentTaskID);

        // The state of a save made after the award was taken but before the next task began; an
        // update must move on from 2 to 3 instead of staying there.
        Saved.ModifyStorageData_TaskID(2);
        Saved.ModifyStorageData_TaskStatus(TaskStatusEnum.Collected);
        Restart();
        Tasks.Update(0.5f);
        Assert.Equal((3, TaskStatusEnum.Processing), (Tasks.CurrentTaskID, Tasks.CurrentTaskStatus));
    }

    [Fact]
    public void TheDailyEntranceShowsAVideoMarkOnlyWhenNothingIsFree()
    {
        (int, RedpointNode.ePointType) mark = default;
        Bus.AddEventListener<int, RedpointNode.ePointType>(MSG_DAILY_TASK_ENTRY_REFRESH, (count, type) => mark = (count, type));
        Saved.AddEnemyDefeatNumber_Daily(1000);
        Tasks.Update(0.5f);
        // Two marks with a free one among them show the red point. Once task 1 is collected, the
        // one that remains shows the video icon.
        Assert.Equal((2, RedpointNode.ePointType.Redpoint), mark);
        Assert.Equal(("Defeat enemies (100/100)", 1), (Tasks.GetDailyTaskDesc(1), Tasks.GetDailyTaskProgress(1)));

        Tasks.CollectDailyTaskAward(1, Vector3.Zero);
        Tasks.Update(0.5f);
        Assert.Equal((1, RedpointNode.ePointType.VideoIcon), mark);
        Assert.Equal(Tasks.data.GetDailyTaskTableData(1)!.taskAwardCount, Diamonds);
    }
}

/// <summary>The daily countdown, started at each moment close to the change of date, in zones whose clocks jump there too.</summary>
public sealed class DailyResetTests : GrowthTest
{
    private static readonly DateTime NewDay = new(2027, 3, 3);

    /// <summary>
    /// In the second zone midnight turns into one o'clock. In the last the offset goes from -10 to
    /// +14 hours, so the clock passes from the eve of the new day to the day after it.
    /// </summary>
    private static readonly Dictionary<string, TimeZoneInfo> Zones = new()
    {
        ["steady"] = TimeZoneInfo.Utc,
        ["an hour ahead at midnight"] = Zone(TimeSpan.Zero, TimeSpan.FromHours(1), TimeSpan.Zero),
        ["a day skipped"] = Zone(TimeSpan.FromHours(-10), TimeSpan.Zero, TimeSpan.FromDays(1)),
    };

    /// <summary>
    /// Moving the wall clock ends the running countdown, whose last firing, on the next frame, starts the next one there. A negative
    /// lead starts it after the change of date, before the countdown's own end two seconds later.
    /// </summary>
    [Theory]
    [InlineData("steady", 2.0)]
    [InlineData("steady", 1.0)]
    [InlineData("steady", 0.5)]
    [InlineData("steady", 0.001)]
    [InlineData("steady", -0.5)]
    [InlineData("steady", -1.5)]
    [InlineData("an hour ahead at midnight", 0.001)]
    [InlineData("a day skipped", 2.0)]
    [InlineData("a day skipped", 0.5)]
    [InlineData("a day skipped", 0.001)]
    public void ACountdownStartedJustBeforeTheNewDayRenewsTheTasksWithItAndStartsOverForADay(string zone, double lead)
    {
        var local = Game.Clock.Zone = Zones[zone];
        var heard = Hear<int>(MSG_DAILY_TASK_TIMER);
        // The offset is read one tick before midnight, because at midnight itself two of the zones
        // already have their new one.
        var midnight = new DateTimeOffset(NewDay, local.GetUtcOffset(NewDay.AddTicks(-1)));
        // The next countdown starts one frame after the jump, so the jump lands a frame earlier to
        // leave exactly the lead. With a lead of 0.5 it starts half a second before midnight.
        Game.Clock.JumpTo(midnight - TimeSpan.FromSeconds(lead + 1.0 / GameDriver.FramesPerSecond));
        Game.Run(4);

        var today = Time.LocalNow;
        // Not an equality, since the zone that skips a day is already past this date.
        Assert.True(today.Date >= NewDay);
        Assert.Equal((today.Year, today.Month, today.Day), TaskProxy.GetInstance().DateOfDailyTask);
        // A negative or far too long count would mean that the rest of the day was worked out with
        // the wrong date or offset. The bounds leave room for days that a zone makes shorter or
        // longer than 24 hours.
        Assert.All(heard, count => Assert.InRange(count, 0, 26 * 3600));
        Assert.InRange(heard[^1], 22 * 3600, 26 * 3600);
    }

    /// <summary>From the new day on, the zone's offset gains <paramref name="shift"/> and, at midnight until autumn, <paramref name="summer"/>.</summary>
    private static TimeZoneInfo Zone(TimeSpan offset, TimeSpan summer, TimeSpan shift)
    {
        var spring = TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1), NewDay.Month, NewDay.Day);
        // One o'clock in summer time is midnight in standard time.
        var autumn = TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 1, 0, 0), 10, 1);
        // The rule begins on the new day, so until then the plain offset holds. The end has its
        // time of day cut off, as a rule's dates must have none.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(NewDay, DateTime.MaxValue.Date, summer, spring, autumn, shift);
        return TimeZoneInfo.CreateCustomTimeZone("test", offset, "test", "test", "test", [rule]);
    }
}
