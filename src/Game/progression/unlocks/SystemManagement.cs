namespace Rubblefoot.Game.Progression;

/// <summary>Knows which features are open, opens more as progress is reported, and announces each with MSG_SYSTEM_OPEN.</summary>
public sealed class SystemManagement : SingletonObject<SystemManagement>, IChangeUser
{
    public const string __FILE_NAME__ = "system_open";
    public const string KEY_SYSTEM_MANAGEMENT = "key_system_management";

    public readonly OrderedDictionary<string, SystemCsv> csvs = [];
    public Dictionary<string, SystemData> datas = [];

    public SystemManagement() => Bus.AddEventListener<SystemConditionType, SMValue>(ENUM_MSG_TYPE.MSG_SYSTEM_EVENT, OnSystemEvent);

    private static GameNotifycation Bus => GameNotifycation.GetInstance();

    public void Init()
    {
        csvs.Clear();
        foreach (var row in TableRow.All(__FILE_NAME__))
            csvs[row.Key] = SystemCsv.Create(row.Key);
        LoadData();
        foreach (string id in csvs.Keys)
            datas.TryAdd(id, new() { systemId = id });
        SaveData();
    }

    /// <summary>At login: opens what needs no event, and announces everything open to the new listeners.</summary>
    public void Check()
    {
        foreach (var (id, csv) in csvs)
        {
            if (datas.GetValueOrDefault(id) is { state: SystemData.Closed } data && csv.Check())
                data.state = SystemData.Open;
            if (IsSystemOpen(id))
                OnSystemOpen(id, 0, byEvent: false);
        }
        SaveData();
    }

    public bool IsSystemOpen(string systemId) => datas.GetValueOrDefault(systemId) is { state: SystemData.Open };

    public long SystemOpenTimestamp(string systemId) => 0;

    public void OnSystemEvent(SystemConditionType type, SMValue value)
    {
        foreach (var (id, csv) in csvs)
        {
            if (datas.GetValueOrDefault(id) is not { state: SystemData.Closed } data || !csv.OnMsg(type, value))
                continue;
            data.state = SystemData.Open;
            OnSystemOpen(id, 0, byEvent: true);
        }
        SaveData();
    }

    /// <param name="byEvent">Only an opening that the player has just earned may start a tutorial.</param>
    public void OnSystemOpen(string systemId, long timeStamp, bool byEvent)
    {
        Bus.Notify(ENUM_MSG_TYPE.MSG_SYSTEM_OPEN, systemId, timeStamp);
        if (byEvent && Invariant.TryParse(systemId, out int number))
            Bus.Notify(ENUM_MSG_TYPE.MSG_TUTORIAL_TRIGGER, Trigger.SYSTEM_OPEN, number, 0);
    }

    public void LoadData()
    {
        bool stored = StorageHelper.HasKey(KEY_SYSTEM_MANAGEMENT);
        datas = SavedRecord.Read(KEY_SYSTEM_MANAGEMENT, Read) ?? (stored ? OpenedByMainChain() : datas);
    }

    public void SaveData() => SavedRecord.Commit(KEY_SYSTEM_MANAGEMENT, datas);

    public void ChangeUser()
    {
    }

    /// <summary>
    /// In place of a record that could not be read: the features that the stored main task shows to have opened, so that a player far
    /// along does not find them closed for good. A condition of another kind waits for its event again, as after any restart.
    /// </summary>
    private Dictionary<string, SystemData> OpenedByMainChain()
    {
        var task = TaskProxy.GetInstance().TaskStorageData;
        bool done = task.mainTaskStatus != TaskStatusEnum.Processing;
        return csvs.Values.Where(csv => csv.IsPassedBy(task.mainTaskID, done))
            .ToDictionary(csv => csv.systemId, csv => new SystemData { systemId = csv.systemId, state = SystemData.Open });
    }

    private static Dictionary<string, SystemData> Read(string text)
    {
        var read = Json.Read<Dictionary<string, SystemData>>(text);
        SavedRecord.RequireAll(read.Values);
        return read;
    }
}
