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
        for (int i = 0; i < 40; i++)
        {
            Game.Run(0.05);
            Assert.DoesNotContain(ScreenCheck.Faults(), fault => fault.Contains(" lies over "));
        }
    }
}
