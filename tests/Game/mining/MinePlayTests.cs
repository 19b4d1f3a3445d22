/*
 * Plays the mine as a player would on a mid-game save. The constructor enters the game, stocks ten
 * pickaxes and opens the mine, so a test begins with a fresh map and a known purse. Tests then tap
 * cells and buttons by node path, let game time pass, and read the result from the tilemaps, the
 * wallet and the shown texts. Stock sets a currency, Survey captures the map for comparison across
 * restarts, and BattleMoves tells whether the fight behind the mine is running.
 */
using Rubblefoot.Harness;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.Mining;

public sealed class MinePlayTests : GameTest
{
    private const string Pickaxe = "UIMiningView/btn_Pickaxe";
    private const string Countdown = "UIMiningView/Countdown/Time";
    private const string Hand = "mining_root/" + TutorialHelper.FirstMark;

    public MinePlayTests() : base(new() { Save = SampleSaves.MidGame })
    {
        Game.EnterGame();
        Stock(CURRENCY_TYPE_PICKAXE, 10);
        Game.EnterMine();
    }

    private static CoinProxy Wallet => CoinProxy.GetInstance();
    /// <summary>
    /// Looked up at each use, so that after a restart a test reads the mine that is open now and
    /// not the one it started with.
    /// </summary>
    private MiningTilemaps Maps => Game.Mine.tilemaps;
    private GridPoint Start => Maps.StartCell;
    /// <summary>
    /// A renderer without a sliced size gives null, which OfType drops. What stays is the width of
    /// each bar fill, and the list is empty while no cell is half dug.
    /// </summary>
    private float[] Bars => [.. Maps.hud.root.GetAllBelow<SpriteRenderer>().Select(fill => fill.SlicedSize?.X).OfType<float>()];

    [Fact]
    public void TheMineStopsTheBattleAndClosingItBringsTheCastleBack()
    {
        // A cell is lit where the dark layer is empty, so a fresh mine must have a single lit
        // cell, the start.
        Assert.Equal([Start], Maps.bound.Where(Maps.dark.IsEmpty));
        Assert.True(Game.IsShown(Hand) && Game.IsShown(Pickaxe + "/Selected"));
        Assert.Equal($"10/{PickaxeHelper.GetMaxCount()}", Game.TextAt(Pickaxe));
        AssertFullCountdown();
        Assert.False(BattleMoves());

        Game.Tap("UIMiningView/btn_Close");
        Assert.True(Game.IsOpen("UICastleView") && Game.IsOpen("UIMainView") && !MiningRoot.IsInMiningScene());
        Assert.True(BattleMoves());
    }

    [Fact]
    public void PickaxesWearLitSoilDownAndNothingElse()
    {
        // The cell below the start is still dark, so this tap must cost no pickaxe.
        Game.TapCell(Start - new GridPoint(0, 1));
        Assert.True(Game.IsShown(Pickaxe + "/None"));
        Assert.Equal(10, Wallet.Pickaxe);

        // Two taps cost two pickaxes: the first leaves the bar at half, the second opens the cell
        // and takes the bar away with it.
        Game.TapCell(Start);
        Assert.Equal([0.5f], Bars);
        Game.TapCell(Start);
        // Lets the blast play out, as it must no longer be shown when it is checked below.
        Game.Run(2);

        Assert.Equal(8, Wallet.Pickaxe);
        Assert.Empty(Bars);
        Assert.False(Game.IsShown(Hand) || Game.IsShown("blast"));
        // The cell that refused the first tap can be dug now, because opening the start has lit
        // it.
        Assert.True(SoilHelper.IsSoilTileVisible(Maps, Start - new GridPoint(0, 1)));
        Assert.Equal(1, Game.Store.Values[StorageKeyHelper.soil_dug_count]);
    }

    [Fact]
    public void DraggingStopsAtTheBorderAndNeverDigs()
    {
        Game.Drag(new Vector2(540, 1520), new Vector2(560, 1480));
        // Far more dragging than the map is wide, so the view must end up held at the border and
        // not merely near it.
        for (int i = 0; i < 12; i++)
            Game.Drag(new Vector2(500, 500), new Vector2(900, 1400));

        // The border lies two cells outside the map. The corners are compared by distance, rounded
        // to three decimals, to allow for float error.
        Assert.Equal(0, Vector2.Distance(Maps.bound.Grown(2).Area.Min, MiningCamera.camera.WorldRect.Min), precision: 3);
        Assert.Equal(10, Wallet.Pickaxe);
    }

