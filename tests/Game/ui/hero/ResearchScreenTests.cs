/*
 * Tests the research page: starting with ore, finishing by time, diamonds or an ad, and what is
 * unlocked or selected afterwards. The constructor enters the game with 1000 ore and 1000 diamonds
 * and opens the page, where btn_Research acts on the root study until another one is selected.
 * Expected costs and bonuses come from UIResearchHelper, and the results are read from the save,
 * the wallet and the hero's attack.
 */
namespace Rubblefoot.Tests.Game.UI;

public sealed class ResearchScreenTests : GameTest
{
    private const string Page = "UIResearchView", Popup = "UIResearchingDoneView";
    private const int Root = 101;

    public ResearchScreenTests()
    {
        Game.EnterGame();
        Wallet.SetNumber(GameConstants.CURRENCY_TYPE_ORE, 1000);
        Wallet.SetNumber(GameConstants.CURRENCY_TYPE_DIAMOND, 1000);
        Game.OpenView(Page);
    }

    private static CoinProxy Wallet => CoinProxy.GetInstance();
    private static ResearchProxy Saved => ResearchProxy.GetInstance();
    private static double Attack => Player.GetInstance().MainRoleProperty[GameConstants.COMBAT_ATTRIBUTE_ATTACK_POWER].ToDouble();

    [Fact]
    public void AResearchThatRanOutWhileAwayCompletesOnceWhenThePageOpens()
    {
        // Both depend on the level, so they are read before the research starts.
        var (cost, attack) = (UIResearchHelper.GetNextCost(Root), Attack);
        Game.Tap("btn_Research");
        Assert.Equal((1000 - cost).ToText(), Game.TextAt(Page + "/Ore"));

        // The absence lasts exactly the time left, so the research has run out on return.
        Game.Restart(away: TimeSpan.FromSeconds(UIResearchHelper.GetLeftTime()));
        Game.EnterGame();
        // Entering the game does not complete it; that happens when the page opens.
        Assert.Equal(0, Saved.GetLevel(Root));
        Game.OpenView(Page);
        Game.Tap(Popup + "/btn_OK");
        // Leaves time for a second completion, which would raise the level to 2 or open the popup
        // again.
        Game.Run(2);

        Assert.Equal((1, false, false), (Saved.GetLevel(Root), Saved.IsResearching(), Game.IsOpen(Popup)));
        // The level's value is a fraction on top of the old attack: 0.1 would turn 200 into 220,
        // with 0.2 of tolerance.
        Assert.Equal(attack * (1 + UIResearchHelper.GetValue(Root, 1)), Attack, attack / 1000);
    }

    [Fact]
    public void ChildrenUnlockAtTheirParentsMaximum()
    {
        long spent = 0;
        while (!Saved.IsMaxLevel(Root))
        {
            // Checked in every round, so the child stays locked at each level below the maximum.
            Assert.True(Game.IsShown("Tree/Study_201/Locked"));
            Game.Tap("btn_Research");
            // The price belongs to the running research, so it is read before the diamonds end it.
            spent += UIResearchHelper.GetFinishPrice();
            Game.Tap("btn_Diamond");
            Game.Tap(Popup + "/btn_OK");
        }
        Assert.Equal(1000 - spent, Wallet.diamond);
        Assert.False(Game.IsShown("Tree/Study_201/Locked"));

        // The top is a state that says so, not a button that does nothing.
        Game.Run(1);
        var top = (RectNode)Game.Find(Page + "/Start/Max");
        Assert.True(Game.IsShown(Page + "/Start/Max") && !Game.IsShown("btn_Research"));
        // A tap in the middle of the label must reach no click control.
        Assert.Null(HitTest.ClickTarget(top.ScreenCenter)?.GetAbove<ClickControl>()?.Node.Path);
        Assert.Equal([-1, 1], Game.Find("Tree/Study_101/White").Children.Where(line => line.Active).Select(line => line.LocalScale.X));

        Game.Tap("Tree/Study_201/btn_Select");
        Game.Tap("btn_Research");
        Assert.Equal(201, Saved.GetResearchingID());
    }

    [Fact]
    public void NothingStartsOrFinishesUnpaidAndNothingReplacesARunningResearch()
    {
        int cost = UIResearchHelper.GetNextCost(Root);
        Wallet.SetNumber(GameConstants.CURRENCY_TYPE_ORE, cost - 1);
        Game.Tap("btn_Research");
        Assert.False(Saved.IsResearching());

        // Enough for two starts: a second one would leave 0 ore instead of one cost.
        Wallet.SetNumber(GameConstants.CURRENCY_TYPE_ORE, 2 * cost);
        Game.Tap("btn_Research");
        Assert.False(Game.CanUse("btn_Research"));
        // Clicks the control directly, because the button can no longer be used by a tap and its
        // handler must refuse as well.
        Game.Find("btn_Research").Require<Button>().Click();
        Assert.Equal(cost, Wallet.Ore);

        Wallet.SetNumber(GameConstants.CURRENCY_TYPE_DIAMOND, UIResearchHelper.GetFinishPrice() - 1);
        Game.Tap("btn_Diamond");
        Assert.True(Saved.IsResearching());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAdGivesOneLevelEvenIfTheTimeRunsOutWhileItPlays(bool runsOut)
    {
        double attack = Attack;
        Game.Tap("btn_Research");
        Game.Tap(Page + "/btn_Ad");
        Game.Tap("UIVideoPopupView/btn_Video");
        // The timer ends while the ad plays, so both could grant a level; the result must be 1,
        // not 2.
        if (runsOut)
            Game.Clock.Jump(TimeSpan.FromSeconds(UIResearchHelper.GetLeftTime()));
        Game.Run(8);

        Assert.Equal((1, true), (Saved.GetLevel(Root), Game.IsOpen(Popup)));
        Assert.Equal(attack * (1 + UIResearchHelper.GetValue(Root, 1)), Attack, attack / 1000);
    }

    [Fact]
    public void TheSelectionSurvivesScrollingAwayAndFallsBackToTheRootAtTheNextOpening()
    {
        Game.Tap("Tree/Study_202/btn_Select");
        var tree = Game.Find(Page + "/Tree").Require<ScrollView>();
        // 0 is the bottom of the list and 1 the top, so the selected study leaves the view and
        // returns.
        tree.VerticalPosition = 0;
        Game.Step();
        Assert.False(Game.IsShown("Tree/Selected"));
        tree.VerticalPosition = 1;
        Game.Step();
        Assert.True(Game.IsShown("Study_202/Selected"));

        Game.Tap(Page + "/btn_Close");
        Game.OpenView(Page);
        Assert.True(Game.IsShown("Study_101/Selected"));
    }
}
