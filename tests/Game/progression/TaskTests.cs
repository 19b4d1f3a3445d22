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
        List<string> events = [];
        Bus.AddEventListener<int>(MSG_MAIN_TASK_COMPLETE, id => events.Add($"complete {id}"));
        Bus.AddEventListener<SystemConditionType, SMValue>(MSG_SYSTEM_EVENT, (kind, value) => events.Add($"{kind} {value.value1}"));
        Bus.AddEventListener<Trigger, int, int>(MSG_TUTORIAL_TRIGGER, (kind, id, _) => events.Add($"{kind} {id}"));
        var task = Tasks.GetCurrentTaskTableData()!;
        Assert.False(Tasks.CollectMainTaskAward());

        // The gold of a first start must be enough.
        for (int level = 1; level < task.taskCondition_2; level++)
            Systems.AttributeGrowthSystem.IntifyAttribute(task.taskCondition_1);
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
        Saved.ModifyStorageData_TaskID(9999);
        Restart();
        Assert.Single(Game.TakeErrors());
        Assert.Equal(Tasks.data.m_taskTableDatas.Keys.Last(), Tasks.CurrentTaskID);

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
        Assert.Equal((2, RedpointNode.ePointType.Redpoint), mark);
        Assert.Equal(("Defeat enemies (100/100)", 1), (Tasks.GetDailyTaskDesc(1), Tasks.GetDailyTaskProgress(1)));

        Tasks.CollectDailyTaskAward(1, Vector3.Zero);
        Tasks.Update(0.5f);
        Assert.Equal((1, RedpointNode.ePointType.VideoIcon), mark);
        Assert.Equal(Tasks.data.GetDailyTaskTableData(1)!.taskAwardCount, Diamonds);
    }
}
