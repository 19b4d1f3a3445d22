namespace Rubblefoot.Game.Progression;

/// <summary>One main or daily task. Its kind says what the two conditions mean.</summary>
public sealed class TaskTableData
{
    public int taskID;
    public TaskTypeEnum taskType;
    public int taskCondition_1;
    public int taskCondition_2;

    /// <summary>A currency id.</summary>
    public int taskAwardType;

    public int taskAwardCount;
    public string taskTipsKey = "";
    public TaskModuleEnum taskModuleEnum;

    // Daily tasks only.
    public TaskPickUpType taskPickUpType;
    public int adID;
}

/// <summary>Which table a task id belongs to.</summary>
public enum TaskModuleEnum { MainTask, DailyTask }

/// <summary>Whether collecting a daily task takes an ad.</summary>
public enum TaskPickUpType { Common = 1, Ad = 2 }
