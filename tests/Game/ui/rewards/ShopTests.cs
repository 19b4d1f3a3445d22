/*
 * Exercises the shop's summon columns and the results view they lead to, mostly by taps. The
 * constructor skips the tutorial, opens the shop and equipment systems and enters the shop, while
 * the skill column stays locked for the test that needs it so. Draws come from the buttons, or
 * from a MSG_SUMMON_RESULT notification where a test must choose the props. Cells are revealed
 * over time, so tests call FinishReveal before they count cells or use the results' buttons.
 */
using Rubblefoot.Harness;
using Rubblefoot.Platform;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.UI.Rewards;

public sealed class ShopTests : GameTest
{
    private const string Gear = "UIShopView/Item_2/", Skills = "UIShopView/Item_1/", Results = "UISummonResultView/";

    public ShopTests()
    {
        Game.RunToLogin();
        // Skipped before the game is entered, so that no lesson lies over the shop when the tests
        // tap it.
        Tutorial.GetInstance().SkipTutorial(true);
        Game.EnterGame();
        // The tab and the equipment column have separate locks, and both must be open before the
        // tab is tapped.
        Unlock("1005");
        Unlock(UIShop_SummonView.SystemOpenID_Equipment);
        Game.Tap("UIMainView/tab_Shop");
        Game.Run(0.3);
    }

    private static long Diamonds => CoinProxy.GetInstance().diamond;

    /// <summary>
    /// Counts active children only, so a cell that is present but switched off is not taken for a
    /// drawn prop.
    /// </summary>
    private int CellsShown => Game.Find(Results + "Content").Children.Count(cell => cell.Active);

    [Fact]
    public void TheFirstBigDrawIsFreeAndIsRevealedCellByCell()
    {
        Assert.False(Game.CanUse(Gear + "btn_Summon11"));
        Assert.Contains("FREE", Game.TextsAt(Gear + "btn_Summon35"));
        int toLevelUp = SummonSystem.GetInstance().GetCurrentSummonTableData(PROP_TYPE_EQUIPMENT)!.levelTableData
            .propType2CountOfUpgrage[PROP_TYPE_EQUIPMENT];
        // Puts the column one draw short of its next level, so the 35 draws below are sure to
        // cross it and bring up the level tip.
        SummonProxy.GetInstance().SetSummonLevelAndTimes(PROP_TYPE_EQUIPMENT, 1, toLevelUp - 1);

        Game.Tap(Gear + "btn_Summon35");
        Game.Run(0.5);
        // Half a second in, some of the 35 cells are out but not all, which tells a gradual reveal
        // from one made at once.
        Assert.InRange(CellsShown, 2, 20);
        Assert.False(Game.CanUse(Results + "btn_Close"));
        FinishReveal();
        // The player starts without diamonds, so the draw can only have been free; for the same
        // reason the paid buttons are unusable afterwards.
        Assert.Equal((35, 0), (CellsShown, Diamonds));
        Assert.False(Game.CanUse(Results + "btn_Summon11"));

        Game.Tap(Results + "btn_Close");
        Game.Run(0.5);
        Assert.Contains("Level Up!", Game.TextsAt(Gear + "UpgradeTips"));
        Assert.Contains("1500", Game.TextsAt(Gear + "btn_Summon35"));
        Assert.False(Game.CanUse(Gear + "btn_Summon35"));
        Game.Run(4);
        Assert.False(Game.IsShown(Gear + "UpgradeTips"));
    }

    [Fact]
    public void DrawingAgainRefillsTheOpenResults()
    {
        // The big draw is free and leaves the 600 whole. That is below its next price of 1500 but
        // enough for 11 draws.
        CoinProxy.GetInstance().OperateCoin(CURRENCY_TYPE_DIAMOND, 600, MonitorOperation.Plus, isFree: false, CurrencyObtainPass.GM);
        Game.Tap(Gear + "btn_Summon35");
        FinishReveal();
        Assert.False(Game.CanUse(Results + "btn_Summon35"));

        // Aimed once and tapped twice at the same point, as a hasty player would. Only one draw
        // may be paid: 600 less 500 leaves the 100 checked below.
        Vector2 again = Game.AimAt(Results + "btn_Summon11");
        Game.Tap(again);
        Game.Tap(again);
        FinishReveal();
        Assert.Equal((11, 100), (CellsShown, Diamonds));
    }