    [Fact]
    public void BombsClearTheirShapeAndPayOreAndABaredTreasurePaysOnOneTap()
    {
        long ore = Wallet.Ore;
        Stock(CURRENCY_TYPE_SMALL_BOOM, 99);
        // Ore is laid by hand at the start, so that the blast surely hits some whatever map the
        // seed gave.
        Maps.ore.tilemap[Start] = Assets.Require<Tile>("ti_sc_earth_ore");
        Game.Tap("UIMiningView/btn_SmallBomb");
        Game.TapCell(Start);
        // The blast covers three columns and two rows: for a start at (x, y), the cells from x - 1
        // to x + 1 in rows y - 1 and y.
        Assert.All(new GridRect(Start.X - 1, Start.Y - 1, 3, 2), hit => Assert.True(Maps.IsOpen(hit)));
        Assert.True(Wallet.Ore > ore && Game.IsShown("UITopBarView/Flying"));

        // A rectangle lists its cells from the lowest row up, so the last match is the highest
        // buried treasure and takes the fewest bombs to reach.
        var goal = Maps.bound.Last(cell => !Maps.treasure.IsEmpty(cell) && !Maps.soil.IsEmpty(cell));
        // Each pass bombs the visible soil nearest to the treasure. Dark soil must be left out,
        // since a tap on it digs nothing and the loop would pick the same cell for ever. The 99
        // bombs have to last until the treasure is bare.
        while (!TreasureHelper.IsTreasureComeOut(Maps, goal, out _, out _))
            Game.TapCell(Maps.bound.Where(cell => SoilHelper.IsSoilTileVisible(Maps, cell)).MinBy(cell => float.Hypot(cell.X - goal.X, cell.Y - goal.Y)));

        // Read before the tap, because collecting the treasure empties its cells and the expected
        // drops could no longer be looked up.
        Assert.True(TreasureHelper.GetTreasure(Maps, goal, out var bound, out var main));
        List<int> drops = [];
        // Listening starts after the digging, so the list holds just what the treasure drops.
        GameNotifycation.GetInstance().AddEventListener<int, CurrencyObtainPass, Vector2>(ENUM_MSG_TYPE.MSG_DROP, (id, _, _) => drops.Add(id));
        Game.TapCell(goal);
        // A second tap must add nothing, so the drops below are compared with a single payment.
        Game.TapCell(goal);
        Assert.Equal(main.drops, drops);
        Assert.True(Game.IsShown("UIMiningView/ItemFlyer/Flying"));

        Game.Restart();
        // A restart fills the mine again from its seed, so each cell of the collected treasure
        // must be kept empty by what was stored.
        Assert.All(bound, part => Assert.True(Maps.treasure.IsEmpty(part)));
    }

    [Fact]
    public void ARestartKeepsTheDiggingAndAPaidRefreshWipesIt()
    {
        // Two taps open the start and one leaves its right neighbour at half, so the survey holds
        // both an open and a damaged cell.
        foreach (var cell in new[] { Start, Start, Start + new GridPoint(1, 0) })
            Game.TapCell(cell);
        var dug = Survey();

        // After a crash nothing can be saved on the way out, so the digging must have been stored
        // as it happened.
        Game.CrashAndRestart();
        Game.EnterGame();
        Assert.Equal(dug, Survey());
        Assert.Equal([0.5f], Bars);
        Assert.False(Game.IsShown(Hand));

        // Two hours come off the countdown first. Without them a full countdown after the refresh
        // would not show that it had been set anew.
        Game.Clock.Jump(TimeSpan.FromHours(2));
        // Exactly the price of one refresh, so that paying leaves zero diamonds and a button that
        // can't be pressed again.
        Stock(CURRENCY_TYPE_DIAMOND, TableDatas.Get<int>("baseconfig", "1004403", "Parameter2"));
        Game.EnterMine();
        Game.Tap("UIMiningView/btn_Refresh");
        AssertFullCountdown();
        Assert.Equal(0, Wallet.diamond);
        Assert.False(Game.Find("UIMiningView/btn_Refresh").Require<Button>().Interactable);
        Assert.Empty(Bars);

        // The new map must come back after a restart too, with the dark closed again around the
        // start.
        var fresh = Survey();
        Game.Restart();
        Assert.Equal(fresh, Survey());
        Assert.Equal([Start], Maps.bound.Where(Maps.dark.IsEmpty));
    }

