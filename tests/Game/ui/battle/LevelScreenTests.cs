/*
 * Plays whole levels and checks what the level bar, the boss splash, the win summary, the defeat
 * popup and the dungeon timers show. SlayUntil carries the fight on until a screen or state
 * appears, and Parts then reads the components of that view. LoseToTheBoss is the common way to a
 * defeat: it reaches the boss, lets the splash go and lets the hero die. Several tests then wait
 * again, because an open popup is not yet one that can be used.
 */
using Rubblefoot.Tests.Game.UI.Rewards;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.UI.Battle;

public sealed class LevelScreenTests : RewardScreenTest
{
    private const string Splash = "UIVSView", Settlement = "UILevelSettlementView", Defeat = "UIChangeFailedView";
    private const string CloseDefeat = Defeat + "/btn_Close";

    public LevelScreenTests() => Enter();

    /// <summary>
    /// Looked up at each use, so no test holds on to the components of an earlier view.
    /// </summary>
    private static UILevelMsgComponents Bar => Parts<UILevelMsgComponents>("UILevelMsgView");

    [Fact]
    public void TheBarAdvancesToTheBossWhoseTimeDrainsAndAWinIsSummedUp()
    {
        for (int area = 1; area <= 2; area++)
        {
            SlayUntil(() => Route.Count == area);
            // The slider is compared for exact equality, so it gets time to arrive at the new
            // area.
            Game.Run(0.6);
            Assert.True(Bar.slider_0.Node.ActiveInHierarchy);
            Assert.Equal((area, Levels.CurrentRealAreaCount), (Bar.slider_0.Value, Bar.slider_0.Max));
        }
        // Dividers stand between the areas, so five areas, for example, would need four lines.
        Assert.Equal(Levels.CurrentRealAreaCount - 1, Bar.transLineContainer.Children.Count(line => line.Active));

        SlayUntil(() => Game.IsOpen(Splash));
        var boss = Levels.AreaData!;
        Assert.Same(ResourceManager.GetInstance().LoadSpriteImage("Bossimage", boss.boosName), Parts<UIVSComponents>(Splash).imageBoss.Sprite);
        Game.RunUntil(() => !Game.IsOpen(Splash));
        Game.Run(1);
        Assert.True(Bar.slider_1.Node.ActiveInHierarchy && !Bar.slider_0.Node.ActiveInHierarchy);
        var shown = Bar.slider_1.Value;
        // The second slider shows the share of time left. At least a second has passed, so with a
        // limit of 30 seconds it could be at most 1 - 1/30, about 0.967.
        Assert.InRange(shown, 0.5f, 1 - 1f / boss.limitTime);
        Game.Run(1);
        // One more second must take exactly one more share of the limit, within a small tolerance
        // for frame timing.
        Assert.Equal(shown - 1f / boss.limitTime, Bar.slider_1.Value, tolerance: 0.002f);

        SlayUntil(() => Game.IsOpen(Settlement));
        Assert.InRange(Invariant.ParseInt(Parts<UILevelSettlementComponents>(Settlement).textNum_0.Text), 2, 999);
        Game.RunUntil(() => !Game.IsOpen(Settlement) && Bar.slider_0.Node.ActiveInHierarchy, 10);
        Assert.EndsWith("  " + LevelTableDataCenter.GetInstance().GetLevelTableData(2)!.levelNumberShowing, Bar.textLevelName_0.Text);
    }

