/*
 * Gives the tutorial code its access to the trigger, step and control tables, and turns a step's
 * row into an object. Tutorial calls GetTutorialData for each step it enters, and the step then
 * reads its own columns.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>Reads the tutorial's three tables.</summary>
public static class TutorialHelp
{
    public const string TriggersTable = "tutorial_triggers";
    public const string StepsTable = "tutorial_steps";
    public const string ControlsTable = "tutorial_controls";

    /// <summary>The next step of a tutorial's last one.</summary>
    public const int __END_STEP__ = -1;

    /// <summary>A flag that is set.</summary>
    public const int On = 1;

    public static string? GetTutorialTriggerCsv(string id, string column) => TableDatas.GetData(TriggersTable, id, column);

    public static string? GetTutorialStepCsv(string id, string column) => TableDatas.GetData(StepsTable, id, column);

    public static string? GetTutorialControlCsv(string id, string column) => TableDatas.GetData(ControlsTable, id, column);

    public static bool HasCsvId(string table, int id) => TableDatas.HasId(table, id.ToText());

    /// <summary>
    /// Builds a new object on each call. Null means either that the id has no row or that its
    /// ContentType is unknown; ToNextStep ends the tutorial as failed on both.
    /// </summary>
    public static TutorialStep? GetTutorialData(int id)
    {
        if (!HasCsvId(StepsTable, id))
            return null;

        // The type is read before the step exists, since it decides which subclass, and so which
        // LoadData, reads the rest of the row.
        TutorialStep? step = (ContentType)new TableRow(StepsTable, id).Int("ContentType") switch
        {
            ContentType.CLICK_AREA => new ClickArea(),
            ContentType.IMAGE_TEXT => new ImageText(),
            ContentType.SOFT_TIP => new SoftTip(),
            ContentType.OPEN_VIEW => new OpenView(),
            _ => null,
        };
        if (step is null)
            Logger.LogError("Error ContentType");
        step?.LoadData(id);
        return step;
    }
}
