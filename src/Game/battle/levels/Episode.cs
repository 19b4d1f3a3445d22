using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Battle;

/// <summary>
/// One running level: its field, its sprites, the course of its areas and its time limit. A released one is not used again.
/// </summary>
public sealed class Episode : ILevel
{
    /// <param name="finality">A win in the judged area wins the level.</param>
    public delegate void DelEpisodeUpdate(int levelID, int judge, int judgement, bool finality);

    private const int NoLimit = -1;

    /// <summary>How many hold the battle paused. It outlasts the level, but a new level heeds it only from its next change.</summary>
    private static readonly PerRun<int> _systemPauseRC = new();

    private readonly Subscriptions listeners = new();
    private readonly SpriteManager _spriteManager = new();
    private readonly LevelEvent _levelEvent = new();
    private readonly BattleTimeLimit _scheduleID_TimeOut;
    private int _curLevelID;
    private Field? _field;
    private IMap? _map;
    private LevelInstrument? _instrument;
    private AILogicManager? aiLogic;
    private DelEpisodeUpdate? _onEpisodeUpdate;

    /// <summary>The area that was made current last.</summary>
    private LevelEntity? _levelEntity;

    private bool _pause;
    private bool _systemPause;

    public Episode() => _scheduleID_TimeOut = new BattleTimeLimit(OnLimitTimeout);

    /// <summary>Set while the outcome is shown.</summary>
    public bool Pause
    {
        get => _pause;
        set => SpritePause(_pause = value);
    }

    /// <summary>The pause that tutorials and the mine ask for. Setting it counts one holder up or down.</summary>
    public bool SystemPause
    {
        get => _systemPause;
        set => _systemPause = (_systemPauseRC.Value += value ? 1 : -1) > 0;
    }

    public bool CanBeRelease => false;

    /// <summary>Milliseconds left of the level's time limit, which stands still while the battle is paused; null without one.</summary>
    public long? TimeLimitLeft => _scheduleID_TimeOut.Left;

    private static GameServer Server => GameServer.GetInstance();

    public void SetEpisodeUpdateListener(DelEpisodeUpdate? onEpisodeUpdate) => _onEpisodeUpdate = onEpisodeUpdate;

    public void Init(int levelID)
    {
        _curLevelID = levelID;
        GameNotifycation.GetInstance().Notify(MSG_EPISODE_UPDATE, levelID, EPISODE_STATE_ENTRY);
        _levelEvent.BindEvent();
        Server.SpriteHelper = _spriteManager;

        _field = Field.Open(levelID);
        Server.map = _map = new Map(_field);
        _instrument = new LevelInstrument(_field);
        Server.LevelHelper?.SetInstrument(_instrument);
        Server.LevelHelper?.SetEpisode(this);
        _levelEvent.SetProperties(_field);

        listeners.Add<bool>(MSG_EPISODE_PAUSE, OnEpisodePause);
        listeners.Add<int, int, int>(MSG_LEVEL_JUDGE, OnLevelJudgeUpdate);
        listeners.Add(MSG_LEVEL_LAUNCH_CHALLENGE, OnLaunchChallenge);
        listeners.Add<int, int>(MSG_LEVEL_STAGE_UPDATE, OnLevelStageUpdate);
        Pause = false;
        aiLogic = new AILogicManager();
    }

    public void Launch() => NextLevel();

    public void NextLevel() => _levelEntity = _instrument?.Next(Server.LevelHelper?.CurrentEpisodeMode ?? LEVEL_MODEL_SEQUENCE);

    public void MoveToFirst() => _levelEntity = _instrument?.MoveToTheFirst();

    /// <summary>Seconds from the first area's preparation to the first judgement of any area; -1 for no limit.</summary>
    public int TimeLimit() => LevelTableDataCenter.GetInstance().GetLevelTableData(_curLevelID)?.timeLimit ?? NoLimit;

    public void Update()
    {
        if (Pause || SystemPause)
            return;
        _instrument?.Update();
        _spriteManager.Update();
        aiLogic?.Update();
    }