    [Fact]
    public void AWinIsSummedUpInThePlayersLanguageWithTheGoldThatTheLevelBroughtInWhateverWasSpent()
    {
        var atStart = Wallet.gold;
        SlayUntil(() => Game.IsOpen(Splash));
        var spent = Wallet.gold;
        // Spends all the gold held in the middle of the level, so a summary that merely compared
        // the purse before and after would come out wrong.
        Assert.True(Wallet.OperateData(spent, MonitorOperation.Minus));
        SlayUntil(() => Game.IsOpen(Settlement));
        var summary = Parts<UILevelSettlementComponents>(Settlement);
        // What was spent is added back. Starting with 100, spending 150 at the splash and ending
        // with 40 gives 40 + 150 - 100 = 90 looted.
        Assert.Equal((Wallet.gold + spent - atStart).ToString(2), summary.textNum_2.Text);
        // Keeps the comparison above from passing on a level that brought in nothing.
        Assert.NotEqual("0", summary.textNum_2.Text);
        Assert.Equal(
            ["Level Completed", "Enemies defeated", "Buildings wrecked", "Gold looted"],
            [summary.textTitle.Text, summary.textDesc_0.Text, summary.textDesc_1.Text, summary.textDesc_2.Text]);

        // The summary is still open and its components are the ones fetched earlier, so the texts
        // must change in place.
        Game.SetLanguage("tc");
        Assert.Equal(
            ["關卡完成！", "擊敗敵人", "摧毀建築", "獲得金幣"],
            [summary.textTitle.Text, summary.textDesc_0.Text, summary.textDesc_1.Text, summary.textDesc_2.Text]);
    }

