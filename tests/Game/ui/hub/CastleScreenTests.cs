/*
 * Checks that ore spent while the research page is open shows up in the castle screen's own
 * counter once that page is closed.
 */
using Rubblefoot.Harness;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.UI;

public sealed class CastleScreenTests() : GameTest(new() { Save = SampleSaves.MidGame })
{
    [Fact]
    public void TheLaboratoryShowsTheOreThatIsLeftWhenTheResearchPageCloses()
    {
        Game.EnterGame();
        CoinProxy.GetInstance().SetNumber(CURRENCY_TYPE_ORE, 1000);
        Game.Tap("tab_Castle");
        Game.Tap("UICastleView/Research/btn_Enter");
        // Spent after the castle screen was opened with 1000 ore, so its label has to be brought
        // up to date: 1000 - 300 = 700.
        Assert.True(CoinProxy.GetInstance().OperateCoin(CURRENCY_TYPE_ORE, 300, MonitorOperation.Minus, isFree: false, CurrencyObtainPass.GM));
        Game.Tap("UIResearchView/btn_Close");

        Assert.Equal("x" + CoinProxy.GetInstance().GetCountStr(CURRENCY_TYPE_ORE, isForUI: true), Game.TextAt("UICastleView/Research/Amount"));
        Assert.Equal(700, CoinProxy.GetInstance().Ore);
    }
}
