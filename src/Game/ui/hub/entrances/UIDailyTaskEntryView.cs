/*
 * Appears once its system is open and lets the daily task message set both the mark's light and
 * its icon.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The entrance to the daily quests.</summary>
public sealed class UIDailyTaskEntryView : UIEntryView<UIDailyTaskEntryComponents>
{
    public const string SystemOpenID = "102";

    public UIDailyTaskEntryView(UIDailyTaskEntryComponents components) : base(components, UIViewDefine.UIDailyTaskView)
    {
        ShowOnceOpen(SystemOpenID);
        MarkBy(ENUM_MSG_TYPE.MSG_DAILY_TASK_ENTRY_REFRESH);
    }
}
