/*
 * Moves the clock across midnights, restarts and cool-downs and checks what the wheel, the mail
 * and the daily tasks make of it. Wait passes time in the running game, while Restart with a time
 * away passes it with the game closed. Tests on the wheel record its timer messages together with
 * its state at that moment, so that the two can't disagree unseen.
 */
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;

namespace Rubblefoot.Tests.Game.Progression;

/// <summary>The wheel, the mail and the change of day. The clock starts on a Monday at noon.</summary>
public sealed class DailyRewardTests : GrowthTest
{
    private const int Hour = 3600;

    private static RouletteSystem Wheel => RouletteSystem.GetInstance();
    private static MailSystem Mail => MailSystem.GetInstance();
    /// <summary>
    /// Keys in the order of the mailbox, so comparisons check the order as well as the content.
    /// </summary>
    private static string[] Letters => [.. Mail.mailData.mails.Select(mail => mail.key)];

    [Fact]
    public void LocalMidnightRenewsTasksMailAndTheFreeTurn()
    {
        // Nine hours ahead turns the starting noon into 21:00, so local midnight is three hours
        // away while the day in UTC goes on.
        Game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(9), "east", "east");
        // Without stored mail the restart fills the mailbox afresh, by the new zone.
        Preferences.Delete(MailSystem.__KEY_MAIL_SYSTEM__);
        Restart();
        var tasks = TaskProxy.GetInstance();
        tasks.AddEnemyDefeatNumber_Daily(1000);
        // Lets the task system take in the defeats, so that the daily task is complete before
        // midnight.
        TaskSystem.GetInstance().Update(0.5f);
        Mail.ReceiveAll();
        for (int turn = 0; turn < RouletteSystem.MaxTurnTimesInOneDay; turn++)
            Wheel.TurnRoulette(3);

        Wait(3 * Hour - 60);
        Assert.Equal((TaskStatusEnum.Completed, 0), (tasks.GetDailyTaskStatus(1), Wheel.GetRemainingCount()));
        Assert.Equal(["mail_parcel"], Letters);

        // Goes from one minute before midnight to two seconds after it.
        Wait(62);
        Assert.Equal((TaskStatusEnum.Processing, 0), (tasks.GetDailyTaskStatus(1), TaskSystem.GetInstance().GetDailyTaskProgress(1)));
        Assert.Equal(["mail_tuesday", "mail_parcel", "mail_day_2"], Letters);
        Assert.True(Wheel.IsFreeReolette() && Wheel.EnableTurn());
    }

    [Fact]
    public void ALateMidnightDoesNotDelayTheNextAndMissedDaysGetNoMail()
    {
        // Monday noon plus 20 hours is Tuesday 08:00, so that midnight is noticed eight hours
        // late. Sixteen hours later it is Wednesday 00:00. Were the next midnight counted from the
        // late one, Wednesday's mail would not be here yet.
        Wait(20 * Hour);
        Wait(16 * Hour + 1);
        Assert.Contains("mail_wednesday", Letters);

        Restart(away: TimeSpan.FromDays(4));
        // The second restart falls on the same Sunday and must not deliver its mail again. Days 4
        // to 6 passed with the game closed and are missing from the list.
        Restart();
        Assert.Equal(["mail_welcome", "mail_day_2", "mail_day_3", "mail_sunday", "mail_parcel", "mail_day_7"], Letters);
    }

    [Fact]
    public void TakingAllMailPaysForGoodAndLeavesWhatNeedsAnAd()
    {
        var mails = Mail.mailData.mails;
        // Keeps one mail and gives it known rewards, then adds one that needs an ad.
        mails.RemoveRange(1, mails.Count - 1);
        (mails[0].reward1, mails[0].reward2) = (new() { type = 1001, count = 70 }, new() { type = 3, id = Pip, count = 2 });
        mails.Add(new() { receiveType = MailSystem.ReceiveType.AD, deleteTimestamp = long.MaxValue, key = "mail_parcel" });
        Mail.ReceiveAll();

        // A crash shows that the payment was stored when it was made.
        Crash();
        Wait(1);
        Assert.Equal((70, 2), (Diamonds, PropProxy.GetInstance().GetPropLevel_CountItem(Pip).count));
        Assert.Equal((true, false, true), (Mail.HasMail, Mail.HasCommonMail, Mail.HasAdMail));
        // 45 seconds already read as one minute, 1799 are cut down to 29 minutes, and 1800 count
        // as an hour.
        long[] seconds = [30, 45, 1799, 1800];
        Assert.Equal(["30 s left", "1 min left", "29 min left", "1 h left"], seconds.Select(MailSystem.GetTimeStr));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyPaidTurnsCoolDownAndTheCountdownEndsWhenTheCoolDownDoes(bool restart)
    {
        // The first turn is free and must start no cool-down. The second is paid. Each wait is
        // longer than the turn before it.
        Wheel.TurnRoulette(3);
        Wait(4);
        Assert.False(Wheel.InCDing() || Wheel.IsFreeReolette());
        Wheel.TurnRoulette(4.7f);
        Wait(5);
        if (restart)
            Restart(away: TimeSpan.FromSeconds(150));

        List<(int Left, bool Cooling)> ticks = [];
        Bus.AddEventListener<int>(MSG_Roulette_TIMER, left => ticks.Add((left, Wheel.InCDing())));
        // Quarter seconds are finer than the ticks, so the state recorded with a tick is that of
        // the same moment. Five seconds beyond the cool-down make sure that its end is seen.
        for (int quarter = 0; quarter < 4 * (RouletteSystem.CDTimeForTurn + 5); quarter++)
            Wait(0.25);
        Assert.True(ticks[0].Cooling && ticks[^3].Cooling);
        Assert.Equal((0, false), ticks[^1]);
    }

    [Fact]
    public void MidnightEndsARunningCountdownWithASingleZero()
    {
        Wait(12 * Hour - 100);
        Wheel.TurnRoulette(3);
        Wheel.TurnRoulette(3);
        Wait(4);

        List<(int, bool)> ticks = [];
        Bus.AddEventListener<int>(MSG_Roulette_TIMER, left => ticks.Add((left, Wheel.EnableTurn())));
        // Midnight falls inside this one wait. It must end the cool-down with a single zero, sent
        // when the wheel can already be turned.
        Wait(150);
        Assert.Equal([(0, true)], ticks);
    }
}
