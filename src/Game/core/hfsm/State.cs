namespace Tallow.HFSM;

/// <summary>A state that is given its behaviour by callbacks or by overriding. Overrides call the base first.</summary>
public class State<T>(int id) : IState<T>
{
    public Action<T, object?>? onEntry;
    public Action<T>? onUpdate;
    public Action<T, object?>? onExit;

    private readonly List<ITransition<T>> _transitions = [];

    public int StateID { get; } = id;
    public IStateMachine<T>? StateMachine { get; set; }

    /// <summary>Asked in this order; the first that is open is taken.</summary>
    public List<ITransition<T>> Transitions => _transitions;

    public virtual void AddTransition(ITransition<T>? transition)
    {
        if (transition is not null && !Transitions.Contains(transition))
            Transitions.Add(transition);
    }

    public virtual void Entry(T owner, object? parameter) => onEntry?.Invoke(owner, parameter);

    public virtual void Exit(T owner, object? parameter) => onExit?.Invoke(owner, parameter);

    public virtual void Update(T owner) => onUpdate?.Invoke(owner);
}
