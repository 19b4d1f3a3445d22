namespace Rubblefoot.Game.Fighters;

/// <summary>The three states that a skill goes round.</summary>
public enum State
{
    USABLE = 1,
    RELEASE = 2,
    CD = 3,
}

/// <summary>One state of one skill: a clock in seconds and the events that it fires on the way to its end.</summary>
public sealed class SkillState(State state, Skill skill)
{
    // In order of time, the end last.
    private readonly List<(float Time, Event Kind)> events = [];

    public enum Event
    {
        END_EVENT = 0,
        SKILL_EVENT = 1,
    }

    public State state { get; } = state;
    public Skill skill { get; } = skill;
    public float CurTime { get; private set; }
    public float TotalTime { get; private set; }

    /// <summary>Times below zero count as zero, because the clock would never pass them.</summary>
    public void BuildEvent(float lifeTime, params ReadOnlySpan<float> values)
    {
        TotalTime = Math.Max(lifeTime, 0);
        events.Clear();
        foreach (float time in values)
            events.Add((Math.Max(time, 0), Event.SKILL_EVENT));
        events.Sort();
        events.Add((TotalTime, Event.END_EVENT));
    }

    public void Update(float delta)
    {
        float from = CurTime, to = from + delta;
        for (int i = 0; i < events.Count && skill.CurState == state; i++)
        {
            if (events[i].Time >= from && events[i].Time < to)
                skill.HandleEvent(events[i].Kind);
        }
        // Added rather than set: a state that has just re-entered itself starts over from this frame.
        CurTime += delta;
    }

    public void Reset() => CurTime = 0;
}
