/*
 * Sends power changes to the popup by message and checks when it shows, how a loss looks and how
 * long it stays.
 */
namespace Rubblefoot.Tests.Game.UI.Hub;

public sealed class PowerPopupTests : HubTest
{
    private const string Popup = "UIIntensifyFCView";

    private UIIntensifyFCComponents Parts => Game.Find(Popup).Require<UIIntensifyFCComponents>();

    [Fact]
    public void OnlyAChangeOfAtLeastOneShowsAndALossHasItsOwnLook()
    {
        Report(0.5f);
        Report(-0.99f);
        Assert.False(Game.IsOpen(Popup));

        // The loss is shown without its sign and shortened, -1234 as 1.23A, next to the 500 that
        // Report passes.
        Report(-1234);
        Assert.True(Parts.goReduceImage.Active && !Parts.goAddImage.Active && !Parts.goEffect.Active);
        Assert.Equal(("500", "1.23A", Parts.colorReduce), (Parts.textData_0.Text, Parts.textData_1.Text, Parts.textData_1.Color));
        Game.RunUntil(() => !Game.IsOpen(Popup), 2.3);
    }

    [Fact]
    public void AGainDuringTheFadeOutBringsItBackForItsFullTime()
    {
        Report(3);
        Game.Run(2.1);
        Assert.InRange(Parts.canvasGroup.Alpha, 0.01f, 0.99f);

        Report(7);
        // The time has to start afresh: 2.1 s was already within the fade, so another 1.9 s would
        // outlast the first showing.
        Game.Run(1.9);
        Assert.True(Game.IsOpen(Popup));
        Assert.Equal(("7", 1), (Parts.textData_1.Text, Parts.canvasGroup.Alpha));
    }

    private static void Report(float change) =>
        Bus.Notify(ENUM_MSG_TYPE.MSG_UI_OPEN_INTENSIFY_FSV_VIEW, new UIIntensifyFCModel(500, change));
}
