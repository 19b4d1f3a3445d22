namespace Tallow.HFSM;

/// <summary>A state that acts on behalf of an owner of type <typeparamref name="T"/>.</summary>
public interface IState<T>
{
    int StateID { get; }
    IStateMachine<T>? StateMachine { get; set; }
    List<ITransition<T>> Transitions { get; }

    void Entry(T owner, object? parameter);
    void Exit(T owner, object? parameter);
    void Update(T owner);
    void AddTransition(ITransition<T>? transition);
}

/// <summary>Something that keeps the owner that it works for.</summary>
public interface IStateOwner<T>
{
    T Owner { get; }

    void SetOwner(T owner);
}
