/*
 * Checks that short notices, such as tips, the power notice and the win banner, do not cover what
 * matters or each other. Each test starts on the play screen of a mid-game save, raises notices
 * through UICommonTools or by message, and then steps the game on to look at what is on screen.
 * Overlaps are looked for again and again as time passes, because the notices move.
 */
using Rubblefoot.Harness;

namespace Rubblefoot.Tests.Game.UI.Hub;

public sealed class TipTests() : HubTest(new() { Save = SampleSaves.MidGame })
{
    /// <summary>A tip that has begun to rise over the play screen, and then a popup that opens with buttons in its way.</summary>
    [Theory]
    [InlineData("UIDailyTaskView")]
    [InlineData("UIMailView")]
    public void ATipOnItsWayOutGivesWayToAScreenThatOpensBeneathIt(string view)
    {
        UICommonTools.ShowNotEnoughGold();
        Game.Run(1.2);
        Game.OpenView(view);
        Game.Run(0.6);
        // Forty looks 0.05 s apart cover two seconds, so an overlap in passing is caught as well
        // as one at the end.
        for (int i = 0; i < 40; i++)
        {
            Game.Run(0.05);
            Assert.DoesNotContain(ScreenCheck.Faults(), fault => fault.Contains(" lies over "));
        }
    }

    [Fact]
    public void TipsAndThePowerNoticeStandClearOfTheBossSplash()
    {
        Game.OpenView("UIVSView");
        var splash = ((RectNode)Game.Find("UIVSView/Panel/Splash")).ScreenBounds;
        foreach (var (notify, view) in new (Action, string)[]
        {
            (UICommonTools.ShowNotEnoughGold, "UITipsView"),
            (() => Bus.Notify(ENUM_MSG_TYPE.MSG_UI_OPEN_INTENSIFY_FSV_VIEW, new UIIntensifyFCModel(500, 20)), "UIIntensifyFCView"),
        })
        {
            notify();
            // The check comes before each step, so the first look is at the state right after the
            // notice was raised.
            for (int frame = 0; frame < 30; frame++, Game.Step())
            {
                // Labels that are empty or not running are left out, since they put no text over
                // the splash.
                var over = Game.Find(view).GetAllBelow<Label>().Where(label => label.IsRunning && label.Text != "")
                    .Where(label => ((RectNode)label.Node).ScreenBounds.Overlaps(splash));
                Assert.Empty(over.Select(label => $"{view}: {label.Text}"));
            }
        }
    }

    [Fact]
    public void TheWinsBannerATipAndThePowerNoticeShowOneAtATimeTheNewestReplacingTheOneOnShow()
    {
        string gold = Localization.GetInstance().Format("tips文字key02"), diamonds = Localization.GetInstance().Format("tips文字key03");
        Game.OpenView("UILevelSettlementView", new UILevelSettelmentModel(3, 1, OperationData.Zero));
        Assert.Equal((true, false, false), Shown(gold));

        UICommonTools.ShowNotEnoughGold();
        Game.Run(0.3);
        Assert.Equal((false, true, false), Shown(gold));

        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_UI_OPEN_INTENSIFY_FSV_VIEW, new UIIntensifyFCModel(500, 20));
        Game.Run(0.3);
        Assert.Equal((false, false, true), Shown(gold));

        UICommonTools.ShowNotEnoughDiamond();
        Game.Run(0.3);
        // The text is checked as well as the view, so the earlier gold tip could not pass for the
        // diamond one.
        Assert.Equal((false, true, false), Shown(diamonds));

        (bool Banner, bool Tip, bool Power) Shown(string tip) =>
            (Game.IsShown("UILevelSettlementView/Panel"), Game.IsOpen("UITipsView") && Game.TextsAt("UITipsView").Contains(tip), Game.IsOpen("UIIntensifyFCView"));
    }
}
