using Rubblefoot.Harness;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.UI;

/// <summary>A press made while a screen still closes is kept for what lies beneath, which the player aims at as the screen goes.</summary>
public sealed class ClosingClipTests : GameTest
{
    public ClosingClipTests() : base(new() { Save = SampleSaves.MidGame })
    {
        Game.EnterGame();
        Game.Run(1);
    }

    [Fact]
    public void AHoldBegunAsTheSettingsCloseBuys()
    {
        var growth = SystemsManager.GetInstance().AttributeGrowthSystem;
        CoinProxy.GetInstance().OperateData(OperationData.Create(1, 60), MonitorOperation.Plus);
        Vector2 attack = Game.AimAt("Attributes/101/btn_Upgrade");
        double before = growth.GetCurrentLv(COMBAT_ATTRIBUTE_ATTACK_POWER);
        Game.Tap("btn_Settings");
        Game.Tap("UISettingView/btn_Close");
        Game.Hold(attack, 1.5); // pressed while the settings' closing clip still plays
        Assert.InRange(growth.GetCurrentLv(COMBAT_ATTRIBUTE_ATTACK_POWER) - before, 10, 40);
    }

    /// <summary>The mail's close button lies over the gifts' entrance, which a second tap must not open as the mail goes.</summary>
    [Fact]
    public void TheSecondTapOfADoubleTapOnACloseButtonReachesNothingBeneath()
    {
        string[] before = OpenScreens();
        Game.Tap("btn_Mail");
        Vector2 close = Game.AimAt("UIMailView/btn_Close");
        Game.Tap(close);
        Game.Tap(close);
        Game.Run(1);
        Assert.Equal(before, OpenScreens());

        static string[] OpenScreens() => [.. UIManager.GetInstance().m_allUIViewsDic.Values.Where(view => view.IsOpen).Select(view => view.UIName)];
    }
}
