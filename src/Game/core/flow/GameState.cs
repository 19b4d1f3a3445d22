using Tallow.HFSM;

namespace Rubblefoot.Game.Core;

/// <summary>One step on the way from an empty process to the running battle. None is entered twice.</summary>
public abstract class GameState(int id, GameControl _owner) : State<GameControl>(id)
{
    public GameControl Owner => _owner;

    /// <summary>Adds the state's way out.</summary>
    public abstract void BindStateTransiform();

    protected Transition<GameControl> WayTo<TNext>(int nextId, Func<bool> when) where TNext : GameState =>
        new(this, StateMachine?.GetState(nextId) as TNext, when);
}