    /// <summary>The summary asks every frame whether the play screen is clear, and a frame of a fight should allocate nothing.</summary>
    [Fact]
    public void TheSummaryOfAWinAllocatesNothingWhileItStays()
    {
        SlayUntil(() => Game.IsOpen(Settlement));
        var summary = UIManager.GetInstance().m_allUIViewsDic[Settlement];
        // The first update runs before the measurement, so that one-time work such as compiling
        // the method is not counted.
        summary.UpdateFunction(0);
        // This counter covers the current thread only, so allocations on other threads cannot
        // disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++)
            summary.UpdateFunction(0);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ALostBossFightSaysSoInThePlayersLanguage()
    {
        Game.SetLanguage("ja");
        SlayUntil(() => Game.IsOpen(Splash));
        Game.RunUntil(() => !Game.IsOpen(Splash));
        Hero.Dying();
        Game.RunUntil(() => Game.IsOpen("UITipsView") && Game.TextsAt("UITipsView").Contains("敗北…"), 5);
    }

    [Fact]
    public void ADefeatGivesTipsAndThenOnlyTheBossButtonLeadsOn()
    {
        LoseToTheBoss();
        Game.RunUntil(() => Game.CanTap(CloseDefeat));
        // The button can be hit already but not yet used, so this tap must have no effect.
        Game.Tap(CloseDefeat);
        Assert.True(Game.IsOpen(Defeat), "The tips come in before the popup can be closed.");
        Game.RunUntil(() => Game.CanUse(CloseDefeat), 1.2);
        string[] tips = [.. Enumerable.Range(1, 3).Select(id => Localization.GetInstance().Format(UIChangeFailedPresenter.GetDescKey(id)))];
        // Intersect keeps the order of the shown texts and drops those that are no tips, so this
        // checks that all three appear and in the right order.
        Assert.Equal(tips, Game.TextsAt(Defeat + "/Tips").Intersect(tips));
        Game.Tap(CloseDefeat);

        // The lost level goes on in loop mode, where the bubble points to the boss button.
        SlayUntil(() => Bar.goTextTips.ActiveInHierarchy);
        Assert.Equal(LEVEL_MODEL_LOOP, Levels.CurrentEpisodeMode);

        // The hero's screen would cut the bubble off, so the bubble waits for it to close.
        Game.OpenView(UIViewDefine.UIRoleInfoView);
        Assert.False(Bar.goTextTips.ActiveInHierarchy);
        UIManager.GetInstance().Close(UIViewDefine.UIRoleInfoView);
        Assert.True(Bar.goTextTips.ActiveInHierarchy);
        Game.Tap(Bar._buttonBoss.Node);
        // Reads the bubble's own switch, not its visibility through its parents: the tap must turn
        // it off itself.
        Assert.False(Bar.goTextTips.Active);
        SlayUntil(() => Game.IsOpen(Splash));
        SlayUntil(() => Outcomes.Contains((1, LEVEL_ARE_JUDGE_SUCCESS)));
    }

    [Fact]
    public void ATipLeadsToItsScreen()
    {
        LoseToTheBoss();
        Game.Tap(Defeat + "/Tip#1/btn_Go");
        Assert.True(Game.IsOpen("UIShopView") && !Game.IsOpen(Defeat));
    }

    [Fact]
    public void ATipThatLeadsToALockedSystemSaysWhatOpensItInstead()
    {
        // Closed before the fight, so that the tip is already locked when the popup comes up.
        SystemManagement.GetInstance().datas["1003"].state = SystemData.Closed;
        LoseToTheBoss();
        Game.Tap(Defeat + "/Tip#2/btn_Go");
        Assert.True(Game.IsOpen(Defeat) && !Game.IsOpen("UIDungeonView"));
        Assert.Contains(SystemLock.Hint("1003"), Game.TextsAt("UITipsView"));
    }

    [Fact]
    public void ADefeatWithoutTipsCanBeClosed()
    {
        // The popup is first filled with two tips, so that opening it with null has to clear old
        // rows as well as allow closing without any.
        Game.OpenView(Defeat, new UIChangeFailedModel("1&2"));
        Game.Run(2);
        Game.OpenView(Defeat, new UIChangeFailedModel(null));
        Game.RunUntil(() => Game.CanUse(CloseDefeat), 1);
        Assert.Empty(Game.TextsAt(Defeat + "/Tips"));
        Game.Tap(CloseDefeat);
        Assert.False(Game.IsOpen(Defeat));
    }

    [Fact]
    public void TipsThatTheTablesDoNotKnowStillLetTheDefeatBeClosedAndTheLevelGoOn()
    {
        // Replaces the table before the defeat reads it. Of "77&x&2", 77 has no row, x is read as
        // 0, which has none either, and only 2 gives a tip.
        TableDatas.LoadCsv("level_type", "ID,Defeat\n1,77&x&2");
        LoseToTheBoss();
        Game.RunUntil(() => Game.CanUse(CloseDefeat), 1.2);
        Assert.Contains(Localization.GetInstance().Format(UIChangeFailedPresenter.GetDescKey(2)), Game.TextsAt(Defeat + "/Tips"));
        Game.Tap(CloseDefeat);
        Assert.False(Game.IsOpen(Defeat));

        // Tips 0 and 77 have no rows, which is reported for each of their three cells.
        Assert.All(Game.TakeErrors(), line => Assert.Matches("id not find! subsetTableName=level_defeat id=(0|77)", line));
        SlayUntil(() => Bar.goTextTips.ActiveInHierarchy);
        Assert.Equal(LEVEL_MODEL_LOOP, Levels.CurrentEpisodeMode);
        Assert.Contains((1, LEVEL_ARE_JUDGE_FAIL), Outcomes);
    }

    [Fact]
    public void ADefeatDuringTheLastOnesEntranceShowsOnlyItsOwnTips()
    {
        Game.OpenView(Defeat, new UIChangeFailedModel("1&2&3"));
        // A single frame leaves the first popup's entrance under way when the second defeat
        // replaces it.
        Game.Step();
        Game.OpenView(Defeat, new UIChangeFailedModel("3"));
        Game.Run(0.5);
        Assert.False(Game.CanUse(CloseDefeat), "The first defeat's last tip does not let the second one be closed.");
        Game.RunUntil(() => Game.CanUse(CloseDefeat), 1);
        // Leaves time for rows of the first defeat to slide in late, if they were still pending,
        // before the texts are read.
        Game.Run(1);
        string[] tips = [.. Enumerable.Range(1, 3).Select(id => Localization.GetInstance().Format(UIChangeFailedPresenter.GetDescKey(id)))];
        Assert.Equal([tips[2]], Game.TextsAt(Defeat + "/Tips").Intersect(tips));
    }

    [Theory]
    [InlineData(LEVEL_TYPE_DIAMOND, DiamondDungeon)]
    [InlineData(LEVEL_TYPE_GOLDCOIN, GoldDungeon)]
    public void ADungeonCountsDownWithoutTheEntrancesAndTheQuestWhichReturnAfterIt(int type, int level)
    {
        // The systems must be open before the tab and the dungeon's Enter can be tapped.
        Array.ForEach(["106", "1003", new DungeonType(type).UnlockSystemID], Unlock);
        Game.Tap("tab_Dungeons");
        Game.Tap($"UIDungeonView/{type}/btn_Enter");
        Game.Tap("UIDungeonChooseView/btn_Enter");
        var timer = type == LEVEL_TYPE_DIAMOND ? Bar.textTimer_3 : Bar.textTimer_4;
        Game.RunUntil(() => timer.Node.ActiveInHierarchy);
        Game.Run(2.5);
        // The clock shows whole seconds rounded down: 2.5 seconds into a limit of 60, 57.5 are
        // left and 57 is shown, which is the limit less 3.
        Assert.Equal(TimeHelper.GetNotHourTimeFormat(new TableRow("level", level).Int("TimeLimit") - 3), timer.Text);
        Assert.False(Game.CanTap("btn_Mail") || Game.IsOpen("UITaskView") || Game.IsOpen(Splash));

        SlayUntil(() => Game.IsOpen("UIInfoRewardView"));
        Game.Tap("UIInfoRewardView/btn_OK");
        Game.RunUntil(() => Game.CanTap("btn_Mail") && Game.IsOpen("UITaskView"));
        Assert.True(Bar.slider_0.Node.ActiveInHierarchy && !timer.Node.ActiveInHierarchy);
    }

    [Fact]
    public void TheGoldDungeonCountsWhatHasBeenKnockedOutOfItsBoss()
    {
        var award = DungeonType.RewardOf(LevelTableDataCenter.GetInstance().GetLevelTableData(GoldDungeon)!);
        Bus.Notify(ENUM_MSG_TYPE.MSG_LEVEL_GOTO_EPISODE, GoldDungeon);
        // Waits for the boss as well as the level, since its health is read next.
        Game.RunUntil(() => Levels.CurrentEpisodeID == GoldDungeon && Enemies.Any(enemy => enemy is MonsterSprite { IsBoss: true }));
        // With the battle paused nobody hits the boss, so its health changes only by the test's
        // hand. Each Step then lets the counter catch up.
        PauseBattle();
        Game.Step();
        Assert.Equal("0", Bar.textCount_4.Text);

        var health = Enemies.First(enemy => enemy is MonsterSprite { IsBoss: true }).SpriteProperties.FindProperty(COMBAT_ATTRIBUTE_HP)!;
        health.value *= 0.5f;
        Game.Step();
        var half = award * 0.5f;
        // Half the health gone means half the award. Amounts under 1000 are written without
        // decimals and larger ones with two, so an award of 1500 would show 750.
        Assert.Equal(half.ToString(half < 1000 ? 0 : 2), Bar.textCount_4.Text);
    }

    /// <summary>
    /// Expects the view to have been created already: without its panel this throws instead of
    /// returning null.
    /// </summary>
    private static T Parts<T>(string view) where T : UIBaseComponents => (T)UIManager.GetInstance().GetPanelView(view)!.UIBaseComponents!;

    /// <summary>
    /// The hero dies only after the splash has gone, so the defeat falls into the boss fight
    /// itself. On return the popup is open, but its entrance may still be running.
    /// </summary>
    private void LoseToTheBoss()
    {
        SlayUntil(() => Game.IsOpen(Splash));
        Game.RunUntil(() => !Game.IsOpen(Splash));
        Hero.Dying();
        Game.RunUntil(() => Game.IsOpen(Defeat));
    }
}
