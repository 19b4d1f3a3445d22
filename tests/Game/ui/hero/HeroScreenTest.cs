/*
 * Enters the game on a mid-game save and opens the hero's screen in the constructor, so derived
 * tests start there.
 */
using Rubblefoot.Harness;

namespace Rubblefoot.Tests.Game.UI;

/// <summary>A player in mid game, who has just opened the hero's screen.</summary>
public abstract class HeroScreenTest : GameTest
{
    protected const string RoleTab = "Hub/Tabs/tab_Role";

    protected HeroScreenTest() : base(new() { Save = SampleSaves.MidGame })
    {
        Game.EnterGame();
        Game.Tap(RoleTab);
    }

    protected static PropGrowthSystem Props => SystemsManager.GetInstance().PropGrowthSystem;

    /// <summary>
    /// Searches inactive nodes too, so a red point that is switched off still gives its value.
    /// </summary>
    protected bool IsLit(string path) => Game.Find(path).GetBelow<RedpointNode>(includeInactive: true)!.ActiveValue;

    protected bool IsEnabled(string path) => Game.Find(path).Require<Control>().Interactable;
}
