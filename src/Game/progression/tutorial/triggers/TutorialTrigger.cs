/*
 * Turns one row of the trigger table into three conditions: what happened, where, and how often
 * the tutorial was completed. Tutorial builds one object per row and starts the first, in table
 * order, whose CheckCondition holds.
 */
namespace Rubblefoot.Game.Progression.Triggers;

/// <summary>One tutorial: when it starts, and with which step.</summary>
public sealed class TutorialTrigger
{
    public readonly TriggerCondition? triggerCondition;
    public readonly SceneCondition sceneCondition;
    public readonly CountCondition countCondition;

    private TutorialTrigger(TableRow row)
    {
        Id = row.Key;
        FirstStepId = row.Int("FirstStepId");
        // The meaning of both parameters depends on the trigger kind: a level and an area for
        // LEVEL_START, the two ends of a range for MISSION_COMPLETE_SOFT.
        Param1 = row.Int("Param1");
        Param2 = row.Int("Param2");
        // A number without a case leaves the condition null, so the tutorial never passes
        // CheckCondition and its Trigger reads as NONE.
        triggerCondition = (Trigger)row.Int("Trigger") switch
        {
            Trigger.LEVEL_START => new LevelStart(Id, Param1, Param2),
            Trigger.MISSION_COMPLETE => new MissionComplete(Id, Param1),
            Trigger.MISSION_START => new MissionStart(Id, Param1),
            Trigger.LEVEL_FAILD => new LevelFaild(Id, Param1),
            Trigger.LEVEL_SUCCEED => new LevelSucceed(Id, Param1),
            Trigger.SYSTEM_OPEN => new SystemOpen(Id, Param1),
            Trigger.MISSION_COMPLETE_SOFT => new MissionCompleteSoft(Id, Param1, Param2),
            Trigger.CURRENCY_COUNT => new CurrencyCount(Id, Param1, Param2),
            _ => null,
        };
        sceneCondition = new(row.Int("TriggerLevel"), row.Int("TriggerScene"));
        countCondition = new(row.Int("TriggerCount"));
    }

    public string Id { get; }
    public int FirstStepId { get; }
    public int Param1 { get; }
    public int Param2 { get; }
    public Trigger Trigger => triggerCondition?.Trigger ?? Trigger.NONE;

    public static TutorialTrigger CreateTutorialTrigger(string id) => new(new(TutorialHelp.TriggersTable, id));

    /// <summary>
    /// All three must hold. With CURRENCY_COUNT, Param1 2 and Param2 100, a message of (2, 150)
    /// passes the first test and (2, 99) does not. The count is read anew each time, so a
    /// completion takes effect at once.
    /// </summary>
    public bool CheckCondition(Trigger trigger, int param1, int param2, int scene, int levelId) =>
        triggerCondition is not null
        && triggerCondition.CheckCondition(trigger, param1, param2)
        && sceneCondition.CheckCondition(scene, levelId)
        && countCondition.CheckCondition(Id);
}
