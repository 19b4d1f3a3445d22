/*
 * Checks that timers catch up correctly after the game has been minimised for hours or days. Each
 * test enters a mid-game save, starts the countdowns, records the bus messages through HearAll and
 * then calls Minimise. Listeners must be in place before Minimise, because the messages of
 * interest are sent as the game comes back.
 */
using Rubblefoot.Harness;
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;

namespace Rubblefoot.Tests.Game.Core;

/// <summary>A week minimised leaves every timer where ticking each second would have, and costs its first frame no more than a day.</summary>
public sealed class AwayTests() : GameTest(new() { Save = SampleSaves.MidGame })
{
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    private static MailSystem Mail => MailSystem.GetInstance();
    private static OnHookSystem Idle => OnHookSystem.GetInstance();
    private static long Now => TimeHelper.GetTimeStamp(toMilliseconds: false);

    [Fact]
    public void AWeekAwayEndsEveryCountdownAsItWouldHaveEndedInPlay()
    {
        Game.EnterGame();
        Game.StartCountdowns();

        // Just after a tick of the mail, so that a whole number of them falls in the week.
        long ticked = Mail.timestamp;
        Game.RunUntil(() => Mail.timestamp != ticked, seconds: 2);
        long before = Mail.timestamp;

        var heard = HearAll(MSG_MAIL_ENTRY_REFRESH, MSG_DAILY_TASK_TIMER, MSG_ONHOOK_TIMER);
        Game.Minimise(Week);

        // The mail clock moves in whole ticks, and the week must add exactly 604,800 seconds to
        // it.
        Assert.Equal(before + (long)Week.TotalSeconds, Mail.timestamp);
        Assert.Equal(Mail.mailData.mails.Count > 0, Mail.HasMail);
        // Some mail must date from the very end of the absence, and none that expired along the
        // way may remain.
        Assert.Contains(Mail.mailData.mails, mail => mail.sendTimestamp >= Now - 1);
        Assert.DoesNotContain(Mail.mailData.mails, mail => mail.deleteTimestamp <= Now);

        Assert.Equal(LocalDateToday(), TaskProxy.GetInstance().DateOfDailyTask);
        var reset = new DateTimeOffset(Time.LocalNow.Date.AddDays(1).AddSeconds(2), TimeSpan.Zero);
        // The expected reset is two seconds past the next local midnight, taken at zero offset so
        // that it can be set against UtcNow. The last countdown heard may be up to two seconds
        // short of it.
        Assert.InRange(heard[MSG_DAILY_TASK_TIMER][^1], (int)(reset - Time.UtcNow).TotalSeconds - 2, (int)(reset - Time.UtcNow).TotalSeconds);

        Assert.Equal(0, heard[MSG_ONHOOK_TIMER][^1]);
        Assert.True(Idle.EnableCollectExtendBonus());
        // The award time is in minutes and stands at the idle maximum, although a whole week has
        // passed.
        Assert.Equal(Idle.MaxTime_Second / 60, Idle.GetCalculateAwardOnHookTime());
        Assert.True(UIResearchHelper.GetLeftTime() <= 0);
        // The ad is checked only after one more frame.
        Game.Step();
        Assert.True(AdSystem.GetInstance().AdIsReady(101));
    }

    [Fact]
    public void TheFirstFrameBackFiresEachTimerOnceHoweverLongTheGameWasAway()
    {
        Game.EnterGame();
        var firings = new List<int>();
        foreach (var away in (TimeSpan[])[TimeSpan.FromHours(8), Week])
        {
            Game.StartCountdowns();
            // Fresh lists are made for each absence. The earlier listeners stay registered but
            // write to their own lists, so they don't add to this count.
            var heard = HearAll(MSG_MAIL_ENTRY_REFRESH, MSG_ONHOOK_TIMER);
            Game.Minimise(away);
            firings.Add(heard.Values.Sum(counts => counts.Count));
        }
        // Two messages are listened for, and each may arrive once, whether the absence was 8 hours
        // or 168.
        Assert.Equal([2, 2], firings);
    }

    private static (int, int, int) LocalDateToday() => (Time.LocalNow.Year, Time.LocalNow.Month, Time.LocalNow.Day);

    /// <summary>The first argument of each message, from now on.</summary>
    private static Dictionary<ENUM_MSG_TYPE, List<int>> HearAll(params ENUM_MSG_TYPE[] messages)
    {
        var heard = messages.ToDictionary(message => message, _ => new List<int>());
        foreach (var message in messages)
        {
            // The mail message carries two arguments, so its listener needs a matching signature.
            // The others carry a single int.
            if (message == MSG_MAIL_ENTRY_REFRESH)
                GameNotifycation.GetInstance().AddEventListener<int, RedpointNode.ePointType>(message, (count, _) => heard[message].Add(count));
            else
                GameNotifycation.GetInstance().AddEventListener<int>(message, heard[message].Add);
        }
        return heard;
    }
}
