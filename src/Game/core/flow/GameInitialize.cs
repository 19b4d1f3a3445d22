/*
 * Loads what the later states need and then opens the way to the login state. Entry loads the
 * player, shows the loading view and starts the table load with OnTablesLoaded as its callback.
 * The callback initialises the systems that wait for the tables and sets the flag that the
 * transition's condition polls.
 */
using Tallow.HFSM;

namespace Rubblefoot.Game.Core;

/// <summary>Loads the player's records, then the tables, behind the loading screen.</summary>
public sealed class GameInitialize(int id, GameControl control) : GameState(id, control)
{
    private bool _isLoadOver;
    private Transition<GameControl>? _toGameLogin;

    public override void BindStateTransiform() =>
        AddTransition(_toGameLogin = WayTo<GameLogin>(GameConstants.GAME_STATE_LOGIN, () => _isLoadOver));

    public override void Entry(GameControl owner, object? parameter)
    {
        base.Entry(owner, parameter);
        Player.GetInstance().Load();
        UIManager.GetInstance().Open("UILoadingView", null);
        SoundManager.GetInstance().Init();
        Singleton<ConfigLoad>.Instance.Load(OnTablesLoaded);
        Log.Info("GameInitialize entry");
    }

    public override void Exit(GameControl owner, object? parameter)
    {
        base.Exit(owner, parameter);
        Log.Info("GameInitialize exit");
        UIManager.GetInstance().Close("UILoadingView");
        if (GameConstants.DEBUG_MODEL && GameConstants.DEBUG_GM) UIManager.GetInstance().Open("UITestView", null);
    }

    private void OnTablesLoaded()
    {
        Localization.GetInstance().Init();
        LevelTableDataCenter.GetInstance().Init();
        Tutorial.GetInstance().Init();
        SkillConfig.LoadConfig();
        SystemManagement.GetInstance().Init();
        MailSystem.GetInstance().Init();
        // Set last, because this opens the transition: if a call above throws, the flag stays
        // false and the game remains in this state.
        _isLoadOver = true;
    }
}
