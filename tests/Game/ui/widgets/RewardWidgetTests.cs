/*
 * Checks how an ad button answers ad messages, how many icons a gain sends flying, and the points
 * that Flying_Logic and BEZIERUtils compute. The first two tests notify the running game's bus and
 * read the outcome off the nodes; the last two call the helpers directly.
 */
using Rubblefoot.Content;

namespace Rubblefoot.Tests.Game.UI.Widgets;

public sealed class RewardWidgetTests : GameTest
{
    [Fact]
    public void AnAdButtonFollowsItsOwnAdOnly()
    {
        const int Ad = 102;
        Game.RunToLogin();
        var bus = GameNotifycation.GetInstance();
        var button = UIManager.GetInstance().GetPanelLayerTrans(UIPanelLayer.PopUp).AddVideoButton("btn_Ad", At.Center(300, 120), Ad);
        (bool Cooling, bool Usable, bool Lit) State() => (button.goCDPart!.Active, button.ButtonVideo.interactable, button.redpointNode!.ActiveValue);

        // 3661 seconds are 1 hour, 1 minute and 1 second. The ready message carries another ad's
        // id, so the button must stay cooling.
        bus.Notify(ENUM_MSG_TYPE.MSG_AD_COUNTDOWN, Ad, 3661);
        bus.Notify(ENUM_MSG_TYPE.MSG_AD_READY, Ad + 1);
        Assert.Equal((true, false, false), State());
        // The padding accepts an hour without its leading zero: 1:01:01 becomes 01:01:01.
        Assert.Equal("01:01:01", button.textCD!.Text.PadLeft(8, '0'));

        bus.Notify(ENUM_MSG_TYPE.MSG_AD_COUNTDOWN, Ad, 0);
        Assert.Equal((false, true, true), State());
        // Without an ad id this puts out the red point only; the button stays usable.
        bus.Notify(ENUM_MSG_TYPE.MSG_AD_NOT_READY);
        Assert.Equal((false, true, false), State());
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(int.MaxValue, 100)]
    public void AGainFliesAnIconAThingButNoMoreThanThePoolKeeps(int count, int icons)
    {
        Game.EnterGame();
        var flyer = Game.Find("PropFlyer");
        int before = flyer.Children.Count(icon => icon.Active);

        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_FLYING_CUSTOM_ICON_PROP, Vector3.Zero, count, "Items", "icon_weapon_01", true);

        Assert.Equal(icons, flyer.Children.Count(icon => icon.Active) - before);
    }

    [Fact]
    public void APlaceAlwaysBurstsInTheSamePattern()
    {
        var scatter = new Flying_Logic();
        Vector3[] three = [.. scatter.GetStartPosArray(Vector3.Zero, 3)];

        Assert.Equal(three, scatter.GetStartPosArray(new Vector3(0.05f, 0, 0), 5).Take(3));
        Assert.Equal(three[..2], scatter.GetStartPosArray(Vector3.Zero, 2));
        Assert.NotEqual(three, scatter.GetStartPosArray(new Vector3(0.2f, 0, 0), 3));
    }

    /// <summary>
    /// Two segments give three points. Halfway, the control point weighs a half and the last a
    /// quarter: (1, 2) / 2 + (2, 0) / 4 = (1, 1).
    /// </summary>
    [Fact]
    public void ACurveRunsFromItsFirstPointToItsLast() => Assert.Equal(
        [Vector3.Zero, new(1, 1, 0), new(2, 0, 0)], BEZIERUtils.GetBezierPoints(2, [Vector3.Zero, new(1, 2, 0), new(2, 0, 0)]));
}
