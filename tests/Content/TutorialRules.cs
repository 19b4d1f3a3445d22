/*
 * Checks the tutorial as a graph of table rows: triggers point to a first step, and each step
 * points to the next until the end marker. One test limits triggers to the conditions under which
 * they can fire, one follows the chains to find loops and steps that nothing leads to, and one
 * checks the cells that a step's ContentType makes necessary. Enum values are cast from plain
 * numbers, so the tests must refuse unknown ones themselves.
 */
namespace Rubblefoot.Tests.Content;

/// <summary>What the tutorial's tables must keep. That their paths lead to controls on screen is shown by playing the lessons.</summary>
public sealed class TutorialRules : ContentCheck
{
    /// <summary>
    /// The ViewId values that an OPEN_VIEW step may use; a step to another screen needs its id
    /// added here.
    /// </summary>
    private static readonly int[] JumpTargets = [0, 103, 1002, 1003, 10012, 10031, 10032, 10051];

    [Fact]
    public void EveryTriggerCanFireOnce()
    {
        foreach (var row in Rows(TutorialHelp.TriggersTable))
        {
            var kind = (Trigger)row.Int("Trigger");
            row.Expect(row.Id > 0 && kind is >= Trigger.LEVEL_START and <= Trigger.CURRENCY_COUNT, "Trigger is no kind");
            row.Expect(row.Int("TriggerLevel") == -1 && row.Int("TriggerScene") >= 0, "a row that is tied to a level never fires");
            row.Expect(row.Int("TriggerCount") == 1, "TriggerCount must be 1");
            // CURRENCY_COUNT passes the range check above as a known kind, but is refused here for
            // a reason of its own.
            row.Expect(kind != Trigger.CURRENCY_COUNT, "a currency can change in the mine, where the hub is closed");
            // Param1 is limited to 0 or 1 for LEVEL_FAILD alone; other kinds pass this line
            // whatever it holds.
            row.Expect(kind != Trigger.LEVEL_FAILD || row.Int("Param1") is 0 or 1, "Param1 is the type of the area that was lost");
            row.Expect(row.Int("Param2") >= 0, "Param2 is negative");
            if (kind is Trigger.MISSION_START or Trigger.MISSION_COMPLETE or Trigger.MISSION_COMPLETE_SOFT)
                row.ExpectRowOf("task", "Param1");
        }
    }

    [Fact]
    public void EveryStepLiesOnAChainThatEnds()
    {
        HashSet<int> reached = [];
        foreach (var trigger in Rows(TutorialHelp.TriggersTable))
        {
            // A fresh set for each trigger, so two triggers may share steps; only a step that
            // returns within one chain is a fault.
            HashSet<int> chain = [];
            int id = trigger.Int("FirstStepId");
            // Expect hands back its condition, so a loop is reported and also ends the walk: for
            // 5, 6, 5 the set holds 5 and 6, and the second Add(5) returns false.
            while (id != TutorialHelp.__END_STEP__ && trigger.Expect(chain.Add(id), $"its chain comes back to step {id}"))
                id = Row(TutorialHelp.StepsTable, id).Int("NextID");
            reached.UnionWith(chain);
        }
        // Steps outside the union of all chains could never be shown.
        foreach (var step in Rows(TutorialHelp.StepsTable))
            step.Expect(reached.Contains(step.Id), "no trigger leads here");
    }

    [Fact]
    public void EveryStepHasWhatItsKindNeeds()
    {
        foreach (var step in Rows(TutorialHelp.StepsTable))
        {
            // Only a step whose SavePoint is On must name a trigger in RelateId. For others the
            // cell's own value is passed as the one that means none, so whatever it holds is
            // accepted.
            step.ExpectRowOf(TutorialHelp.TriggersTable, "RelateId", none: step.Int("SavePoint") == TutorialHelp.On ? null : step.Int("RelateId"));
            switch ((ContentType)step.Int("ContentType"))
            {
                // This guarded case must stand before the plain CLICK_AREA one: a SCREEN click has
                // no control to point at, only a time to wait.
                case ContentType.CLICK_AREA when (ClickType)step.Int("ClickType") == ClickType.SCREEN:
                    step.Expect(step.Float("WaitTime") > 0, "a wait needs a WaitTime");
                    break;
                case ContentType.CLICK_AREA:
                    step.ExpectRowOf(TutorialHelp.ControlsTable, "ControlID");
                    step.ExpectSprite("Tutoriallmage", "MaskRes");
                    step.ExpectAsset<Template>("MaskEffect");
                    step.Expect(step.Int("SavePoint") == 0 || step.Float("WaitTime") == 0, "a quit during the wait would ask for this tap again");
                    break;
                case ContentType.IMAGE_TEXT:
                    step.ExpectTextKeys("PageTextKey");
                    break;
                case ContentType.SOFT_TIP when step.Text("Information") == "1":
                    // Three numbers, in this order and no more: 101, 2, 4 passes, while 101, 1, 4
                    // fails because the level must be above 1.
                    step.Expect(step.Ints("Parameter") is [>= 101 and <= 118, > 1, >= 1 and <= 4], "Parameter is not attribute&level&direction");
                    break;
                case ContentType.SOFT_TIP:
                    step.Expect((step.Text("Information"), step.Text("Parameter")) == ("3", "maintask"), "no screen answers this tip");
                    break;
                case ContentType.OPEN_VIEW:
                    step.Expect(JumpTargets.Contains(step.Int("ViewId")), "ViewId is no screen that can be jumped to");
                    break;
                default:
                    step.Expect(false, "ContentType is no kind of step");
                    break;
            }
        }
    }
}