    /// <summary>Plays on from the first area of the same field.</summary>
    public void OnShowTimeOver(object? obj)
    {
        Pause = false;
        _instrument?.IsDecided = false;
        MoveToFirst();
    }

    public void Reset()
    {
        ResetingLevelDepend();
        _instrument?.Release();
        _map?.Release();
        _field?.Release();
        (_instrument, _levelEntity, _map, _field) = (null, null, null, null);
        Server.LevelHelper?.AreaData = null;
        Server.LevelHelper?.SetInstrument(null);
        Server.LevelHelper?.SetEpisode(null);
        aiLogic?.Reset();
    }

    public void Release()
    {
        GameNotifycation.GetInstance().Notify(MSG_EPISODE_UPDATE, _curLevelID, EPISODE_STATE_EXIT);
        _onEpisodeUpdate = null;
        listeners.Clear();
        Reset();
        aiLogic?.Release();
        aiLogic = null;
        _levelEvent.Release();
        _spriteManager.Release();
        Server.SpriteHelper = null;
    }

    private void ResetingLevelDepend()
    {
        (Server.Protagonist, Server.partners) = (null, null);
        _scheduleID_TimeOut.Stop();
        IdentityBuilder.GetInstance().Reset(GAME_ID_SPRITE);
        _spriteManager.Reset();
    }

    private void SpritePause(bool pause)
    {
        foreach (var sprite in _spriteManager.GetAllSprites())
            sprite.graphic.SetTime(pause ? 0 : 1);
    }

    private void OnEpisodePause(bool isPause)
    {
        SystemPause = isPause;
        SpritePause(SystemPause);
        _scheduleID_TimeOut.Hold(SystemPause);
        _instrument?.HoldTimeLimits(SystemPause);
        // A tutorial that pauses as the team walks in would otherwise hold the hero half out of the picture.
        if (SystemPause)
        {
            Server.Protagonist?.FinishAppearing();
            foreach (var partner in Server.partners ?? [])
                partner?.FinishAppearing();
        }
        Logger.Log("Episode OnEpisodePause");
    }

    private void OnLevelJudgeUpdate(int levelID, int judge, int judgement)
    {
        if (_instrument is not { IsDecided: false })
            return;

        _scheduleID_TimeOut.Stop();
        var finality = _instrument.IsFinality();
        _instrument.IsDecided = judge == LEVEL_ARE_JUDGE_FAIL || (judge == LEVEL_ARE_JUDGE_SUCCESS && finality);
        if (judge == LEVEL_ARE_JUDGE_SUCCESS)
        {
            BIEventHelper.SendPassLevelEvent();
            if (!finality)
                NextLevel();
        }
        _onEpisodeUpdate?.Invoke(_curLevelID, judge, judgement, finality);
        Logger.Log($"Episode OnLevelJudgeUpdate levelID[{levelID} judge[{judge}] judgement[{judgement} finality[{finality}]]]");
    }

    private void OnLaunchChallenge()
    {
        if (_instrument is not { HasChallenge: true } || _levelEntity is not { AreaData.Kind: not AreaTypeEnum.Boss })
            return;
        _levelEntity = _instrument.MoveToChallenge();
        Logger.Log("Episode OnLaunchChallenge");
    }

    private void OnLevelStageUpdate(int levelID, int levelStage)
    {
        if (levelStage != LEVEL_ARE_STAGE_PREPARE || _levelEntity?.AreaData.index != 0 || TimeLimit() == NoLimit)
            return;
        Logger.Log($"Episode OnLevelStageUpdate TimeLimit[{TimeLimit()}]");
        _scheduleID_TimeOut.Start(TimeLimit() * 1000L, SystemPause);
    }

    private void OnLimitTimeout()
    {
        _levelEntity?.JudgeCheck(LEVEL_ARE_JUDGE_FAIL_REASON_TIMEOUT);
        Logger.Log("Episode OnLimitTimeout");
    }
}
