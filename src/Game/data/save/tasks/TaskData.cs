namespace Rubblefoot.Game.Data;

/// <summary>Holds the task record.</summary>
public sealed class TaskData(TaskStorageData? storageData = null) : RecordHolder<TaskStorageData>(storageData);
