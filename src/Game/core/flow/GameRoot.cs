/*
 * Passes the engine's callbacks on to the game. OnWake builds GameControl, OnStart initialises the
 * UI and the camera, and OnFrame ticks the state machine before the managers, so these see the
 * state that the frame arrived in. Focus, pause and quit are only sent as messages, which
 * GameControl subscribes to.
 */
namespace Rubblefoot.Game.Core;

/// <summary>The one component through which the engine drives the game.</summary>
public sealed class GameRoot : Component
{
    /// <summary>The nodes that must outlast a scene.</summary>
    public Node[]? registerObjectList;

    private GameControl gameControl = null!;

    public MiningRoot miningRoot { get; private set; } = null!;

    protected override void OnWake()
    {
        foreach (var node in registerObjectList ?? [])
            Scene.KeepAcrossLoads(node);
        // Only builds and registers the states; the first of them is entered by the first Update,
        // in OnFrame.
        gameControl = new GameControl();
        miningRoot = new MiningRoot();
        Runtime.Current.TargetFrameRate = GameConstants.GAME_FRAME;
        Runtime.Current.KeepScreenAwake = true;
    }

    protected override void OnStart()
    {
        UIManager.GetInstance().Init();
        CameraControl.GetInstance().Init();
    }

    protected override void OnFrame()
    {
        gameControl.Update();
        AdSystem.GetInstance().Update();
        EffectManager.GetInstance().Update();
        UIManager.GetInstance().Update();
        CameraControl.GetInstance().Update();
    }

    /// <summary>
    /// Inverted, because the message tells whether the player left: losing focus sends true.
    /// </summary>
    protected override void OnFocus(bool focused) => GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_SYSTEM_LEAVE, !focused);

    protected override void OnPause(bool paused) => GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_SYSTEM_PAUSE, paused);

    protected override void OnQuit() => GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_SYSTEM_QUIT);
}
