/*
 * Checks the encyclopaedia through its screen: raising a group with its button, the dots that lead
 * there, the attack gained, and what the screen shows when it opens. Both tests use Own to give
 * the player the props of one group at a chosen level, since the level of the props limits how far
 * their group can rise.
 */
namespace Rubblefoot.Tests.Game.UI;

public sealed class EncyclopaediaScreenTests : GameTest
{
    private const string View = "UIIllustrationView", EntranceDot = "btn_Collection/Dot";

    public EncyclopaediaScreenTests() => Game.EnterGame();

    private static double Attack => Player.GetInstance().MainRoleProperty[GameConstants.COMBAT_ATTRIBUTE_ATTACK_POWER].ToDouble();

    [Fact]
    public void EachPressRaisesAGroupByOneLevelUntilItReachesItsProps()
    {
        SystemManagement.GetInstance().OnSystemOpen("101", 0, byEvent: true);
        Assert.False(Game.IsShown(EntranceDot));
        Own(group: 1, level: 2);
        Assert.True(Game.IsShown(EntranceDot));
        double attack = Attack;
        Game.Tap("btn_Collection");
        Assert.True(Game.IsShown("Tabs/1/Selected/Dot"));
        Assert.True(Game.IsShown("Groups/1/Unowned"));

        // Rebuilding the list must not leave a second action on the button.
        Game.Tap("Tabs/2");
        Game.Tap("Tabs/1");
        // The props stand at level 2, so the third press must leave the group at 2. A doubled
        // action would show 2 after the first press already.
        foreach (int level in (int[])[1, 2, 2])
        {
            Game.Tap("Groups/0/btn_LevelUp");
            Assert.Equal(level, EncyclopaediaProxy.GetInstance().GetLevel(1));
        }

        Assert.Equal("Lv.2/3", Game.TextAt("Groups/0/Prop_0/Wanting"));
        Assert.Equal("Attack+4%", Game.TextAt("Groups/0/Total"));
        Assert.False(Game.IsShown("Tabs/1/Selected/Dot"));
        Assert.Equal(attack * 1.04, Attack, attack / 1000);

        Game.Tap(View + "/btn_Close");
        Game.Run(0.3);
        Assert.False(Game.IsShown(EntranceDot));
    }

    [Fact]
    public void OpeningScrollsToTheFirstGroupThatCanRiseAndNamesTheTabsInTheCurrentLanguage()
    {
        int[] groups = IllustrationHelper.Groups.GetIllustrationIdsInType(1);
        Own(groups[^1], level: 1);
        // This first visit leaves tab 3 chosen and the texts in the earlier language, so the
        // second has to return to tab 1 and renew them.
        Game.OpenView(View);
        Game.Tap("Tabs/3");
        Game.Tap(View + "/btn_Close");
        Game.SetLanguage("JA");
        Game.OpenView(View);
        Game.Run(0.5);

        Assert.Equal("装備", Game.TextAt("Tabs/1/Selected"));
        Assert.True(Game.IsShown($"Groups/{groups.Length - 1}/Arrow"));
    }

    private static void Own(int group, int level)
    {
        int[] props = IllustrationHelper.Groups.GetItemIdsInIllustration(group);
        // A prop starts at level 1, so level 2 adds one level and level 1 adds none.
        foreach (int prop in props)
            PropProxy.GetInstance().AddPropLevel(prop, level - 1, save: true);
        SystemsManager.GetInstance().PropGrowthSystem.AddProps(GameConstants.PROP_TYPE_EQUIPMENT, props);
    }
}