    [Fact]
    public void MissedRefreshesHappenOnceAndKeepToTheSchedule()
    {
        int refreshes = 0;
        GameNotifycation.GetInstance().AddEventListener(ENUM_MSG_TYPE.MSG_MINING_REFRESH, () => refreshes++);
        long stamp = MiningProxy.GetInstance().RefreshStamp;
        // Two and a half days hold two whole periods. There must be one refresh, and the stamp
        // must move by 172800 seconds. A stamp taken from the moment of waking would shift the
        // schedule by half a day.
        Game.Clock.Jump(TimeSpan.FromDays(2.5));
        Game.Step(3);
        Assert.Equal((1, stamp + 2 * TimeSpan.SecondsPerDay), (refreshes, MiningProxy.GetInstance().RefreshStamp));
    }

    /// <summary>
    /// Seven below the cap, 3.5 intervals give three pickaxes, hence four below. One below, five
    /// intervals give one and stop at the cap. Half an interval gives none and must leave the stamp
    /// alone, or the time waited would be lost. A stock two above the cap neither grows nor
    /// shrinks.
    /// </summary>
    [Theory]
    [InlineData(-7, 3.5, -4, true)]
    [InlineData(-1, 5, 0, true)]
    [InlineData(-7, 0.5, -7, false)]
    [InlineData(2, 5, 2, false)]
    public void PickaxesGrowBackUpToTheCapWhileTheGameIsClosed(int overCap, double intervals, int expectedOverCap, bool stampMoves)
    {
        int cap = PickaxeHelper.GetMaxCount();
        Stock(CURRENCY_TYPE_PICKAXE, cap + overCap);
        long stamp = MiningProxy.GetInstance().PickaxeStamp;
        Game.Restart(TimeSpan.FromSeconds(PickaxeHelper.GetOnceIncreaseTime() * intervals));
        Game.EnterGame();
        Game.Step();
        Assert.Equal((cap + expectedOverCap, stampMoves), (Wallet.Pickaxe, MiningProxy.GetInstance().PickaxeStamp != stamp));
    }

    [Fact]
    public void WithoutAnySpeedNoPickaxeComes()
    {
        var attributes = Player.GetInstance().NonRoleProperty;
        // Turned off before the speed is written by hand, as a refresh could replace the zero.
        attributes.AutoRefreshValue = false;
        attributes.FindProperty(NON_COMBAT_ATTRIBUTE_PICKAXE_GAIN_SPEED)!.value = 0;
        Game.Clock.Jump(TimeSpan.FromHours(5));
        Game.Step();
        // With zero speed there is no interval to divide by, and int.MinValue stands for that.
        // Five hours must then leave the ten pickaxes as they were.
        Assert.Equal((int.MinValue, 10), (PickaxeHelper.GetOnceIncreaseTime(), Wallet.Pickaxe));
    }

    [Fact]
    public void AnEmptySlotSellsPickaxesForAdsAndThenCountsDown()
    {
        Stock(CURRENCY_TYPE_PICKAXE, 0);
        Game.TapCell(Start);
        Assert.Empty(Bars);
        Assert.True(Game.IsShown(Pickaxe + "/None"));

        // Each pass watches one ad, checks the pickaxes it pays and empties the slot again. The
        // loop ends when the slot no longer offers an ad, so the test needs no daily limit of its
        // own.
        do
        {
            Assert.False(Game.IsShown(Pickaxe + "/Time") || Game.IsShown(Pickaxe + "/Count"));
            Game.Tap(Pickaxe);
            Game.Tap("UIVideoPopupView/btn_Video");
            Game.Run(7);
            Assert.Equal(TableDatas.Get<int>("currency", "1005", "Advert_Quantity"), Wallet.Pickaxe);
            Stock(CURRENCY_TYPE_PICKAXE, 0);
        }
        while (Game.IsShown(Pickaxe + "/Ad"));

        string wait = Game.TextAt(Pickaxe + "/Time");
        Game.Tap(Pickaxe);
        Game.Run(2);
        Assert.False(Game.IsOpen("UIVideoPopupView"));
        // An ordinal comparison serves as "less time left" as long as both texts have the same
        // width.
        Assert.True(string.CompareOrdinal(Game.TextAt(Pickaxe + "/Time"), wait) < 0);
    }

