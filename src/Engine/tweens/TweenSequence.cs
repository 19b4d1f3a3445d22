/*
 * Keeps each step with its start time and drives it by seeking, as At marks it nested and the
 * runner then passes it over. Adding steps stretches Duration, which is where Then puts the next
 * one.
 */
namespace Rubblefoot.Engine;

/// <summary>Tweens, pauses and calls on one time line. Add them in the frame in which the sequence is made.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Step)> steps = [];

    public TweenSequence() : base(0) => Ease = Ease.Linear;

    internal override bool HasLostTarget => base.HasLostTarget || steps.Exists(static entry => entry.Step.HasLostTarget);

    /// <summary>Plays <paramref name="step"/> after all that is there.</summary>
    public TweenSequence Then(Tween step) => At(Duration, step);

    /// <summary>Starts <paramref name="step"/> together with the step added before it.</summary>
    public TweenSequence With(Tween step) => At(steps.Count > 0 ? steps[^1].Start : 0, step);

    public TweenSequence ThenWait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public TweenSequence ThenCall(Action action) => Then(Value(0, 0, 0, static _ => { }).WhenDone(action));

    public TweenSequence At(float start, Tween step)
    {
        step.IsNested = true;
        steps.Add((start, step));
        // TotalDuration is read here, so set a step's delay and loops before adding it; an endless
        // step counts as one pass.
        Duration = MathF.Max(Duration, start + step.TotalDuration);
        return this;
    }

    internal override bool Concerns(SceneObject target) => base.Concerns(target) || steps.Exists(entry => entry.Step.Concerns(target));

    private protected override void Apply(float from, float to, int laps)
    {
        if (Ease != Ease.Linear)
            (from, to) = (from < 0 ? from : Progress(from) * Duration, Progress(to) * Duration);
        bool forwards = to >= from;
        for (int i = 0; i < steps.Count && IsAlive; i++)
        {
            var (start, step) = steps[forwards ? i : steps.Count - 1 - i];
            float end = start + step.TotalDuration;
            // Skips steps not yet reached or already over. A call at 2 has start and end 2: moving
            // from 1.9 to 2 runs it, and the next move, from 2, skips it. On entering a pass from
            // is -1, so a call at 0 runs too.
            if (forwards ? to < start || from >= end : from < start || to > end)
                continue;
            step.Seek(to >= end ? step.TotalDuration : to - start);
            if (forwards && to >= end)
                step.ReportDone();
        }
    }
}
