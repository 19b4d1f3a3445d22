/*
 * Checks the hero's sheet, its talent tips and padlocks, and the way into the skills and back. The
 * base class has already opened the screen, so each test starts with the sheet in view. Short runs
 * follow the taps that switch pages, since the asserts after them look at the settled state.
 */
namespace Rubblefoot.Tests.Game.UI;

public sealed class RoleScreenTests : HeroScreenTest
{
    [Fact]
    public void TheFirstOpenShowsTheWholeSheet()
    {
        Assert.Equal("Hero Lv60", Game.TextAt("Passive/Lock/Level"));
        Assert.EndsWith("%", Game.TextAt("Sheet/Attributes/104/text_Value"));
        Assert.Equal(Player.GetInstance().MainRoleProperty[101].ToString(2), Game.TextAt("Sheet/Attributes/101/text_Value"));
        Assert.False(Game.IsShown("Sheet/Attributes/209"));

        Game.Tap("Talent_0");
        Assert.Equal("Attack +10%", Game.TextAt("Talents/Tip/Title"));
        Game.Tap("Talent_4");
        Assert.Equal("Hero Lv50", Game.TextAt("Talents/Tip/Level"));
        // A second tap on the same talent closes the tip, while a tap on another one changes its
        // text.
        Game.Tap("Talent_4");
        Assert.False(Game.IsShown("Talents/Tip"));
    }

    [Fact]
    public void TheSheetFollowsTheHerosAttackWhileItIsOpen()
    {
        CoinProxy.GetInstance().OperateData(OperationData.Create(1, 9), MonitorOperation.Plus);
        SystemsManager.GetInstance().AttributeGrowthSystem.IntifyAttribute(GameConstants.COMBAT_ATTRIBUTE_ATTACK_POWER);
        // The open sheet has one frame to show the new attack; it is not reopened.
        Game.Step();
        Assert.Equal(Player.GetInstance().MainRoleProperty[101].ToString(2), Game.TextAt("Sheet/Attributes/101/text_Value"));
    }

    [Theory]
    [InlineData("tab_Runes/btn_unlockTip")]
    [InlineData("slot_Charm/btn_lock")]
    [InlineData("btn_SwitchLock")]
    public void WhatIsLockedSaysWhy(string padlock)
    {
        Game.Tap(padlock);
        // The three padlocks share the hint of system 10019.
        Game.RunUntil(() => Game.IsOpen("UITipsView") && Game.TextsAt("UITipsView").Contains(SystemLock.Hint("10019")), 2);
        Assert.True(Game.IsShown("UIRoleInfoView/Sheet"));
    }

    [Theory]
    [InlineData("UIRoleInfoView/tab_Hero")]
    [InlineData(null)]
    public void EveryWayOutOfTheSkillsLeadsBackToTheSheet(string? way)
    {
        Game.Tap("tab_Skills");
        Game.Run(0.5);
        Assert.False(Game.IsShown("UIRoleInfoView/Sheet"));

        // Without a named control to tap, the point is offset from the close button by (-400,
        // 200).
        if (way is null)
            Game.Tap(Game.AimAt("UISkillmentView/Page/btn_Close") + new Vector2(-400, 200));
        else
            Game.Tap(way);
        Game.Run(0.5);
        Assert.False(Game.IsOpen("UISkillmentView"));
        Assert.True(Game.IsShown("UIRoleInfoView/Sheet"));
        // The marker must stand at the hero's tab again, compared to one decimal place.
        Assert.Equal(Game.Find("tab_Hero").LocalPosition.X, Game.Find("UIRoleInfoView/Marker").LocalPosition.X, 1);
        Assert.True(IsEnabled("tab_Skills"));
    }

    [Fact]
    public void TheSkillsCloseWithTheScreenAndComeBackWithItOrByAJump()
    {
        Game.Tap("tab_Skills");
        // The tab toggles the screen: this tap closes it together with the skills, and the next
        // one brings both back without a tap on the skills' tab.
        Game.Tap(RoleTab);
        Assert.False(Game.IsOpen("UISkillmentView"));
        Game.Tap(RoleTab);

        // The skills' close is the screen's: it goes back to the battle.
        Game.Tap("UISkillmentView/Page/btn_Close");
        Game.Run(0.5);
        Assert.False(Game.IsOpen("UIRoleInfoView"));
        // The screen is closed here, so the jump has to open the skills by itself.
        UIManagerExtension.GetInstance().InterfaceJumpFunction(10012);
        Game.Tap("UISkillmentView/btn_Summon");
        Assert.Equal([false, false, true], ((string[])["UIRoleInfoView", "UISkillmentView", "UIShopView"]).Select(Game.IsOpen));
    }
}
