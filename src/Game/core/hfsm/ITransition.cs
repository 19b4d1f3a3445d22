namespace Tallow.HFSM;

/// <summary>A way from one state to another.</summary>
public interface ITransition<T>
{
    IState<T>? FromState { get; set; }
    IState<T>? ToState { get; set; }
    object? EntryParameter { get; set; }
    object? ExitParameter { get; set; }

    /// <summary>Called when the transition is chosen, before the old state's exit.</summary>
    void TransitionEnd();

    bool Transitioning();
    bool CanTransition();
}

/// <summary>A test that can guard a transition.</summary>
public interface ICondition
{
    bool CheckCondition();
}