    [Fact]
    public void RarePropsShakeThePanelAndLeaveItInPlace()
    {
        const int common = 11001, legendary = 11013;
        // Sends a result directly, so the test decides which cells hold a rare prop instead of
        // leaving it to chance.
        GameNotifycation.GetInstance().Notify(
            ENUM_MSG_TYPE.MSG_SUMMON_RESULT, new UISummonResultModel(PROP_TYPE_EQUIPMENT, [common, legendary, legendary, common]));
        var panel = Game.Find(Results + "Results");
        // Read before a frame runs, while the panel is still where it belongs.
        Vector3 rest = panel.LocalPosition;

        Game.Run(0.3);
        // The second cell, the first legendary one, has just come out, so the panel must be off
        // its place at this moment.
        Assert.Equal(2, CellsShown);
        Assert.NotEqual(rest, panel.LocalPosition);
        FinishReveal();
        Assert.Equal(rest, panel.LocalPosition);
    }

    [Fact]
    public void CellsShareTheirEffectsSoThatDrawsDoNotPileThemUp()
    {
        const int common = 11001, legendary = 11013;
        // Each draw has two of each prop but in other cells, so an effect has to move between
        // cells to be used again.
        int[][] draws = [[common, legendary, legendary, common], [legendary, common, common, legendary], [legendary, legendary, common, common]];
        IReadOnlyList<Node> cells = [];
        // The three draws run twice, so the second round finds the effects that the first one
        // left.
        foreach (var draw in draws.Concat(draws))
        {
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_SUMMON_RESULT, new UISummonResultModel(PROP_TYPE_EQUIPMENT, [.. draw]));
            FinishReveal();
            cells = Game.Find(Results + "Content").Children;
            // Zip pairs the active cells with the ids by position, which also requires the cells
            // to stand in the order of the draw.
            foreach (var (cell, id) in cells.Where(cell => cell.Active).Zip(draw))
            {
                int quality = RewardIcons.FindProp(id)!.quality;
                Assert.Equal([$"ef_summon_flash_{quality}"], cell.Find("flashing")!.Children.Where(child => child.Active).Select(child => child.Name));
                Assert.Equal([$"ef_summon_glow_{quality}"], cell.Find("effect")!.Children.Where(child => child.Active).Select(child => child.Name));
            }
        }

        // Each draw shows two of each, and that is all there are.
        Assert.Equal(4, cells.Sum(cell => cell.Find("flashing")?.Children.Count ?? 0));

