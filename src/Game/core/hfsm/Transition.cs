/*
 * Links two states and delegates its decisions to callbacks. The machine polls CanTransition in
 * each tick, calls TransitionEnd on the one it picks, and then exits the old state and enters the
 * new one with the parameters kept here.
 */
namespace Tallow.HFSM;

/// <summary>A transition that is open while its condition holds.</summary>
public class Transition<T>(
    IState<T>? fromState = null,
    IState<T>? toState = null,
    Func<bool>? condition = null,
    object? entryParameter = null,
    object? exitParameter = null) : ITransition<T>
{
    public Func<bool>? onCanTransition = condition;
    public Func<bool>? onTransitioning;
    public Action? onTransitionEnd;

    public IState<T>? FromState { get; set; } = fromState;
    public IState<T>? ToState { get; set; } = toState;
    public object? EntryParameter { get; set; } = entryParameter;
    public object? ExitParameter { get; set; } = exitParameter;

    /// <summary>
    /// Without a condition the transition counts as closed.
    /// </summary>
    public bool CanTransition() => onCanTransition?.Invoke() ?? false;

    public bool Transitioning() => onTransitioning?.Invoke() ?? false;

    public void TransitionEnd() => onTransitionEnd?.Invoke();
}
