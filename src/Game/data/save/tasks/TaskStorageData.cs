/*
 * Keeps the progress of the main task and of one day's daily tasks as plain fields, and carries
 * them to and from JSON. ReadJson parses the text and fills a new record member by member; ToJson
 * writes the same members back under the same names. A field added here needs a line in both
 * methods, or its value is lost between a save and the next load.
 */
using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>The current main task, and today's daily tasks with the counters that they are judged by.</summary>
public sealed class TaskStorageData : IStorageRecord<TaskStorageData>
{
    public int mainTaskID;
    public TaskStatusEnum mainTaskStatus;

    /// <summary>Since the current main task began.</summary>
    public int numberOfEnemiesDefeated;

    /// <summary>The local date that the daily fields belong to.</summary>
    public (int Year, int Month, int Day) dateOfDailyTask;

    /// <summary>
    /// Written as one entry per task: task 12, once completed, gives key 12 with value 1.
    /// </summary>
    public Dictionary<int, TaskStatusEnum> dailyTaskID2Status = [];
    public int numberOfEnemiesDefeated_Daily;
    public Dictionary<int, int> levelType2CompleteTimes_Daily = [];

    /// <summary>Props gained by prop type; entry 0 counts all types together.</summary>
    public Dictionary<int, int> numberOfSummonTimes_Daily = [];

    public int numberOfCompleteDailyTask_Daily;

    public static TaskStorageData ReadJson(string json)
    {
        var record = Json.Parse(json);
        // The casts to TaskStatusEnum check no range: a stored 1 becomes Completed, and a number
        // outside 0 to 2 is kept as it is.
        return new()
        {
            mainTaskID = record.Lenient<int>("mainTaskID"),
            mainTaskStatus = (TaskStatusEnum)record.Lenient<int>("mainTaskStatus"),
            numberOfEnemiesDefeated = record.Lenient<int>("numberOfEnemiesDefeated"),
            dateOfDailyTask = record.Member("dateOfDailyTask").ToDate(),
            dailyTaskID2Status = record.Member("dailyTaskID2Status").ToMap("key", entry => (TaskStatusEnum)entry.Lenient<int>("value")),
            numberOfEnemiesDefeated_Daily = record.Lenient<int>("numberOfEnemiesDefeated_Daily"),
            levelType2CompleteTimes_Daily = record.OptionalArray("levelType2CompleteTimes_Daily").ToPairs(),
            numberOfSummonTimes_Daily = record.OptionalArray("numberOfSummonTimes_Daily").ToPairs(),
            numberOfCompleteDailyTask_Daily = record.Lenient<int>("numberOfCompleteDailyTask_Daily"),
        };
    }

    /// <summary>
    /// The two maps passed to WithoutEmpty are the ones that ReadJson takes through OptionalArray,
    /// so the two methods must agree on which maps may be absent.
    /// </summary>
    public string ToJson() => Json.Write(new JsonObject
    {
        ["mainTaskID"] = mainTaskID,
        ["mainTaskStatus"] = (int)mainTaskStatus,
        ["numberOfEnemiesDefeated"] = numberOfEnemiesDefeated,
        ["dateOfDailyTask"] = RecordJson.Date(dateOfDailyTask),
        ["dailyTaskID2Status"] = RecordJson.Entries(dailyTaskID2Status, (id, status) => new() { ["key"] = id, ["value"] = (int)status }),
        ["numberOfEnemiesDefeated_Daily"] = numberOfEnemiesDefeated_Daily,
        ["levelType2CompleteTimes_Daily"] = RecordJson.Pairs(levelType2CompleteTimes_Daily),
        ["numberOfSummonTimes_Daily"] = RecordJson.Pairs(numberOfSummonTimes_Daily),
        ["numberOfCompleteDailyTask_Daily"] = numberOfCompleteDailyTask_Daily,
    }.WithoutEmpty("levelType2CompleteTimes_Daily", "numberOfSummonTimes_Daily"));
}