        // Draws of one quality each need effects that no draw before them left, and the spares of the other quality make way for them.
        foreach (int id in (int[])[common, legendary, common])
        {
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_SUMMON_RESULT, new UISummonResultModel(PROP_TYPE_EQUIPMENT, [id, id, id, id]));
            FinishReveal();
        }
        // Four cells of one quality need four flashes. Two of that quality are there already, two
        // more are made, and the two of the other quality must go, or the sum would rise to 6.
        Assert.Equal(4, cells.Sum(cell => cell.Find("flashing")?.Children.Count ?? 0));
    }

    [Fact]
    public void ThePanelOfOddsShowsWhatTheDrawsGive()
    {
        // Enough draws for the tolerance below. A share near 50% strays by about 0.35 points with
        // 20000 draws, so 1.2 points is more than three times the usual spread.
        const int draws = 20000;
        Game.Tap(Gear + "btn_Tips");
        Game.Run(0.4);
        Assert.False(Game.IsShown("Chances/btn_Left"));
        // The panel opens on its first page, which has no way left, so one step right reaches the
        // page for the level 2 that is drawn from below.
        Game.Tap("Chances/btn_Right");

        var drawn = Enumerable.Range(0, draws).CountBy(_ => SummonSystem.GetInstance().tableDatas.GetRandomQuality(PROP_TYPE_EQUIPMENT, 2));
        foreach (var (quality, count) in drawn)
        {
            // Rows count from 0 and qualities from 1, so quality 3 stands in Item_2.
            string shown = Game.TextAt($"Chances/Item_{quality - 1}/text_Chance");
            Assert.Equal(100f * count / draws, Invariant.ParseFloat(shown.TrimEnd('%')), tolerance: 1.2f);
        }
        Game.Tap("Chances/btn_Close");
        Assert.False(Game.IsShown("Chances"));
    }

    [Fact]
    public void AnAdDrawsOnlyWhenWatchedToItsEndAndThenCoolsDown()
    {
        Game.Tap(Gear + "btn_Video");
        Game.Tap("UIVideoSummonPopupView/btn_Video");
        Game.Run(1);
        Assert.False(Game.Find(Gear + "btn_Video").Require<Button>().Interactable);
        // Closed a second after it began, so this ad earns nothing: the button comes back without
        // a cooldown and no results open.
        DesktopServices.Current.Ads.Playback!.Close();
        Game.RunUntil(() => Game.CanUse(Gear + "btn_Video"));
        Assert.False(Game.IsOpen("UISummonResultView"));

        Game.Tap(Gear + "btn_Video");
        Game.Tap("UIVideoSummonPopupView/btn_Video");
        // This ad is left to run out. The wait covers both the ad and the reveal, since the
        // results' close button is usable only after both.
        FinishReveal();
        Assert.Equal(5, CellsShown);
        Game.Tap(Results + "btn_Close");
        Game.Run(5);
        Assert.True(Game.IsShown(Gear + "btn_Video/Cooling"));
        Assert.False(Game.CanUse(Gear + "btn_Video"));

        Game.Clock.Jump(TimeSpan.FromMinutes(5));
        Game.RunUntil(() => Game.CanUse(Gear + "btn_Video"), seconds: 310);
        // One watched ad raises the next draw from 5 to 6 and uses up one of two.
        Assert.Equal(["Summon x6", "(1/2)"], Game.TextsAt(Gear + "btn_Video"));
    }

    [Fact]
    public void TheAdOfferSpeaksThePlayersLanguage()
    {
        Game.SetLanguage("ja");
        Game.Tap(Gear + "btn_Video");
        Game.RunUntil(() => Game.IsOpen("UIVideoSummonPopupView"));
        var texts = Game.TextsAt("UIVideoSummonPopupView");
        Assert.Contains("広告を見て無料で召喚！", texts);
        Assert.Contains("広告を1回見るごとに、召喚が1回増えるよ！", texts);
    }

    [Fact]
    public void ALockedColumnIsCoveredUntilItsSystemOpensAndFollowsTheLanguage()
    {
        Assert.False(Game.CanUse(Skills + "btn_Summon35"));
        Assert.DoesNotContain("FREE", Game.TextsAt(Skills + "btn_Summon35"));
        string english = Game.TextAt(Skills + "Lock");
        Game.SetLanguage("ja");
        Assert.NotEqual(english, Game.TextAt(Skills + "Lock"));

        // Asks for the skill column by its model, so a hand would appear here if the lock did not
        // hold it back.
        Game.OpenView("UIShopView", new UIShopModel(PROP_TYPE_SKILL));
        Game.Run(0.3);
        Assert.False(Game.IsShown("UIShopView/Summon/Hand"), "The hand points at no locked draw.");

        Unlock(UIShop_SummonView.SystemOpenID_Skill);
        // The draw has just turned free where it stands, so it waits until the player can have seen that.
        Assert.False(Game.CanUse(Skills + "btn_Summon35"));
        Game.Run(PointerSystem.SeeingSeconds + 0.1);
        Assert.True(Game.CanUse(Skills + "btn_Summon35"));
        Assert.Contains("無料", Game.TextsAt(Skills + "btn_Summon35"));
        // The same request as before the unlocking, which now does bring the hand.
        Game.OpenView("UIShopView", new UIShopModel(PROP_TYPE_SKILL));
        Game.Run(0.3);
        Assert.True(Game.IsShown("UIShopView/Summon/Hand"));
        Assert.True(Game.CanUse(Skills + "btn_Video"));
    }

    [Fact]
    public void TheTabOpensTheShopAgainAfterItsCloseButton()
    {
        // The constructor came in by this tab, so it must open the shop again even though it was
        // the last tab tapped.
        Game.Tap("UIShopView/Panel/btn_Close");
        Assert.False(Game.IsOpen("UIShopView"));
        Game.Tap("UIMainView/tab_Shop");
        Assert.True(Game.IsOpen("UIShopView"));
    }

    private static void Unlock(string system)
    {
        // The state is set before the announcement, so that whatever answers OnSystemOpen already
        // reads the system as open.
        SystemManagement.GetInstance().datas[system].state = SystemData.Open;
        SystemManagement.GetInstance().OnSystemOpen(system, 0, byEvent: false);
    }

    /// <summary>
    /// The close button stays unusable until the last cell is out, which makes it the sign that a
    /// reveal is over.
    /// </summary>
    private void FinishReveal() => Game.RunUntil(() => Game.CanUse(Results + "btn_Close"));
}
