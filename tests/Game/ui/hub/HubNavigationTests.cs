/*
 * Drives the hub from a mid-game save by tapping tabs and entrance buttons, sending messages and
 * calling jumps, then compares which screens are open and which tabs are on. The base constructor
 * has already entered the game and paused the battle before a test body runs. OpenScreens leaves
 * out the hub's default views, so an empty result means that no other registered view is open.
 * Tests that walk a table keep one running game, so a row can depend on the row before it.
 */
using Rubblefoot.Harness;

namespace Rubblefoot.Tests.Game.UI.Hub;

public sealed class HubNavigationTests() : HubTest(new() { Save = SampleSaves.MidGame })
{
    private static UIManagerExtension Jumps => UIManagerExtension.GetInstance();

    private static readonly (string Entrance, string Screen)[] Entrances =
    [
        ("btn_Idle", "UIOnHookAwardView"), ("btn_Blessings", "UIBlessingBuffView"), ("btn_Wheel", "UIRouletteView"),
        ("btn_Quests", "UIDailyTaskView"), ("btn_Mail", "UIMailView"), ("btn_CheckIn", "UICheckInView"),
        ("btn_Collection", "UIIllustrationView"),
    ];

    // The order follows RegisteredViews, not the order of opening, so an expected list of two
    // screens must be written in that order.
    private string[] OpenScreens => [.. Game.RegisteredViews.Where(Game.IsOpen).Except(Jumps.DefaultMainViewsNameList)];

    private string[] TabsOn => [.. Game.Find("Hub/Tabs").Children.Where(tab => tab.Require<Toggle>().IsOn).Select(tab => tab.Name)];

    [Fact]
    public void EachTabShowsItsScreenAloneAndGoesOffWithIt()
    {
        (string Tab, string Screen)[] tabs =
        [
            ("tab_Role", "UIRoleInfoView"), ("tab_Partners", "UIPartnerView"), ("tab_Dungeons", "UIDungeonView"),
            ("tab_Shop", "UIShopView"), ("tab_Castle", "UICastleView"),
        ];
        foreach (var (tab, screen) in tabs)
        {
            Game.Tap($"UIMainView/{tab}");
            Assert.Equal([screen], OpenScreens);
            Assert.Equal([tab], TabsOn);
        }

        Game.Tap("UICastleView/btn_Close");
        Assert.Empty(TabsOn);
        // The first tap opens the castle again, and the second, on a tab that is now on, closes
        // it.
        Game.Tap("tab_Castle");
        Game.Tap("tab_Castle");
        Assert.Empty(OpenScreens);
    }

    [Fact]
    public void ADoubleClickOnAnEntranceLeavesItsPopupOpen()
    {
        Bus.Notify(ENUM_MSG_TYPE.MSG_ONHOOK_REFRESH_ENTRY_BUTTON, true, true);
        foreach (var (entrance, screen) in Entrances)
        {
            // Jump 0 closes the popup that the last round left open, so each entrance is tried
            // from the bare hub.
            Jumps.InterfaceJumpFunction(0);
            // The point is worked out once, because the second tap must land on the same spot even
            // though the popup has opened by then.
            var at = Game.AimAt($"UISystemEntrancesView/{entrance}");
            Game.Tap(at);
            Assert.True(UIManager.GetInstance().m_eventSystem.HoldsInput);
            Game.Tap(at);
            Game.Run(1);
            Assert.Equal([screen], OpenScreens);
        }
    }

