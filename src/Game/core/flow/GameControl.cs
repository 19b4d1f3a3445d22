/*
 * Builds the start-up state machine and connects the run's timers, reminders and system messages.
 * The constructor publishes the instance, subscribes in Init, then registers the five states and
 * links them. From then on each Update lets the machine take its open transitions and update the
 * state it lands in, and ticks the scheduler after that. Pause messages come in over the message
 * bus and switch the mixer and the notification controller. Release takes back the subscriptions
 * made in Init.
 */
using Tallow.HFSM;
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Core;

/// <summary>Walks the start-up states to the running game, ticks the timers, and answers the application's pause.</summary>
public sealed partial class GameControl
{
    private static readonly PerRun<GameControl?> current = new();

    private readonly NotificationController _notificationCtl = new();
    private readonly StateMachine<GameControl> _root = new(0);
    private GameState? _gameAwake, _gameInitialize, _gameLogin, _gameCeremony, _gameLevel;

    public GameControl()
    {
        // Set before the rest, so that code called from Init or from a state's constructor already
        // finds this instance through self.
        current.Value = this;
        Init();
        BindingGameState();
    }

    public static GameControl? self => current.Value;

    public StateMachine<GameControl> GameStateMachine => _root;

    /// <summary>-1 before the first tick.</summary>
    public static int GetCurrentStateId() => self?.GameStateMachine.CurrentState?.StateID ?? -1;

    public void Update()
    {
        GameStateMachine.Update(this);
        Scheduler.GetInstance().Update();
    }

    public void Release()
    {
        Scheduler.GetInstance().RemoveListeners();
        var bus = GameNotifycation.GetInstance();
        bus.RemoveEventListener<bool>(MSG_SYSTEM_LEAVE, OnSystemLeave);
        bus.RemoveEventListener<bool>(MSG_SYSTEM_PAUSE, OnSystemPause);
        bus.RemoveEventListener(MSG_SYSTEM_QUIT, OnSystemQuit);
        foreach (var builder in ReminderBuilders)
            GameServer.GetInstance().eventHub.notificationHandler.RemoveListener(builder);
    }

    private void Init()
    {
        // First, so that the timers have stopped or moved on before anyone else hears of a pause.
        Scheduler.GetInstance().AddListeners();
        var bus = GameNotifycation.GetInstance();
        bus.AddEventListener<bool>(MSG_SYSTEM_LEAVE, OnSystemLeave);
        bus.AddEventListener<bool>(MSG_SYSTEM_PAUSE, OnSystemPause);
        bus.AddEventListener(MSG_SYSTEM_QUIT, OnSystemQuit);

        // Whatever the last run scheduled goes first.
        _notificationCtl.Reset();
        _notificationCtl.Init();
        // The new hub has to be in place before the handler and the reminder builders are
        // attached, since they are attached to that hub.
        var server = GameServer.GetInstance();
        (server.eventHub, server.natNotifyInfo) = (new EventHub(), new NativeNotificationInfo(_notificationCtl));
        server.eventHub.notificationHandler.SetHandler(_notificationCtl.Handler);
        foreach (var builder in ReminderBuilders)
            server.eventHub.notificationHandler.AddListener(builder);
    }

    private void BindingGameState()
    {
        // GameAwake comes first because the machine takes the first state registered as its
        // default, which the first tick enters. The others are looked up by id.
        GameState[] states =
        [
            _gameAwake = new GameAwake(GAME_STATE_AWAKE, this),
            _gameCeremony = new GameCeremony(GAME_STATE_CEREMONY, this),
            _gameInitialize = new GameInitialize(GAME_STATE_INITIALIZE, this),
            _gameLevel = new GameLevel(GAME_STATE_LEVEL, this),
            _gameLogin = new GameLogin(GAME_STATE_LOGIN, this),
        ];
        // Registering sets the state's StateMachine, through which WayTo finds the next state;
        // without it the lookup gives null and the transition has no target.
        foreach (var state in states)
            GameStateMachine.RegisterState(state);

        // Only now can each state look its successor up.
        foreach (var state in states)
            state.BindStateTransiform();
    }

    private void OnSystemLeave(bool leave) { }

    private void OnSystemQuit() { }

    private void OnSystemPause(bool pause)
    {
        Mixer.Paused = pause;
        if (pause)
            _notificationCtl.DispatchNotification();
        else
            _notificationCtl.Reset();
    }
}
