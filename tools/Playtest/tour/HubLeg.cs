/*
 * Pictures the hub's own views and the castle. A stop with an empty action relies on Walk, which
 * has entered the game and run it for 2 seconds, and fails if the view is not up by itself.
 */
namespace Rubblefoot.Playtest;

/// <summary>The play screen and the castle.</summary>
internal sealed class HubLeg : ITourLeg
{
    public IEnumerable<TourStop> Stops =>
    [
        new("UIMainView", game => game.Run(4)),
        new("UIMainView.new", game => game.Run(4)) { Save = "new" },
        new("UIMainView.end", game => game.Drag("UIMainView/Attributes", new(0, 900))),
        new("UITopBarView", _ => { }) { Save = "late" },
        new("UITaskView", game => game.Run(8)),
        new("UISystemEntrancesView", _ => { }),
        new("UITipsView", game => game.Tap("tab_Castle/lockPart")) { Save = "new" },
        new("UICastleView", game => game.Tap("tab_Castle")),
        new("UICastleView.locked", game => game.OpenView("UICastleView")) { Save = "new" },
    ];
}
