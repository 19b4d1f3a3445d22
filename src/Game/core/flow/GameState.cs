using Tallow.HFSM;

namespace Rubblefoot.Game.Core;

/// <summary>One step on the way from an empty process to the running battle. None is entered twice.</summary>
public abstract class GameState(int id, GameControl owner) : State<GameControl>(id)
{
    public GameControl Owner => owner;

    /// <summary>Adds the state's way out.</summary>
    public abstract void BindStateTransiform();

    protected void LeadTo<TNext>(int nextId, Func<bool> when) where TNext : GameState =>
        AddTransition(new Transition<GameControl>(this, StateMachine?.GetState(nextId) as TNext, when));
}
