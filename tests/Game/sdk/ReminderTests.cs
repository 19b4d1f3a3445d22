/*
 * Checks which local notifications are scheduled when the game is paused, and that resuming
 * withdraws them. The constructor fixes the time zone and runs to login, so the tests start from a
 * logged-in game and then move Game.Clock instead of waiting. SetPaused(true) triggers the
 * scheduling, so idle state has to be arranged before it. One test also counts the activations
 * reported to the social service.
 */
using Rubblefoot.Harness;
using Rubblefoot.Platform;

namespace Rubblefoot.Tests.Game.Sdk;

public sealed class ReminderTests : GameTest
{
    private const string IdleTitle = "Your idle rewards are full!";

    public ReminderTests()
    {
        // A fixed offset without daylight saving keeps the expected local hours the same on any
        // machine.
        Game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(1), null, null);
        Game.RunToLogin();
    }

    private static OnHookProxy Idle => OnHookProxy.GetInstance();
    private static long Now => TimeHelper.GetTimeStamp(toMilliseconds: false);
    private static long Cap => OnHookSystem.GetInstance().MaxTime_Second;
    private static LocalNotification[] Scheduled => [.. DesktopServices.Current.Notifications.Scheduled];

    [Fact]
    public void AFillingIdleRewardGetsOneReminderWithTheGoldItWillHoldAndRestoringCancelsIt()
    {
        // Leaves 630 seconds until the cap. Only the ten whole minutes count: 10 × 7 gold plus the
        // 30 already received makes the 100 in the text.
        Idle.timeStamp_StartTiming = Now - Cap + 630;
        Idle.timeStamp_LastCalculateAwawrd = Now;
        (Idle.DropGoldCountPerMinute, Idle.goldCount_Received) = (7, 30);

        Game.Runtime.SetPaused(true);
        var reminder = Assert.Single(Scheduled, scheduled => scheduled.Title == IdleTitle);
        // Now is in whole seconds, hence the tolerance of one second.
        Assert.Equal(Time.LocalNow.AddSeconds(630), reminder.FireTime, TimeSpan.FromSeconds(1));
        Assert.StartsWith("100 gold", reminder.Text);
        Assert.Null(reminder.RepeatInterval);

        Game.Runtime.SetPaused(false);
        Assert.Empty(Scheduled);
    }

    [Fact]
    public void AFullIdleRewardGetsTheDailyRemindersWhoseLocalHourIsStillToCome()
    {
        // The cap was reached a second ago, so there is no filling moment left to announce and
        // repeating reminders take its place.
        Idle.timeStamp_StartTiming = Now - Cap - 1;

        Game.Runtime.SetPaused(true);

        Assert.Equal(
            [(14, TimeSpan.FromDays(1)), (18, TimeSpan.FromDays(1))],
            Scheduled.Where(scheduled => scheduled.Title == IdleTitle).Select(daily => (daily.FireTime.Hour, daily.RepeatInterval!.Value)));
    }

    [Fact]
    public void APauseOnTheLoadingScreenWaitsForTheBonusesBeforeTheIdleReminder()
    {
        StartOver(() => new() { Save = SampleSaves.MidGame });
        Game.Step();
        // Guards the set-up: the idle data is already loaded while the loading screen is still
        // open, which is the state this pause has to survive.
        Assert.True(Idle.timeStamp_StartTiming > 0 && Game.IsOpen(UIViewDefine.UILoadingView));
        Game.Minimise(TimeSpan.FromSeconds(5));

        Game.RunToLogin();
        Game.Runtime.SetPaused(true);
        Assert.Single(Scheduled, scheduled => scheduled.Title == IdleTitle);
    }

    [Fact]
    public void TheRecallIsBuiltOnTheFirstDayOnlyAndFallsOnTheSecondAtNoon()
    {
        Game.Runtime.SetPaused(true);
        Assert.Equal(new DateTime(2027, 3, 2, 12, 0, 0), Assert.Single(Scheduled).FireTime);
        // The clock moves while the game is paused, so the resume and the next pause both fall on
        // the second day.
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.Runtime.SetPaused(false);

        Game.Runtime.SetPaused(true);
        Assert.Empty(Scheduled);
    }

    [Fact]
    public void AReminderShowsWhileMinimisedButNotAfterQuitting()
    {
        var nudge = new NotificationMessage { title = "Nudge", timeSpan = TimeSpan.FromMinutes(1), isRepeat = true };
        GameServer.GetInstance().eventHub.notificationHandler.AddListener(_ =>
        {
            var own = new NotificationBody();
            own.AddMsg(nudge);
            return own;
        });

        // Returning after 59 seconds cancels the one-minute reminder, so the two seconds that
        // follow pass its time without showing it.
        Game.Minimise(TimeSpan.FromSeconds(59));
        Game.Run(2);
        Assert.Equal(0, Shown());

        Game.Runtime.SetPaused(true);
        // Twenty-five hours hold two showings, one after a minute and one a day later.
        Game.Clock.Advance(TimeSpan.FromHours(25));
        Assert.Equal(2, Shown());

        Game.Runtime.Quit();
        Game.Clock.Advance(TimeSpan.FromDays(2));
        // Two more days would have added showings if quitting had left the reminder scheduled.
        Assert.Equal(2, Shown());

        int Shown() => Game.LogLines.Count(line => line.Text.StartsWith("Reminder: Nudge"));
    }

    [Fact]
    public void TheSocialServiceHearsOfTheStartAndOfResumesAtMostEveryFiveSeconds()
    {
        // One second away is too short, so the count stays at the one from the start; the
        // five-second absence below adds the next.
        Game.Minimise(TimeSpan.FromSeconds(1));
        Assert.Equal(1, DesktopServices.Current.Social.Activations);

        Game.Minimise(TimeSpan.FromSeconds(5));
        Assert.Equal(2, DesktopServices.Current.Social.Activations);
    }
}
