using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Battle;

/// <summary>
/// Plays a level's areas one after another. In sequence the teleport area is skipped and the boss comes last; in a loop the teleport
/// leads back to the first area, and the boss is reached only by <see cref="MoveToChallenge"/>.
/// </summary>
public sealed class LevelInstrument
{
    public delegate void DelWillResetOver();

    private const int None = -1;

    private readonly List<LevelEntity> _levels;
    private readonly int _challengeIndex;
    private readonly int _teleportIndex;
    private readonly int _realLevelCount;

    /// <summary>The areas that were left and have yet to wind down. The current one waits for them.</summary>
    private readonly Queue<LevelEntity> _trash = [];

    /// <summary>The areas that were visited. A teleport counts as visited from the start.</summary>
    private readonly HashSet<LevelEntity> _dequeuedLevels;

    private int _curIndex = None;
    private bool _isReseting;
    private DelWillResetOver? _onResetOver;

    public LevelInstrument(Field field)
    {
        _levels = [.. field.GetAreaIds().Select(id => GenericLevelEntity(field.GetArea(id)))];
        _challengeIndex = _levels.FindLastIndex(level => level.AreaData.Kind == AreaTypeEnum.Boss);
        _teleportIndex = _levels.FindLastIndex(IsTeleport);
        _dequeuedLevels = [.. _levels.Where(IsTeleport)];
        _realLevelCount = _levels.Count - _dequeuedLevels.Count;

        static bool IsTeleport(LevelEntity level) => level.AreaData.Kind == AreaTypeEnum.Teleport;
    }

    public bool HasChallenge => _challengeIndex != None;

    /// <summary>The level has been won or lost, and no area may be judged any more.</summary>
    public bool IsDecided { get; set; }

    public LevelEntity? Current() => GetEntity(_curIndex);

    public LevelEntity? GetEntity(int index) => IsValidIndex(index) ? _levels[index] : null;

    public bool IsValidIndex(int index) => index >= 0 && index < _levels.Count;

    public int GetCountOfRealLevel() => _realLevelCount;

    public LevelEntity? Next(int levelModel) => levelModel switch
    {
        LEVEL_MODEL_SEQUENCE when _curIndex + 1 == _teleportIndex && HasChallenge => MoveToChallenge(),
        LEVEL_MODEL_LOOP => NextInLoop(),
        _ => MoveToALevel(_curIndex + 1),
    };

    public LevelEntity? MoveToTheFirst() => MoveToALevel(0);

    public LevelEntity? MoveToChallenge() => MoveToALevel(_challengeIndex);

    public LevelEntity? MoveToALevel(int index)
    {
        Current()?.WillPass();
        return BindHelper(MarkEntityOut(index));
    }

    /// <summary>Whether a win in the current area wins the level.</summary>
    public bool IsFinality()
    {
        Logger.Log($"curIndex[{_curIndex}] levels count [{_levels.Count}] dequeuedLevels count [{_dequeuedLevels.Count}]");
        foreach (var level in _dequeuedLevels)
            Logger.Log($"dequeuedLevel {level.AreaData.index}");
        return IsValidIndex(_curIndex) && (HasChallenge ? IsChallengeSuccess() : _dequeuedLevels.Count == _levels.Count);
    }

    public bool IsChallengeSuccess() => GetEntity(_challengeIndex) is { } challenge && _dequeuedLevels.Contains(challenge);

    public void Update()
    {
        if (_trash.TryPeek(out var leaving))
        {
            if (leaving.CanBeRelease)
                _trash.Dequeue();
            else
                leaving.Update();
            return;
        }

        if (_isReseting)
        {
            _levels.ForEach(level => level.WillReset());
            _onResetOver?.Invoke();
            _isReseting = false;
        }
        Current()?.Update();
    }

    /// <summary>
    /// Forgets the level's course; once the left areas have wound down, all are reset and <paramref name="over"/> is called.
    /// </summary>
    public void WillReset(DelWillResetOver? over)
    {
        Reset();
        (_onResetOver, _isReseting) = (over, true);
    }

    /// <summary>Holds or lets go every area's own time limit with the battle's pause.</summary>
    public void HoldTimeLimits(bool hold) => _levels.ForEach(level => level.HoldTimeLimit(hold));

    public void Release()
    {
        Reset();
        _onResetOver = null;
        _levels.ForEach(level => level.Release());
        _trash.Clear();
        _levels.Clear();
    }

    private static LevelEntity GenericLevelEntity(Area area) => new LevelNormalEntity(area);

    private void Reset()
    {
        (_curIndex, _isReseting, IsDecided) = (None, false, false);
        _dequeuedLevels.Clear();
    }

    private LevelEntity? NextInLoop()
    {
        var index = _curIndex + 1;
        if (_curIndex == _teleportIndex || !IsValidIndex(index))
        {
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_LEVEL_WILL_LOOP);
            index = 0;
        }

        if (GetEntity(index) is { CanBeRelease: true } rested && _dequeuedLevels.Contains(rested))
            rested.WillReset();
        return MoveToALevel(index);
    }

    private LevelEntity? MarkEntityOut(int index)
    {
        if (Current() is { CanBeRelease: false } leaving)
        {
            leaving.EnableRM = false;
            _trash.Enqueue(leaving);
        }

        _curIndex = index;
        if (Current() is { } entered)
            _dequeuedLevels.Add(entered);
        return Current();
    }

    private static LevelEntity? BindHelper(LevelEntity? entity)
    {
        if (entity is not null)
        {
            GameServer.GetInstance().LevelHelper?.AreaData = entity.AreaData;
            entity.Pause = false;
        }
        return entity;
    }
}
