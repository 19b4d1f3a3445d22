/*
 * Runs small state machines whose states log into one shared trace, so that the order of a tick
 * can be compared as a string. Register adds logging states, Link joins two of them under a
 * condition, and Tick clears the trace, updates the machine once and returns what was logged.
 * Register has to come before Link, which looks its states up by id.
 */
using Rubblefoot.Tests.Engine;
using Tallow.HFSM;

namespace Rubblefoot.Tests.Game.Core;

public sealed class StateMachineTests : EngineTest
{
    private readonly List<string> trace = [];
    private readonly StateMachine<string> machine = new(0);

    // Links are open transitions in the order added; "?" is a state that does not exist. +1 enters state 1, -1 leaves it, ~1 updates it.
    [Theory]
    [InlineData("", "+1 ~1")]
    [InlineData("12 23", "+1 end -1 +2 end -2 +3 ~3")]
    [InlineData("13 12", "+1 end -1 +3 ~3")]
    [InlineData("1?", "+1 end -1 ~1")]
    public void ATickTakesEveryOpenTransitionAndThenUpdates(string links, string expected)
    {
        Register(machine, 1, 2, 3);
        // '?' minus '0' is 15, an id nobody registered, so that link has no target: its end
        // callback and the exit run, nothing is entered, and state 1 is still updated. With "13
        // 12" both links are open and the one added first wins.
        foreach (var link in links.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Link(machine, link[0] - '0', link[1] - '0', () => true).onTransitionEnd = () => trace.Add("end");
        Assert.Equal(expected, Tick());
    }

    [Fact]
    public void ANestedMachineResumesWhereItWasLeft()
    {
        var inner = new StateMachine<string>(9);
        Register(inner, 1, 2);
        Link(inner, 1, 2, () => true);
        machine.RegisterState(inner);
        Register(machine, 3);
        var swap = new TriggerValue<bool>(false);
        Link(machine, 9, 3, () => swap.Value);
        // Both links read the same trigger, and a swap uses it up. If it stayed true after going
        // from 9 to 3, the way back would be open within the same tick, yet the tick ends in 3.
        Link(machine, 3, 9, () => swap.Value);

        Assert.Equal("+1 -1 +2 ~2", Tick());
        swap.Value = true;
        Assert.Equal("-2 +3 ~3", Tick());
        swap.Value = true;
        // Coming back to machine 9 enters its state 2, where it was left, and not its first state
        // 1.
        Assert.Equal("-3 +2 ~2", Tick());
    }

    [Fact]
    public void TheDefaultPassesOnButTheCurrentStateStays()
    {
        Register(machine, 1, 2);
        // State 1 was registered first and would be the starting state; with it gone, the first
        // tick starts in 2.
        machine.RemoveState(machine.GetState(1));
        Assert.Equal("+2 ~2", Tick());
        machine.RemoveState(machine.CurrentState);
        Assert.NotNull(machine.GetState(2));
    }

    private string Tick()
    {
        trace.Clear();
        machine.Update("owner");
        return string.Join(' ', trace);
    }

    private void Register(StateMachine<string> on, params int[] ids) => Array.ForEach(ids, id => on.RegisterState(new State<string>(id)
    {
        onEntry = (_, _) => trace.Add($"+{id}"),
        onExit = (_, _) => trace.Add($"-{id}"),
        onUpdate = _ => trace.Add($"~{id}"),
    }));

    private static Transition<string> Link(StateMachine<string> on, int from, int to, Func<bool> when)
    {
        var transition = new Transition<string>(on.GetState(from), on.GetState(to), when);
        // The source state must exist, while the target may be null, as the "1?" case needs.
        transition.FromState!.AddTransition(transition);
        return transition;
    }
}