    [Fact]
    public void ADefeatWhileMiningWaitsForTheWayOutAndThenItsJumpWorks()
    {
        var lost = false;
        GameNotifycation.GetInstance().AddEventListener<int, int, int>(
            ENUM_MSG_TYPE.MSG_LEVEL_JUDGE, (_, judge, _) => lost |= judge == GameConstants.LEVEL_ARE_JUDGE_FAIL);
        // The mine holds the fight still, so it is left until the VS view has come and gone, and
        // entered again with that fight under way.
        Game.Tap("UIMiningView/btn_Close");
        Game.RunUntil(() => Game.IsOpen("UIVSView"), seconds: 240);
        Game.RunUntil(() => !Game.IsOpen("UIVSView"));
        Game.EnterMine();
        // The fight stands still in the mine, where no blow lands and no clock runs out, so the hero's fall is announced to it.
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_SPRITE_ENTER_DYING, GameServer.GetInstance().Protagonist!.SpriteID);
        // The defeat is judged at once, but its view must wait, first in the mine and then in the
        // castle that the mine closes to.
        Assert.True(lost);
        Game.Run(1);
        Assert.False(Game.IsOpen("UIChangeFailedView"));

        Game.Tap("UIMiningView/btn_Close");
        Game.Run(1);
        Assert.False(Game.IsOpen("UIChangeFailedView"));
        Game.Tap("UICastleView/btn_Close");
        Game.RunUntil(() => Game.IsOpen("UIChangeFailedView"), seconds: 1);
        Game.Tap("UIChangeFailedView/btn_Go");
        // The jump must lead to the main view and leave the mine closed, or the battle would stay
        // stopped.
        Game.Run(8);
        Assert.True(Game.IsOpen("UIMainView") && !Game.IsOpen("UIMiningView") && !MiningRoot.IsInMiningScene());
        Assert.True(BattleMoves());
    }

    /// <summary>Sets a currency as the game would, and restarts the wait for a pickaxe.</summary>
    private static void Stock(int currency, long count)
    {
        // The stamp is set to now so that time already waited can't add a pickaxe to the count set
        // here.
        MiningProxy.GetInstance().PickaxeStamp = TimeHelper.GetTimeStamp(false);
        // One more than asked for is set and then spent, so the last change is an ordinary
        // payment. A count of 0 becomes 1 and then 0.
        Wallet.SetNumber(currency, count + 1);
        Wallet.OperateCoin(currency, 1, MonitorOperation.Minus, isFree: false, CurrencyObtainPass.GM);
    }

    /// <summary>
    /// Tuples compare by value, so two surveys can be compared cell by cell in map order. The three
    /// flags are true where a layer is empty: Dark is true for a lit cell.
    /// </summary>
    private (int Hp, bool Dark, bool Ore, bool Treasure)[] Survey() =>
        [.. Maps.bound.Select(cell => (SoilHelper.GetHp(Maps, cell), Maps.dark.IsEmpty(cell), Maps.ore.IsEmpty(cell), Maps.treasure.IsEmpty(cell)))];

    private bool BattleMoves()
    {
        Vector3 before = Where();
        // Stops at the first change of position, so a false answer costs the full 15 seconds of
        // play.
        return Game.TryRunUntil(() => Where() != before, seconds: 15);

        // Without a protagonist the position is the default, so his absence counts as standing
        // still and his arrival as a move.
        static Vector3 Where() => GameServer.GetInstance().Protagonist?.SpriteTransform.Position ?? default;
    }

    private void AssertFullCountdown()
    {
        Game.Step();
        // A second may tick over during the step, so both 86400 and 86399 seconds left are
        // accepted.
        Assert.Contains(Game.TextAt(Countdown), new[] { Text(0), Text(1) });

        static string Text(int gone) => TimeHelper.GetHaveDayTimeFormat(TimeSpan.SecondsPerDay - gone);
    }
}
