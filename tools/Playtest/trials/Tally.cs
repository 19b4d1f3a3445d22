using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Playtest;

/// <summary>
/// How often the things came that a leak may come with: levels begun, fights begun (an area of a street, with its wave of enemies) and
/// screens opened.
/// </summary>
internal sealed class Tally
{
    private int levels, fights, openings;

    private Tally()
    {
    }

    public int Fewest => Math.Min(levels, Math.Min(fights, openings));

    /// <summary>Listens from now on, with a listener and a handler that stay for the rest of the run.</summary>
    public static Tally Begin(GameDriver game)
    {
        var tally = new Tally();
        var bus = GameNotifycation.GetInstance();
        bus.AddEventListener<int, int>(MSG_EPISODE_UPDATE, (_, state) => tally.levels += state == EPISODE_STATE_ENTRY ? 1 : 0);
        bus.AddEventListener<int, int>(MSG_LEVEL_STAGE_UPDATE, (_, stage) => tally.fights += stage == LEVEL_ARE_STAGE_COMMENCES ? 1 : 0);
        UIManager.GetInstance().AddViewOpenListener(_ => tally.openings++);
        return tally;
    }

    public void Reset() => (levels, fights, openings) = (0, 0, 0);

    public override string ToString() => $"{levels} levels, {fights} fights and {openings} screens opened";
}
