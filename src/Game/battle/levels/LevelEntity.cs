using Tallow.HFSM;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Battle;

/// <summary>Takes one area through its stages: prepare, commences, finish and dormancy, and round again when it is reset.</summary>
public abstract class LevelEntity : ILevel
{
    private readonly LevelStage _levelPrepare = new LevelPrepare();
    private readonly LevelStage _levelCommences = new LevelCommences();
    private readonly LevelStage _levelFinish = new LevelFinish();
    private readonly LevelStage _levelDormancy = new LevelDormancy();
    private readonly Transition<LevelEntity> _toCommences, _toFinish, _toDormancy, _toPrepare;
    private readonly StateMachine<LevelEntity> _root = new(0);
    private readonly HashSet<LevelStage> _acquaintance = [];
    private readonly TriggerValue<bool> m_isPassed = new(false);
    private readonly TriggerValue<bool> m_isReset = new(false);
    private readonly Area m_area;
    private bool _canBeReleased;

    protected LevelEntity(Area area)
    {
        m_area = area;
        _toCommences = new(_levelPrepare, _levelCommences, PrepareStatusFinishCondition);
        _toFinish = new(_levelCommences, _levelFinish, () => CommencesStatusFinishCondition() || m_isPassed.Value);
        _toDormancy = new(_levelFinish, _levelDormancy, () => true);
        _toPrepare = new(_levelDormancy, _levelPrepare, () => m_isReset.Value);

        AddStage(_levelPrepare, _toCommences);
        AddStage(_levelCommences, _toFinish);
        AddStage(_levelFinish, _toDormancy);
        AddStage(_levelDormancy, _toPrepare);
    }

    public Area AreaData => m_area;

    /// <summary>False once another area has become current; the entity then winds down, and falls silent when it is dormant.</summary>
    public bool EnableRM { get; set; } = true;

    public bool Pause { get; set; }

    /// <summary>The entity is dormant.</summary>
    public bool CanBeRelease => _canBeReleased;

    /// <summary>Ends the fight without a judgement.</summary>
    public void WillPass() => m_isPassed.Value = true;

    /// <summary>Has the entity prepare again once it is dormant.</summary>
    public void WillReset() => m_isReset.Value = true;

    public virtual void Update()
    {
        if (!Pause)
            _root.Update(this);
    }

    public virtual void Release()
    {
        Reset();
        _acquaintance.Clear();
    }

    public virtual void Reset() => (EnableRM, Pause, _canBeReleased) = (true, false, false);

    public abstract void JudgeCheck(int judgement);

    /// <summary>Milliseconds left of the area's own time limit, which stands still while the battle is paused; null without one.</summary>
    public abstract long? TimeLimitLeft { get; }

    /// <summary>Keeps the area's own time limit where it is while <paramref name="hold"/>, and runs it on otherwise.</summary>
    public abstract void HoldTimeLimit(bool hold);

    public void ReportMessage(LevelStage stage, int levelStage, int stageCondition)
    {
        switch (levelStage, stageCondition)
        {
            case (LEVEL_ARE_STAGE_DORMANCY, LEVEL_ARE_STAGE_CONDITION_ENTRY):
                _canBeReleased = true;
                break;
            case (LEVEL_ARE_STAGE_DORMANCY, LEVEL_ARE_STAGE_CONDITION_EXIT):
                Reset();
                m_isPassed.Reset();
                m_isReset.Reset();
                break;
        }
        if (!_acquaintance.Contains(stage) || (!EnableRM && CanBeRelease))
            return;

        try
        {
            MessageCenter(levelStage, stageCondition);
        }
        catch (Exception failure)
        {
            Log.Error($"There are something wrong in MessageCenter[{failure}]");
        }
    }

    protected abstract void MessageCenter(int levelStatus, int stageCondition);

    protected abstract bool PrepareStatusFinishCondition();

    protected abstract bool CommencesStatusFinishCondition();

    private void AddStage(LevelStage stage, Transition<LevelEntity> wayOut)
    {
        _acquaintance.Add(stage);
        _root.RegisterState(stage);
        stage.AddTransition(wayOut);
    }
}
