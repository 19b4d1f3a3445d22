/*
 * Holds the game flow until the intro is done: the way to GameLevel opens at once if Player
 * reports the video as played, otherwise when MSG_VIDEO_PLAYED_DONE arrives.
 */
using Tallow.HFSM;

namespace Rubblefoot.Game.Core;

/// <summary>Plays the intro to a player who has not seen it.</summary>
public sealed class GameCeremony(int id, GameControl control) : GameState(id, control)
{
    private bool _canTransToGameLevel;
    private Transition<GameControl>? _toGameLevel;

    public override void BindStateTransiform() =>
        AddTransition(_toGameLevel = WayTo<GameLevel>(GameConstants.GAME_STATE_LEVEL, () => _canTransToGameLevel));

    public override void Entry(GameControl owner, object? parameter)
    {
        base.Entry(owner, parameter);
        // Listening starts and the flag gets its value before the view opens, so a message sent
        // during the opening is neither missed nor overwritten.
        GameNotifycation.GetInstance().AddEventListener(ENUM_MSG_TYPE.MSG_VIDEO_PLAYED_DONE, OnVideoPlayedDone);
        _canTransToGameLevel = Player.GetInstance().GetVideoIsPlayed();
        if (!_canTransToGameLevel)
            UIManager.GetInstance().Open(UIViewDefine.UIVideoView);
    }

    public override void Exit(GameControl owner, object? parameter)
    {
        base.Exit(owner, parameter);
        _canTransToGameLevel = false;
    }

    private void OnVideoPlayedDone() => _canTransToGameLevel = true;
}
