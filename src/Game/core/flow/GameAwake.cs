/*
 * Serves as a pass-through state: Entry raises a flag and starts BISystem, and the transition
 * bound in BindStateTransiform reads that flag as its condition for moving to GameInitialize.
 */
using Tallow.HFSM;

namespace Rubblefoot.Game.Core;

/// <summary>Starts the analytics and passes on at once.</summary>
public sealed class GameAwake(int id, GameControl control) : GameState(id, control)
{
    private bool _canTransToGameInitialize;
    private Transition<GameControl>? _toGameInitialize;

    public override void BindStateTransiform() =>
        AddTransition(_toGameInitialize = WayTo<GameInitialize>(GameConstants.GAME_STATE_INITIALIZE, () => _canTransToGameInitialize));

    public override void Entry(GameControl owner, object? parameter)
    {
        base.Entry(owner, parameter);
        _canTransToGameInitialize = true;
        Log.Info("GameAwake entry");
        BISystem.GetInstance().Init();
    }

    public override void Update(GameControl owner)
    {
        base.Update(owner);
        Log.Info("GameAwake update");
    }

    public override void Exit(GameControl owner, object? parameter)
    {
        base.Exit(owner, parameter);
        // Lowered on leaving, so that the condition holds only from an Entry to the following
        // Exit.
        _canTransToGameInitialize = false;
        Log.Info("GameAwake exit");
    }
}
