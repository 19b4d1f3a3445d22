/*
 * Runs the level together with the systems around it. Entry opens the main views, builds and
 * launches a new level system and then initialises SystemLogicUpdater; Update ticks the two in
 * that order, and Exit closes the views and releases both.
 */
namespace Rubblefoot.Game.Core;

/// <summary>The game itself. No transition leads out of it.</summary>
public sealed class GameLevel(int id, GameControl control) : GameState(id, control)
{
    /// <summary>
    /// Null until Entry, which the machine calls before the state's first Update, often within the
    /// same tick.
    /// </summary>
    private LevelSystem _levelSystem = null!;

    public override void BindStateTransiform() { }

    public override void Entry(GameControl owner, object? parameter)
    {
        base.Entry(owner, parameter);
        Logger.Log("@GameStatus Entry GameLevel!");
        UIManagerExtension.GetInstance().OpenDefaultMainViews();
        _levelSystem = new LevelSystem();
        _levelSystem.LoadArchive();
        _levelSystem.Launch();
        SystemLogicUpdater.GetInstance().Init();
    }

    public override void Update(GameControl owner)
    {
        base.Update(owner);
        _levelSystem.Update();
        SystemLogicUpdater.GetInstance().Update();
    }

    public override void Exit(GameControl owner, object? parameter)
    {
        base.Exit(owner, parameter);
        UIManagerExtension.GetInstance().CloseDefaultMainViews();
        _levelSystem.Release();
        SystemLogicUpdater.GetInstance().ReleaseComponents();
    }
}