    [Fact]
    public void AJumpLeavesOnlyItsScreenOpenAndAnUnknownOneChangesNothing()
    {
        (string Jump, string[] Screens)[] jumps =
        [
            ("1002", ["UIPartnerView"]), ("999", ["UIPartnerView"]), ("shop", ["UIPartnerView"]), ("103", ["UIBlessingBuffView"]),
            ("10032", ["UIDungeonView"]), ("10051", ["UIShopView"]), ("0", []),
        ];
        foreach (var (jump, screens) in jumps)
        {
            // Rows build on each other: 1002 opens the partners, 999 and the non-numeric "shop"
            // leave them open, 103 replaces them, and 0 closes what is left.
            Bus.Notify(ENUM_MSG_TYPE.MSG_TUTORIAL_OPEN_VIEW, jump);
            Assert.Equal(screens, OpenScreens);
        }
        Assert.Empty(TabsOn);
    }

    [Fact]
    public void TheJumpToTheSkillsOpensTheHeroTabOnItsSecondPage()
    {
        Game.Tap("tab_Shop");
        Jumps.InterfaceJumpFunction(10012);
        Game.Run(1);
        Assert.Equal(["UIRoleInfoView", "UISkillmentView"], OpenScreens);
        Assert.Equal(["tab_Role"], TabsOn);

        Game.Tap("tab_Role");
        Game.Run(1);
        Assert.Empty(OpenScreens);
    }

    [Fact]
    public void EachEntranceOpensItsScreen()
    {
        Bus.Notify(ENUM_MSG_TYPE.MSG_ONHOOK_REFRESH_ENTRY_BUTTON, true, true);
        foreach (var (entrance, screen) in Entrances)
        {
            Jumps.InterfaceJumpFunction(0);
            Game.Tap($"UISystemEntrancesView/{entrance}");
            Assert.Equal([screen], OpenScreens);
        }
    }

    [Fact]
    public void ADungeonHidesTheEntrancesAndTheQuestUntilTheMainLineReturns()
    {
        Bus.Notify(ENUM_MSG_TYPE.MSG_LEVEL_STAGE_UPDATE, 20001, GameConstants.LEVEL_ARE_STAGE_PREPARE);
        Assert.False(Game.CanTap("btn_Mail") || Game.IsOpen("UITaskView"));

        Bus.Notify(ENUM_MSG_TYPE.MSG_LEVEL_STAGE_UPDATE, 1, GameConstants.LEVEL_ARE_STAGE_PREPARE);
        Assert.True(Game.CanUse("btn_Mail") && Game.IsOpen("UITaskView"));
    }

    [Fact]
    public void TheSettingsCloseEverythingButARunningDungeon()
    {
        Game.Tap("tab_Castle");
        // Opened on top of the castle, so the settings button meets one screen to close and one to
        // keep.
        Game.OpenView("UIDungeonRunningView");
        Game.Tap("btn_Settings");
        Assert.Equal(["UIDungeonRunningView", "UISettingView"], OpenScreens);
    }

    [Fact]
    public void TheMineSwapsTheCountersAndIsLeftByItsButtonOrByAJump()
    {
        List<bool> pauses = [];
        // Added after the base constructor sent its own pause, so that one is not in the list.
        Bus.AddEventListener<bool>(ENUM_MSG_TYPE.MSG_EPISODE_PAUSE, pauses.Add);
        Game.Tap("tab_Castle");
        Game.Tap("UICastleView/Mine/btn_Enter");
        Assert.True(Game.IsShown("UITopBarView/Ore"));
        Assert.False(Game.IsShown("btn_Settings") || Game.IsOpen("UIMainView"));

        Game.Tap("UIMiningView/btn_Close");
        Assert.Equal(["tab_Castle"], TabsOn);
        Assert.False(Game.IsShown("UITopBarView/Ore"));

        Game.Tap("UICastleView/Mine/btn_Enter");
        Jumps.InterfaceJumpFunction(1002);
        Assert.Equal(["UIPartnerView"], OpenScreens);
        Assert.All(Jumps.DefaultMainViewsNameList, view => Assert.True(Game.IsOpen(view)));
        // Two visits give two pairs: true on entering and false on leaving, by the button the
        // first time and by the jump the second.
        Assert.Equal([true, false, true, false], pauses);
    }
}
