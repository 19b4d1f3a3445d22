/*
 * Pins down how the message bus treats its listeners: duplicates, changes made during a send, and
 * failures. The tests register handlers on the shared bus, send messages and compare what was
 * collected in heard, where order matters as much as content.
 */
using Rubblefoot.Tests.Engine;
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;

namespace Rubblefoot.Tests.Game.Core;

public sealed class BusTests : EngineTest
{
    private readonly List<string> heard = [];

    private static GameNotifycation Bus => GameNotifycation.GetInstance();

    [Fact]
    public void EachRegistrationIsRunAndRemovedSingly()
    {
        Bus.AddEventListener<int>(MSG_PAST_DAYS, Hear);
        Bus.AddEventListener<int>(MSG_PAST_DAYS, Hear);
        // Day 1 reaches both registrations, day 2 the one left, and day 3 none. The third removal
        // finds nothing to remove and must do no harm.
        for (var day = 1; day <= 3; day++)
        {
            Bus.Notify(MSG_PAST_DAYS, day);
            Bus.RemoveEventListener<int>(MSG_PAST_DAYS, Hear);
        }
        Assert.Equal(["1", "1", "2"], heard);
        Assert.False(Bus.HasEventListener(MSG_PAST_DAYS));
    }

    [Fact]
    public void ChangesDuringASendCountFromTheNext()
    {
        void HandOver(int days)
        {
            // The running send keeps its list of listeners: "old" still hears day 1 though its
            // predecessor left, and Hear, added meanwhile, first hears day 2.
            Bus.RemoveEventListener<int>(MSG_PAST_DAYS, HandOver);
            Bus.AddEventListener<int>(MSG_PAST_DAYS, Hear);
        }
        Bus.AddEventListener<int>(MSG_PAST_DAYS, HandOver);
        Bus.AddEventListener<int>(MSG_PAST_DAYS, _ => heard.Add("old"));
        Bus.Notify(MSG_PAST_DAYS, 1);
        Bus.Notify(MSG_PAST_DAYS, 2);
        Assert.Equal(["old", "old", "2"], heard);
    }

    [Fact]
    public void FailuresReachTheSender()
    {
        Bus.AddEventListener<object>(MSG_UI_REFRESH, _ => throw new TimeoutException());
        Bus.AddEventListener<object>(MSG_UI_REFRESH, _ => heard.Add("too late"));
        // The argument type is inferred as string, which doesn't match a listener registered for
        // object, even though a string is one.
        Assert.Throws<InvalidCastException>(() => Bus.Notify(MSG_UI_REFRESH, "a narrower type"));
        Assert.Throws<TimeoutException>(() => Bus.Notify<object>(MSG_UI_REFRESH, ""));
        Assert.Empty(heard);
    }

    private void Hear(int days) => heard.Add($"{days}");
}
