namespace Tallow.HFSM;

/// <summary>A set of states of which one is current.</summary>
public interface IStateMachine<T>
{
    IState<T>? CurrentState { get; }
    IState<T>? PreviousState { get; }
    IState<T>? DefaultState { get; set; }
    ITransition<T>? CurrentTransition { get; set; }

    void RegisterState(IState<T>? state);
    IState<T>? GetState(int id);
    void RemoveState(IState<T>? state);
}
