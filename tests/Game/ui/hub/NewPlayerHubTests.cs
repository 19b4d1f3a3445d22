/*
 * Plays the hub as a new player sees it, with systems still locked and the first quests ahead:
 * loot and coins in flight, the quest bar, locked tabs and skill slots, floating tips and the
 * entrance buttons. The base constructor enters the game and pauses the battle, so a test that
 * needs loot must resume it. Quest tests move to a chosen quest by writing its ID to TaskProxy,
 * then meet its goal or tap its button, while system locks are lifted by sending MSG_SYSTEM_OPEN.
 */
namespace Rubblefoot.Tests.Game.UI.Hub;

public sealed class NewPlayerHubTests : HubTest
{
    [Fact]
    public void LootFliesFromTheBattleToTheGoldCounter()
    {
        // The base class holds the battle still, so it runs just until a first coin is in flight
        // and is then paused again, which keeps later loot from changing the gold being compared.
        Bus.Notify(ENUM_MSG_TYPE.MSG_EPISODE_PAUSE, false);
        Game.RunUntil(() => ShownCount("Gold/Flyer", "Flying") > 0);
        Bus.Notify(ENUM_MSG_TYPE.MSG_EPISODE_PAUSE, true);
        // The node is kept while it is active, because its position is read again after it has
        // landed and gone inactive.
        var coin = (RectNode)Game.Find("Gold/Flyer").Children.First(child => child.Active);
        Assert.InRange(coin.ScreenCenter.Y, 768, 1700);

        Game.RunUntil(() => !coin.Active, 2);
        Assert.Equal(0, Vector2.Distance(coin.ScreenCenter, ((RectNode)Game.Find("Gold/Icon")).ScreenCenter), tolerance: 1);
        Game.Run(0.2);
        Assert.Equal(CoinProxy.GetInstance().gold.ToString(0), Game.TextAt("Gold/Amount"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    [InlineData("tc")]
    public void EveryQuestFitsUnderTheBarsTitleWithFourDigitCounts(string language)
    {
        Game.SetLanguage(language);
        var (title, desc) = (Game.Find("UITaskView/Title").Require<Label>(), Game.Find("UITaskView/Desc").Require<Label>());
        title.Text = Localization.GetInstance().Format("任务标题文字102");
        // Rows that share a text key are checked once, since the text is what is measured, not the
        // quest.
        foreach (var key in TableRow.All("task").Select(row => row.Text("TaskTipsKey")).Distinct())
        {
            desc.Text = Localization.GetInstance().Format(key, "9999", "9999");
            // The bounds below are read straight after the text changes, so the layout has to be
            // brought up to date first.
            Layout.Flush();
            Rect titleBox = title.RectNode.ScreenBounds, descBox = desc.RectNode.ScreenBounds;
            Assert.False(desc.Overflows || title.Overflows, $"{key}: {desc.Text}");
            // Screen Y grows upward, so Y + Height is the top edge of the description; it may
            // touch the title's lower edge but not cross it.
            Assert.True(titleBox.Y >= descBox.Y + descBox.Height, $"{key}: {desc.Text}");
        }
    }

    [Theory]
    [InlineData(1001, "Diamonds", 3, 3)]
    [InlineData(1001, "Diamonds", 12, 5)]
    [InlineData(1001, "Diamonds", -1, 5)]
    [InlineData(1004, "Ore", 3, 0)]
    public void AHandfulOfCoinsFliesToACounterThatShows(int currency, string counter, int amount, int coins)
    {
        // The number of coins follows the amount up to five: 3 gives 3 and 12 gives 5. An amount
        // of -1 also gives 5, and ore gives none because its counter is not on show here.
        Bus.Notify(ENUM_MSG_TYPE.MSG_FLYING_COIN, currency, amount, Game.Find("Hub").Position, true);
        Assert.Equal(coins, ShownCount($"Bar/{counter}/Flyer", "Flying"));
    }

    [Fact]
    public void ALockedTabFloatsItsHintAndWorksOnceItsSystemOpens()
    {
        Game.Tap("tab_Castle/lockPart");
        // A second tap must not stack a second copy: the next check expects exactly one text.
        Game.Tap("tab_Castle/lockPart");
        Assert.Equal([SystemLock.Hint("1004")], Game.TextsAt("UITipsView"));
        Game.Run(3.1);
        Assert.Empty(Game.TextsAt("UITipsView"));
        Assert.False(Game.IsShown("btn_Mail"));

        Bus.Notify(ENUM_MSG_TYPE.MSG_SYSTEM_OPEN, "1004", 0L);
        Bus.Notify(ENUM_MSG_TYPE.MSG_SYSTEM_OPEN, "106", 0L);
        Assert.True(Game.IsShown("btn_Mail"));
        Game.Tap("tab_Castle");
        // The mine has a lock of its own, 10044, so opening the castle with 1004 leaves its button
        // unusable.
        Assert.Contains(SystemLock.Hint("10044"), Game.TextsAt("UICastleView/Mine"));
        Assert.False(Game.CanUse("UICastleView/Mine/btn_Enter"));
    }

    [Fact]
    public void ALockedSkillSlotFloatsItsOwnHintAndAutoWaitsForTheSkills()
    {
        // The slot's hint belongs to lock 100123, while the auto button waits for 10012, so the
        // two are checked apart.
        Game.Tap("UISkillView/btn_Skill_2");
        Assert.Equal([SystemLock.Hint("100123")], Game.TextsAt("UITipsView"));
        Assert.False(Game.CanUse("UISkillView/btn_Auto"));

        Bus.Notify(ENUM_MSG_TYPE.MSG_SYSTEM_OPEN, "10012", 0L);
        Assert.True(Game.CanUse("UISkillView/btn_Auto"));
    }

    [Fact]
    public void ANewerTipPushesTheOneBeforeItUp()
    {
        UICommonTools.ShowCommonTips("first");
        UICommonTools.ShowCommonTips("second");
        Game.Run(0.9);
        var tips = Game.Find("UITipsView").Children.Where(tip => tip.Active).Cast<RectNode>();
        // Both tips must still be active after 0.9 s; the first in child order has been raised
        // above its resting place and the second has not.
        Assert.Equal([true, false], tips.Select(tip => tip.AnchoredPosition.Y > 0));
    }

    [Fact]
    public void AFinishedQuestLightsUpAndPaysOnceForADoubleTap()
    {
        var tasks = TaskSystem.GetInstance();
        // Read before collecting, since the current quest moves on and the expected next ID is
        // counted from this one.
        var first = tasks.GetCurrentTaskTableData()!;
        Assert.False(Game.IsShown("UITaskView/Shine"));
        GiveGold(1_000_000);
        Game.Hold("Attributes/101/btn_Upgrade", 3);
        Game.Hold("Attributes/102/btn_Upgrade", 3);
        Game.WaitFor("UITaskView/Shine", 2);

        Game.Tap("UITaskView/btn_Collect");
        Assert.Contains(Game.Find("UITopBarView").Subtree(), node => node is { Name: "Flying", Active: true });
        // Tapped again at once, with the next quest already in the bar; the ID may have gone up by
        // one only.
        Game.Tap("UITaskView/btn_Collect");
        Assert.Equal(first.taskID + 1, tasks.CurrentTaskID);
        Assert.Equal(tasks.GetCurrentTaskDesc(), Game.TextAt("UITaskView/Desc"));
    }

    /// <summary>
    /// Collecting puts the next quest in the bar's place, where the same button now leads away to advance it: a press that began before
    /// the player could have read the new quest is meant for the one collected and does nothing, and a press after that leads on.
    /// </summary>
    [Theory]
    [InlineData(0.3, 0.7, false)]
    [InlineData(0.05, 1.5, false)]
    [InlineData(0.6, 0.7, true)]
    public void APressOnTheQuestBarActsOnlyOnAQuestThatThePlayerHasSeen(double pressAfter, double releaseAfter, bool leadsOn)
    {
        const int UpgradeHealth = 10;
        var tasks = TaskSystem.GetInstance();
        // The shop opens only if quest 11 is a summon quest, so a changed task table fails here
        // and not at the last line.
        Assert.Equal(TaskTypeEnum.TotleTimesOfSummonSkill, tasks.GetTaskTableData(UpgradeHealth + 1, TaskModuleEnum.MainTask)!.taskType);
        TaskProxy.GetInstance().ModifyStorageData_TaskID(UpgradeHealth);
        GiveGold(1_000_000);
        // The gold is given first, and the loop ends only when upgrading has brought attribute 102
        // to level 8.
        while (SystemsManager.GetInstance().AttributeGrowthSystem.GetCurrentLv(102) < 8)
            SystemsManager.GetInstance().AttributeGrowthSystem.IntifyAttribute(102);
        Game.WaitFor("UITaskView/Shine", 2);

        var bar = Game.AimAt("UITaskView/btn_Collect");
        Game.Tap(bar);
        Assert.Equal(UpgradeHealth + 1, tasks.CurrentTaskID);
        Game.Run(pressAfter);
        Game.Press(bar);
        // The moment of the press decides, not that of the release: pressed at 0.3 s and released
        // at 0.7 s does nothing, pressed at 0.6 s and released at the same 0.7 s leads on, and
        // pressed at 0.05 s does nothing even when held until 1.5 s.
        Game.Run(releaseAfter - pressAfter);
        Game.Release();
        Game.Run(0.5);

        Assert.Equal(leadsOn, Game.IsOpen("UIShopView"));
    }

    [Fact]
    public void AnUnfinishedSummonQuestLeadsToTheShop()
    {
        // Looks the quest up by type, so the test does not hang on its ID; First throws if none of
        // quests 1 to 50 is a summon quest.
        int quest = Enumerable.Range(1, 50)
            .First(id => TaskSystem.GetInstance().GetTaskTableData(id, TaskModuleEnum.MainTask)!.taskType == TaskTypeEnum.TotleTimesOfSummonSkill);
        TaskProxy.GetInstance().ModifyStorageData_TaskID(quest);

        Game.Tap("UITaskView/btn_Collect");

        Assert.True(Game.IsOpen("UIShopView"));
        Game.WaitFor("UIShopView/Summon/Hand", 1);
    }

    [Fact]
    public void AnEntranceThatAppearsMovesNoneAlreadyShown()
    {
        Dictionary<string, Vector2> seen = [];
        for (int quest = 2; quest <= 40; quest++)
        {
            TaskProxy.GetInstance().ModifyStorageData_TaskID(quest);
            // The idle rewards' button comes and goes with its rewards, in any order among the others.
            foreach (bool idleLoot in new[] { quest % 2 == 0, quest % 2 != 0 })
            {
                Bus.Notify(ENUM_MSG_TYPE.MSG_ONHOOK_REFRESH_ENTRY_BUTTON, idleLoot, false);
                Layout.Flush();
                foreach (var entrance in EntranceButtons())
                {
                    var at = ((RectNode)entrance).ScreenCenter;
                    // The first sight of a button records its place, and each later sight must
                    // match it exactly.
                    Assert.True(seen.TryAdd(entrance.Name, at) || seen[entrance.Name] == at, $"{entrance.Name} moved at quest {quest}.");
                }
            }
        }
        // Guards against an empty pass: all seven entrances must have been on show at some time
        // during the loop.
        Assert.Equal(7, seen.Count);

        IEnumerable<Node> EntranceButtons() => Game.Find("UISystemEntrancesView/Content").Subtree()
            .Where(node => node.Name.StartsWith("btn_", StringComparison.Ordinal) && node.ActiveInHierarchy);
    }
}
