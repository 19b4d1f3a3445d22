/*
 * Runs a tester's level commands, which arrive as three strings in MSG_LEVEL_DEBUG: the command,
 * its argument and an optional judgement.
 */
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Battle;

// The debug console's level commands.
public sealed partial class LevelSystem
{
    /// <summary>
    /// The numbers are what the first string must hold; one without a name here matches no case and
    /// does nothing.
    /// </summary>
    private enum DebugCommand { Skip = 0, Judge = 1, GoTo = 100 }

    private static bool IsDebugging => DEBUG_MODEL && DEBUG_GM;

    private void OnRequiredDebugMSG(string? p1, string? p2, string? p3)
    {
        var judgement = LEVEL_ARE_JUDGE_SUCCESS_REASON_WIPEDOUT;
        // The single & parses both strings even if the first fails, so argument is assigned either
        // way. An empty third string keeps the default judgement.
        var readable = Invariant.TryParse(p1, out int command) & Invariant.TryParse(p2, out int argument)
            && (string.IsNullOrEmpty(p3) || Invariant.TryParse(p3, out judgement));
        if (!IsDebugging || !readable || _levelData is null)
            return;

        switch ((DebugCommand)command)
        {
            case DebugCommand.Skip:
                // This saves the main line's progress as a win would; after the last level it
                // returns to the main line.
                SwitchLevel(AdvancePast(_levelData.CurrentEpisodeID)?.levelID ?? MainLine);
                break;
            case DebugCommand.Judge:
                // Only the message is sent: the area's own JudgeCheck does not run, so its Judge
                // stays unchanged.
                Bus.Notify(MSG_LEVEL_JUDGE, _levelData.CurrentEpisodeID, argument, judgement);
                break;
            // A level that the table lacks would be laid out on a stand-in street; the tester is told instead.
            case DebugCommand.GoTo when Levels.GetLevelTableData(argument) is null:
                Bus.Notify(MSG_UI_GM_SHOW_TEXT, $"关卡表中没有关卡 {argument}");
                break;
            case DebugCommand.GoTo:
                Bus.Notify(MSG_LEVEL_GOTO_EPISODE, argument);
                break;
        }
    }
}
