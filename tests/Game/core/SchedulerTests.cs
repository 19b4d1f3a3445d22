/*
 * Exercises the timer scheduler on a clock that moves only when told to. TickAfter advances the
 * clock and runs a single update, so a long gap stands for a slow frame and forces missed firings
 * to be made up. Record stores the remaining count that the scheduler passes to each callback, and
 * fired shows both how often and in what order callbacks ran.
 */
using Rubblefoot.Tests.Engine;
using static Rubblefoot.Game.Core.TimeType;

namespace Rubblefoot.Tests.Game.Core;

public sealed class SchedulerTests : EngineTest
{
    private readonly List<int> fired = [];

    private static Scheduler Timers => Scheduler.GetInstance();

    /// <summary>
    /// With a delay and interval of 100, 350 ms covers the firings at 100, 200 and 300, leaving 4,
    /// 3 and 2. A count of 0 or less runs without end and counts down from -1.
    /// </summary>
    [Theory]
    [InlineData(3, 99, new int[0])]
    [InlineData(5, 350, new[] { 4, 3, 2 })]
    [InlineData(3, 9000, new[] { 2, 1, 0 })]
    [InlineData(0, 300, new[] { -1, -2, -3 })]
    [InlineData(-7, 200, new[] { -1, -2 })]
    public void ATickMakesUpForEveryMissedFiring(int count, int elapsed, int[] counts)
    {
        Timers.Schedule(100, 100, count, Record, null, LocalTimeIngorePause);
        TickAfter(elapsed);
        // A second update with no time passed must not repeat any firing.
        TickAfter(0);
        Assert.Equal(counts, fired);
    }

    /// <summary>
    /// Of the 10 seconds, 4 pass before the pause, so 6 remain on resume. A timer started during
    /// the pause still has all 10 to wait. The other kinds run out during the pause itself.
    /// </summary>
    [Theory]
    [InlineData(LocalTimeConsiderPause, false, 6000)]
    [InlineData(LocalTimeConsiderPause, true, 10_000)]
    [InlineData(LocalTimeIngorePause, false, 0)]
    [InlineData(RealTime, true, 0)]
    public void OnlyOneKindOfTimerWaitsOutAPause(TimeType type, bool startedInThePause, int dueAfterResume)
    {
        void Start() => Timers.Schedule(10_000, 0, 1, Record, null, type);

        if (!startedInThePause)
            Start();
        TickAfter(4000);
        Timers.OnGamePause(true);
        TickAfter(1000);
        if (startedInThePause)
            Start();
        TickAfter(60_000);
        Timers.OnGamePause(false);

        if (dueAfterResume > 0)
        {
            // One millisecond short must stay silent, which pins the due time exactly.
            TickAfter(dueAfterResume - 1);
            Assert.Empty(fired);
            TickAfter(1);
        }
        Assert.Single(fired);
    }

    [Fact]
    public void CallbacksMayRearrangeTheTimers()
    {
        var (self, later) = (0, 0);
        self = Timers.Schedule(100, 100, 0, (_, count) =>
        {
            Record(null, count);
            // The timer removes itself in its first firing, yet the second one missed in the same
            // tick still comes, giving -1 and -2. The other timer, also due at 100, is removed
            // before its turn and never fires.
            Timers.Unschedule(self);
            Timers.Unschedule(later);
            Timers.Schedule(0, _ => fired.Add(7), null, LocalTimeIngorePause);
        }, null, LocalTimeIngorePause);
        later = Timers.Schedule(100, _ => fired.Add(99), null, LocalTimeIngorePause);

        TickAfter(200);
        TickAfter(1000);
        Assert.Equal([-1, -2, 7, 7], fired);
        Assert.Equal(0, Timers.TimerCount);
    }

    [Fact]
    public void AFailingTimerKeepsItsScheduleAndSparesTheOthers()
    {
        Timers.Schedule(100, 100, 2, (_, _) => throw new TimeoutException(), null, LocalTimeIngorePause);
        Timers.Schedule(100, 0, 1, Record, null, LocalTimeIngorePause);
        TickAfter(500);
        // Both firings of the throwing timer are logged rather than thrown out of the update, so
        // its count still runs down and the second timer gets its turn.
        Assert.Equal(2, TakeErrors().Length);
        Assert.Single(fired);
    }

    /// <summary>Beside a twin that fires every missed firing, one that fires only the last is told the same in each tick, and ends in it.</summary>
    [Theory]
    [InlineData(0, new[] { 499, 1, 999, 1001, 604_800_000, 16, 1000 })]
    [InlineData(5, new[] { 3500, 1000, 0, 9000, 1000 })]
    [InlineData(3, new[] { 100_000 })]
    [InlineData(1, new[] { 400, 200 })]
    public void ATimerMayFireOnlyTheLastOfItsMissedFirings(int count, int[] gaps)
    {
        int? every = null, last = null;
        int calls = 0;
        Timers.Schedule(500, 1000, count, (_, left) => every = left, null, LocalTimeIngorePause);
        Timers.Schedule(500, 1000, count, (_, left) => (last, calls) = (left, calls + 1), null, LocalTimeIngorePause, CatchUp.LastFiring);
        foreach (int gap in gaps)
        {
            (every, last, calls) = (null, null, 0);
            TickAfter(gap);
            Assert.Equal(every, last);
            // When the twin fired at all, however often, this timer must have been called exactly
            // once. For count 3 and a gap of 100,000 ms that is three calls against one.
            Assert.Equal(every is null ? 0 : 1, calls);
            // The twins leave together, so the number of timers stays even.
            Assert.Equal(0, Timers.TimerCount % 2);
        }
    }

    /// <summary>
    /// With no interval and no end, making up for missed firings could never finish, so the call
    /// itself is refused before any tick.
    /// </summary>
    [Fact]
    public void ATimerThatWouldHangTheTickIsRefused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Timers.Schedule(0, 0, 0, Record, null, RealTime));

    private void Record(object? userdata, int count) => fired.Add(count);

    private void TickAfter(int milliseconds)
    {
        Clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
        Timers.Update();
    }
}
