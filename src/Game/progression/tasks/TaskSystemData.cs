/*
 * Loads both task tables into dictionaries keyed by task id and finds tasks in them. ReadTable
 * must run before any lookup, as both dictionaries start out empty. The rising id order is what
 * defines the main chain.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>The main and the daily tasks, each in id order.</summary>
public sealed class TaskSystemData
{
    public const string TABLENAME = "task";
    public const string TABLENAME_DAILY = "dailyquest";

    public OrderedDictionary<int, TaskTableData> m_taskTableDatas { get; private set; } = [];
    public OrderedDictionary<int, TaskTableData> m_dailyTaskTableDatas { get; private set; } = [];

    public void Init() => ReadTable();

    public void ReadTable()
    {
        // Both dictionaries are replaced, not refilled, so one fetched before a new read keeps the
        // old rows.
        m_taskTableDatas = Read(TABLENAME, TaskModuleEnum.MainTask);
        m_dailyTaskTableDatas = Read(TABLENAME_DAILY, TaskModuleEnum.DailyTask);
    }

    public TaskTableData? GetTaskTableData(int taskID) => m_taskTableDatas.GetValueOrDefault(taskID);

    public TaskTableData? GetDailyTaskTableData(int taskID) => m_dailyTaskTableDatas.GetValueOrDefault(taskID);

    /// <param name="nextTaskID">-1 after the last task.</param>
    /// <returns>False when there is no such task.</returns>
    public bool GetNextTaskID(int taskID, out int nextTaskID)
    {
        bool known = m_taskTableDatas.ContainsKey(taskID);
        nextTaskID = known ? m_taskTableDatas.Keys.FirstOrDefault(id => id > taskID, -1) : -1;
        return known;
    }

    private static OrderedDictionary<int, TaskTableData> Read(string table, TaskModuleEnum module)
    {
        // Main rows are not asked for the pick-up columns. Their pick-up type stays 0, which is
        // neither Common nor Ad.
        bool daily = module == TaskModuleEnum.DailyTask;
        OrderedDictionary<int, TaskTableData> tasks = [];
        // The sort matters: the search for a following task takes the first larger id, and the
        // repair of a saved id falls back on the last key. Ids may have gaps, so 3, 5, 9 is a
        // valid chain.
        foreach (var row in TableRow.All(table).OrderBy(row => row.Id))
        {
            tasks[row.Id] = new()
            {
                taskID = row.Id,
                taskType = (TaskTypeEnum)row.Int("TaskType"),
                taskCondition_1 = row.Int("TaskAimPara1"),
                taskCondition_2 = row.Int("TaskAimPara2"),
                taskAwardType = row.Int("TaskAward"),
                taskAwardCount = row.Int("TaskAwardNum"),
                taskTipsKey = row.Text("TaskTipsKey"),
                taskModuleEnum = module,
                taskPickUpType = daily ? (TaskPickUpType)row.Int("PickUp") : 0,
                adID = daily ? row.Int("AdsID") : 0,
            };
        }
        return tasks;
    }
}
