namespace Tallow.HFSM;

/// <summary>
/// A state machine that is itself a state, so machines nest. A tick takes every open transition in a row and then updates the state
/// that it arrived in. A nested machine that is entered again resumes where it was left.
/// </summary>
public class StateMachine<T>(int id) : State<T>(id), IStateMachine<T>
{
    private readonly Dictionary<int, IState<T>> _states = [];
    private bool _ignoreTranslationUpdate;
    private IState<T>? _defaultState;

    /// <summary>Skips the update of a tick that took a transition.</summary>
    public bool IgnoreTranslationUpdate { get => _ignoreTranslationUpdate; set => _ignoreTranslationUpdate = value; }

    public IState<T>? CurrentState { get; private set; }
    public IState<T>? PreviousState { get; private set; }

    /// <summary>Entered by the first tick. Unless set, it is the first state registered.</summary>
    public IState<T>? DefaultState { get => _defaultState; set => _defaultState = value; }

    public object? DefaultEntryParameter { get; set; }
    public ITransition<T>? CurrentTransition { get; set; }

    public override void Entry(T owner, object? parameter)
    {
        base.Entry(owner, parameter);
        CurrentState?.Entry(owner, parameter);
    }

    public override void Exit(T owner, object? parameter)
    {
        base.Exit(owner, parameter);
        CurrentState?.Exit(owner, parameter);
    }

    public override void Update(T owner) => MachineUpdate(owner);

    public virtual void TransitionOver(T owner)
    {
        CurrentState?.Exit(owner, CurrentTransition?.ExitParameter);
        if (CurrentTransition is { FromState: { } from, ToState: { } to } transition)
        {
            PreviousState = from;
            CurrentState = to;
            to.Entry(owner, transition.EntryParameter);
        }
        else
        {
            Logger.LogError($"跳转失败 当前状态[{CurrentState?.StateID}]");
        }
    }

    public virtual IState<T>? GetState(int id) => _states.GetValueOrDefault(id);

    public virtual void RegisterState(IState<T>? state)
    {
        if (state is null || !_states.TryAdd(state.StateID, state))
            return;
        DefaultState ??= state;
        state.StateMachine = this;
    }

    public virtual void RemoveState(IState<T>? state)
    {
        if (state is null || state == CurrentState || !_states.Remove(state.StateID))
            return;
        state.StateMachine = null;
        if (state == DefaultState)
            DefaultState = GetState(0) ?? _states.Values.FirstOrDefault();
    }

    private void MachineUpdate(T owner)
    {
        if (CheckTransition(owner) && IgnoreTranslationUpdate)
            return;
        base.Update(owner);
        CurrentState?.Update(owner);
    }

    private bool CheckTransition(T owner)
    {
        if (CurrentState is null)
        {
            CurrentState = DefaultState;
            CurrentState?.Entry(owner, DefaultEntryParameter);
        }

        var taken = false;
        while (OpenTransition() is { } transition)
        {
            taken = true;
            CurrentTransition = transition;
            transition.TransitionEnd();
            TransitionOver(owner);

            // A transition that leads nowhere is still open, and would be taken for ever.
            if (transition.FromState is null || transition.ToState is null)
                break;
        }
        return taken;
    }

    private ITransition<T>? OpenTransition() => CurrentState?.Transitions.Find(static transition => transition.CanTransition());
}
