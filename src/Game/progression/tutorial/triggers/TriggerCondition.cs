namespace Rubblefoot.Game.Progression.Triggers;

/// <summary>The happening that starts a tutorial. Each kind adds a test of the message's two parameters.</summary>
public class TriggerCondition(string id, Trigger kind) : TutorialCondition
{
    /// <summary>The tutorial's id.</summary>
    public string ID { get; } = id;

    public Trigger Trigger { get; } = kind;

    public virtual bool CheckCondition(Trigger trigger, int param1, int param2) => trigger == Trigger;
}

/// <summary>The battle in one area of a level begins.</summary>
public sealed class LevelStart(string id, int levelId, int areaIndex) : TriggerCondition(id, Trigger.LEVEL_START)
{
    public int LevelId { get; } = levelId;
    public int AreaIndex { get; } = areaIndex;

    public override bool CheckCondition(Trigger trigger, int param1, int param2) =>
        base.CheckCondition(trigger, param1, param2) && param1 == LevelId && param2 == AreaIndex;
}

/// <summary>A main task's goal is reached.</summary>
public sealed class MissionComplete(string id, int missionId) : TriggerCondition(id, Trigger.MISSION_COMPLETE)
{
    public int MissionId { get; } = missionId;

    public override bool CheckCondition(Trigger trigger, int param1, int param2) =>
        base.CheckCondition(trigger, param1, param2) && param1 == MissionId;
}

/// <summary>A main task begins, or the main screen opens during it.</summary>
public sealed class MissionStart(string id, int missionId) : TriggerCondition(id, Trigger.MISSION_START)
{
    public int MissionId { get; } = missionId;

    public override bool CheckCondition(Trigger trigger, int param1, int param2) =>
        base.CheckCondition(trigger, param1, param2) && param1 == MissionId;
}

/// <summary>A level is lost in an area of some type: 0 common, 1 boss, 2 teleport.</summary>
public sealed class LevelFaild(string id, int levelType) : TriggerCondition(id, Trigger.LEVEL_FAILD)
{
    public int LevelType { get; } = levelType;
    public int LevelId { get; }

    public override bool CheckCondition(Trigger trigger, int param1, int param2) =>
        base.CheckCondition(trigger, param1, param2) && param1 == LevelType;
}

/// <summary>A level is won.</summary>
public sealed class LevelSucceed(string id, int levelId) : TriggerCondition(id, Trigger.LEVEL_SUCCEED)
{
    public int LevelId { get; } = levelId;

    public override bool CheckCondition(Trigger trigger, int param1, int param2) =>
        base.CheckCondition(trigger, param1, param2) && param1 == LevelId;
}

/// <summary>Progress opens a feature.</summary>
public sealed class SystemOpen(string id, int systemId) : TriggerCondition(id, Trigger.SYSTEM_OPEN)
{
    public int SystemId { get; } = systemId;

    public override bool CheckCondition(Trigger trigger, int param1, int param2) =>
        base.CheckCondition(trigger, param1, param2) && param1 == SystemId;
}

/// <summary>The goal of any main task in a range is reached.</summary>
public sealed class MissionCompleteSoft(string id, int missionMin, int missionMax)
    : TriggerCondition(id, Trigger.MISSION_COMPLETE_SOFT)
{
    public int MissionMin { get; } = missionMin;
    public int MissionMax { get; } = missionMax;

    public override bool CheckCondition(Trigger trigger, int param1, int param2) =>
        base.CheckCondition(trigger, param1, param2) && param1 >= MissionMin && param1 <= MissionMax;
}

/// <summary>A currency changes and is left at a count or above.</summary>
public sealed class CurrencyCount(string id, int currency, int count) : TriggerCondition(id, Trigger.CURRENCY_COUNT)
{
    public int Id { get; } = currency;
    public int Count { get; } = count;

    public override bool CheckCondition(Trigger trigger, int param1, int param2) =>
        base.CheckCondition(trigger, param1, param2) && param1 == Id && param2 >= Count;
}
