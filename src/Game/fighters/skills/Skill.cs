/*
 * Runs a skill through its states, each with its own SkillState clock. Update drives only the
 * current clock, which calls back HandleEvent: a release moment leads to Act, and the end of a
 * state to ChangeState. A release runs out into a cooldown and a cooldown into usable. Time alone
 * never starts a release: a usable state that expires enters itself again until Release is called.
 */
namespace Rubblefoot.Game.Fighters;

/// <summary>One fighter's copy of a skill. It is usable, then releases, then cools down, all on the frame's time.</summary>
public sealed partial class Skill
{
    private readonly DummyConfig dummyConfig;
    private readonly Dictionary<State, SkillState> states;

    public Skill(SkillManager skillManager, SkillData skillData, DummyConfig dummyConfig)
    {
        this.skillManager = skillManager;
        this.skillData = skillData;
        this.dummyConfig = dummyConfig;
        // Every State value needs a clock here and a case in BuildEvents, or the state would have
        // no events and never end by itself.
        states = Enum.GetValues<State>().ToDictionary(state => state, state => new SkillState(state, this));
    }

    public SkillManager skillManager { get; }
    public SkillData skillData { get; }
    public bool IsEquiped { get; set; }
    public State CurState { get; private set; } = State.USABLE;
    public bool IsUsable => IsEquiped && CurState == State.USABLE;

    /// <summary>Seconds spent in the current state.</summary>
    public float CurTime => states[CurState].CurTime;

    /// <summary>Seconds that the current state lasts.</summary>
    public float TotalTime => states[CurState].TotalTime;

    public int GetRelevantLevel() => PropProxy.GetInstance().GetPropLevel(skillData.levelRelevantId);

    /// <summary>Whether it makes sense to use the skill now.</summary>
    public bool Check() => IsUsable && (!skillData.releaseCheck || FindInScope().Length > 0);

    public void Update(float delta) => states[CurState].Update(delta);

    public void Release()
    {
        OnSkillPrepare();
        ChangeState(State.RELEASE);
    }

    public void Reset()
    {
        ChangeState(State.USABLE);
        foreach (var state in states.Values)
            state.Reset();
    }

    public void ChangeState(State toState)
    {
        var (left, entered) = (states[CurState], states[toState]);
        // Both clocks are cleared because SkillState.Update adds its delta after firing events. A
        // state left during a frame of 0.02 seconds keeps 0.02 on its clock, and without the
        // second reset its next entry would miss a release moment at 0.
        left.Reset();
        entered.Reset();
        CurState = toState;
        // A state that enters itself keeps its events, so equipping a skill that is already
        // cooling restarts the clock with the duration worked out when that cooldown began.
        if (entered != left)
            BuildEvents(entered);
        if (skillManager.IsPlayer)
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_SKILL_STATUS_CHANGED, skillData.id, (int)toState, entered.TotalTime);
        if (toState == State.RELEASE)
            ShowRelease();
    }

    public void HandleEvent(SkillState.Event e)
    {
        if (e == SkillState.Event.SKILL_EVENT)
            Act();
        else
            ChangeState(CurState == State.RELEASE ? State.CD : State.USABLE);
    }

    public override string ToString() => FormattableString.Invariant($"({skillData.id}) - {CurState} - {CurTime / TotalTime:P1}");

    private void OnSkillPrepare() => (skillData.bulletData ?? skillData.summonerData ?? (ISkillSubData?)skillData.buffData)?.Prepare();

    private void BuildEvents(SkillState state)
    {
        switch (state.state)
        {
            case State.USABLE:
                state.BuildEvent(skillData.GetUsableTime());
                break;
            case State.RELEASE:
                // The level is read on entry, so a change during a release alters its timing only
                // from the next one.
                int level = GetRelevantLevel();
                state.BuildEvent(skillData.GetReleaseTime(level), [.. skillData.GetReleaseMoments(level)]);
                break;
            case State.CD:
                // The attribute is a factor on the cooldown: 0.8 turns 10 seconds into 8.
                state.BuildEvent(skillData.GetCDTime() * skillManager.GetProperty(GameConstants.COMBAT_ATTRIBUTE_SKILL_COOLDOWN).ToFloat());
                break;
        }
    }

    private void ShowRelease()
    {
        skillManager.PlayAnimation(skillData.animationName);
        skillManager.PlayEffect(skillData.effectName, skillData.effectDummyName);
        SoundManager.GetInstance().PlayOneshotSound(skillData.audioName);
        if (skillData.shakeScreen)
            CameraControl.GetInstance().Shake(skillData.shakeDuration, skillData.shakeStren);
    }
}
