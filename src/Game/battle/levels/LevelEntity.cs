using Tallow.HFSM;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Battle;

/// <summary>Takes one area through its stages: prepare, commences, finish and dormancy, and round again when it is reset.</summary>
public abstract class LevelEntity : ILevel
{
    private readonly StateMachine<LevelEntity> _root = new(0);
    private readonly HashSet<LevelStage> _acquaintance = [];
    private readonly TriggerValue<bool> m_isPassed = new(false);
    private readonly TriggerValue<bool> m_isReset = new(false);

    protected LevelEntity(Area area)
    {
        AreaData = area;
        LevelStage prepare = new LevelPrepare(), commences = new LevelCommences();
        LevelStage finish = new LevelFinish(), dormancy = new LevelDormancy();
        AddStage(prepare, commences, PrepareStatusFinishCondition);
        AddStage(commences, finish, () => CommencesStatusFinishCondition() || m_isPassed.Value);
        AddStage(finish, dormancy, () => true);
        AddStage(dormancy, prepare, () => m_isReset.Value);
    }

    public Area AreaData { get; }

    /// <summary>False once another area has become current; the entity then winds down, and falls silent when it is dormant.</summary>
    public bool EnableRM { get; set; } = true;

    public bool Pause { get; set; }

    /// <summary>The entity is dormant.</summary>
    public bool CanBeRelease { get; private set; }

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

    public virtual void Reset() => (EnableRM, Pause, CanBeRelease) = (true, false, false);

    public abstract void JudgeCheck(int judgement);

    public void ReportMessage(LevelStage stage, int levelStage, int stageCondition)
    {
        switch (levelStage, stageCondition)
        {
            case (LEVEL_ARE_STAGE_DORMANCY, LEVEL_ARE_STAGE_CONDITION_ENTRY):
                CanBeRelease = true;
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

    private void AddStage(LevelStage stage, LevelStage next, Func<bool> isOver)
    {
        _acquaintance.Add(stage);
        _root.RegisterState(stage);
        stage.AddTransition(new Transition<LevelEntity>(stage, next, isOver));
    }
}
