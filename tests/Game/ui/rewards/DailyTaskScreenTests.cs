/*
 * Checks which daily quests are listed, how their counts move and what happens to a row once it is
 * collected. Quests are finished by adding to the saved daily counters, and the open screen then
 * catches up as the game runs. Payments are counted through the refresh message that a collected
 * task sends. Several tests tap a fixed point instead of a named button, because rows move and a
 * different row can end up under the finger.
 */
using Rubblefoot.Game.UI;
using Rubblefoot.Platform;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.UI.Rewards;

public sealed class DailyTaskScreenTests : RewardScreenTest
{
    private const string View = "UIDailyTaskView";

    /// <summary>
    /// The rows come in the order of the scene tree and are read afresh each time, so the first and
    /// last entries follow every move. Hidden rows are included, which is why callers look for the
    /// first active one.
    /// </summary>
    private static List<Node> Rows => [.. Scene.Find("UIRoot")!.GetAllBelow<UIDailyTaskItemComponents>().Select(row => row.Node)];

    /// <summary>The daily quests' screen on a day whose fights and dungeons, and with <paramref name="summons"/> its summons, are done.</summary>
    private TaskProxy OpenOnAFinishedDay(bool summons)
    {
        Enter();
        PauseBattle();
        Game.OpenView(View);
        var saved = TaskProxy.GetInstance();
        saved.AddEnemyDefeatNumber_Daily(100_000);
        if (summons)
            saved.AddSummonTimes_Daily(PROP_TYPE_EQUIPMENT, 1000);
        // Each of the three level types gets far more completions than one day's quests ask for.
        for (int levelType = 1; levelType <= 3; levelType++)
            saved.AddCompleteLevelNumber_Daily(levelType, 100);
        // The screen is already open, so it needs this time to take in the new counters and move
        // the finished rows.
        Game.Run(3);
        return saved;
    }

    [Theory]
    [InlineData(TaskPickUpType.Common)]
    [InlineData(TaskPickUpType.Ad)]
    public void A_complete_task_rises_pays_once_and_sinks(TaskPickUpType pickUp)
    {
        var tasks = TaskSystem.GetInstance();
        var saved = OpenOnAFinishedDay(summons: true);
        // The task is picked by its state and kind, not by a fixed id. First throws if the
        // finished day leaves no such task.
        var task = tasks.data.m_dailyTaskTableDatas.Values.First(task =>
            task.taskPickUpType == pickUp && saved.GetDailyTaskStatus(task.taskID) == TaskStatusEnum.Completed);
        int paid = 0;
        // Counts the messages for this task alone, since other tasks send the same message with
        // their own ids.
        Bus.AddEventListener<int>(ENUM_MSG_TYPE.MSG_DAILY_TASK_REFRESH, id => paid += id == task.taskID ? 1 : 0);
        string? before = Wallet.GetCountStr(task.taskAwardType, isForUI: false);

        string row = $"{View}/{task.taskID}";
        var button = Game.Find(row + (pickUp == TaskPickUpType.Ad ? "/btn_Video" : "/btn_Collect"));
        Game.Tap(button);
        if (pickUp == TaskPickUpType.Ad)
        {
            // An ad task is tried twice. The button is grey while the ad plays, lights again after
            // an early close, and the second, whole ad earns the reward.
            StartAd();
            Assert.False(button.Require<Button>().Interactable);
            DesktopServices.Current.Ads.Playback!.Close();
            Game.RunUntil(() => button.Require<Button>().Interactable);
            Game.Tap(button);
            WatchAd();
        }
        Assert.NotEqual(before, Wallet.GetCountStr(task.taskAwardType, isForUI: false));
        // The collected row must now be the last one, at the bottom of the list.
        Assert.Same(Game.Find(row), Rows[^1]);

        ((UIDailyTaskPresenter)UIManager.GetInstance().GetPanelView(View)!.UIPanelPresenter!).Collect(task.taskID, default);
        // Collect was just called on the presenter itself, past any state of the button, and the
        // count must still be 1.
        Assert.Equal(1, paid);

        // The finished state has to come from the save, and its text has to follow a change of
        // language.
        Restart();
        Game.OpenView(View);
        Game.SetLanguage("ja");
        Assert.Equal(Localization.GetInstance().Format("每日任务完成文字101"), Game.TextAt(row + "/Done"));
    }

    [Fact]
    public void The_second_tap_of_a_double_tap_lands_on_the_row_that_rose_under_it_and_does_nothing()
    {
        OpenOnAFinishedDay(summons: false);
        int paid = 0;
        Bus.AddEventListener<int>(ENUM_MSG_TYPE.MSG_DAILY_TASK_REFRESH, _ => paid++);

        // The point is worked out once and kept, so later taps hit whatever row has moved there.
        Vector2 collect = Game.AimAt($"{View}/{Rows.First(row => row.ActiveInHierarchy).Name}/btn_Collect");
        Game.Tap(collect);
        Game.Run(0.1);
        Game.Tap(collect);
        Assert.Equal(1, paid);

        // Once a moved row has had this long to settle, the same point collects it, so the earlier
        // tap was ignored for its timing and not for its place.
        Game.Run(ScrollView.MovedRowSeconds);
        Game.Tap(collect);
        Assert.Equal(2, paid);
    }

    /// <summary>
    /// Presses on one spot without looking again, as played by hand, each as when it begins in seconds from the first and how long it is
    /// held: quick taps 0.4 s apart, and a steady beat of 0.62 s from press to press, held 0.09 s.
    /// </summary>
    public static TheoryData<string> Rhythms => new(["quick taps", "a steady beat"]);

    [Theory]
    [MemberData(nameof(Rhythms))]
    public void Taps_on_one_spot_without_looking_collect_only_the_row_that_was_there_and_never_offer_the_ad_row_that_rose(string rhythm)
    {
        (double At, double Held)[] presses = rhythm == "quick taps" ? [(0, 0), (0.4, 0), (0.85, 0)]
            : [(0, 0.09), (0.62, 0.09), (1.24, 0.09), (1.86, 0.09)];
        OpenOnAFinishedDay(summons: true);
        int paid = 0;
        Bus.AddEventListener<int>(ENUM_MSG_TYPE.MSG_DAILY_TASK_REFRESH, _ => paid++);

        Vector2 collect = Game.AimAt($"{View}/{Rows.First(row => row.ActiveInHierarchy).Name}/btn_Collect");
        // One run plays the whole rhythm on the top row, and the loop ends when the top row has no
        // Collect button, which is the ad's row. Each run may pay once: after three runs of quick
        // taps, nine presses have collected three rows.
        for (int runs = 1; Rows.First(row => row.ActiveInHierarchy).Require<UIDailyTaskItemComponents>().ButtonCollect.gameObject.Active; runs++)
        {
            // Stops the loop with a clear message if the ad's row does not come up before the rows
            // run out.
            Assert.True(runs < Rows.Count, "The ad's row never rose to the top.");
            double at = 0;
            foreach (var (after, held) in presses)
            {
                // The wait runs from the release of the last press to the start of the next. In
                // the steady beat that is 0.62 - 0.09 = 0.53 seconds.
                Game.Run(after - at);
                Game.Hold(collect, held);
                at = after + held;
            }
            Assert.False(Game.IsOpen("UIVideoPopupView"), $"The ad's row rose under the finger and took one of {rhythm}.");
            Assert.True(paid == runs, $"{rhythm} collected {paid} rows in {runs} runs: a row that rose under the finger took a tap.");

            // The player looks before the next run.
            Game.Run(ScrollView.MovedRowSeconds);
        }
        // After the pause a tap on the same point does open the offer, so the row was reachable
        // all along.
        Game.Tap(collect);
        Assert.True(Game.IsOpen("UIVideoPopupView"));
    }

    [Fact]
    public void Its_counts_follow_the_fight_while_it_is_open()
    {
        Enter();
        PauseBattle();
        Game.OpenView(View);
        Assert.Contains("Defeat enemies (0/100)", Game.TextsAt(View));

        // One counter feeds several quests, so 98 defeats show against both 100 and 250.
        TaskProxy.GetInstance().AddEnemyDefeatNumber_Daily(98);
        Game.Run(0.2);
        Assert.Contains("Defeat enemies (98/100)", Game.TextsAt(View));
        Assert.Contains("Defeat enemies (98/250)", Game.TextsAt(View));

        // The hundredth defeat completes a quest, and the quest that counts completed quests moves
        // to 1 of 4 although nothing has been collected.
        TaskProxy.GetInstance().AddEnemyDefeatNumber_Daily(2);
        Game.Run(2);
        Assert.Contains("Complete daily quests (1/4)", Game.TextsAt(View));
    }

    [Fact]
    public void Only_tasks_that_can_be_done_are_listed_and_an_untouched_one_shows_an_empty_bar()
    {
        Enter();
        PauseBattle();
        Game.OpenView(View);
        Assert.DoesNotContain("Raid the Gem Vault (0/1)", Game.TextsAt(View));
        Assert.Contains("Complete daily quests (0/4)", Game.TextsAt(View));
        Assert.Equal(0, Game.Find($"{View}/2").Require<UIDailyTaskItemComponents>().slider.Value);

        // The list is opened anew after the unlock. The vault's quest then appears, while the
        // bank's stays out because its dungeon is still locked.
        UIManager.GetInstance().Close(View);
        Unlock(UIManagerExtension.DiamondDungeon.ToText());
        Game.OpenView(View);
        Assert.Contains("Raid the Gem Vault (0/1)", Game.TextsAt(View));
        Assert.DoesNotContain("Raid the Golden Bank (0/1)", Game.TextsAt(View));
    }
}
