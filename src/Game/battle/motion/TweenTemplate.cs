/*
 * Builds tweens that move, scale, turn and fade a node, and returns them to the caller. Stepped
 * motions are put together from short tweens that Sequence runs one after another and Endless
 * repeats. MoveLoop, MoveLoopFromCenter and RotationYoyo read the value they return to when they
 * are called, so call them while the node is at rest.
 */
namespace Rubblefoot.Game.Battle;

/// <summary>Ready-made motions. Moves are in world positions, scales local, times in seconds.</summary>
public static class TweenTemplate
{
    private const float ParabolaHeight = 5;

    public static Tween MoveToOutSin(Node transform, Vector3 target, float time) =>
        transform.TweenPosition(target, time).Eased(Ease.OutSine);

    public static Tween MoveTo(Node transform, Vector3 target, float time) => transform.TweenPosition(target, time).Eased(Ease.Linear);

    public static Tween MoveBezierTo(Node transform, Vector3 target, float time)
    {
        // The control points lie 20% and 80% along the way and one unit higher: from (0, 0) to
        // (10, 0) they are (2, 1) and (8, 1).
        Vector3 Control(float share) => Vector3.Lerp(transform.Position, target, share) + Vector3.UnitY;
        return transform.TweenPath(Control(0.2f), Control(0.8f), target, time);
    }

    /// <summary>
    /// A round lasts twice the given time: with 2 it takes 1 second to the first end, 2 across to
    /// the other and 1 back to the middle.
    /// </summary>
    public static Tween MoveLoopFromCenter(Node transform, Vector3 from, Vector3 to, float time) =>
        Endless(MoveTo(transform, to, time / 2), MoveTo(transform, from, time), MoveTo(transform, transform.Position, time / 2));

    /// <summary>
    /// Here the given time covers the whole round, out and back.
    /// </summary>
    public static Tween MoveLoop(Node transform, Vector3 to, float time) =>
        Endless(MoveTo(transform, to, time / 2), MoveTo(transform, transform.Position, time / 2));

    public static Tween ScaleTo(Node transform, Vector3 scale, float time) => transform.TweenScale(scale, time);

    public static Tween ScaleLoopFromCenter(Node transform, float origin, float min, float max, float time) =>
        Endless(Scale(transform, origin, 0), Scale(transform, max, time / 2), Scale(transform, min, time),
            Scale(transform, origin, time / 2));

    public static Tween ScaleLoop(Node transform, float origin, float to, float time)
    {
        Scale(transform, origin, 0);
        return Endless(Scale(transform, to, time), Scale(transform, origin, time));
    }

    /// <summary>
    /// The closing step of length 0 settles the node on the last scale, since an even number of
    /// yoyo passes ends where it began. An empty list of scales throws.
    /// </summary>
    public static Tween ScaleYoyoSequence(Node transform, float time, int loopTimes, params float[] scales) => Sequence(
        [.. scales.Select(scale => transform.TweenScale(scale, time).Looped(loopTimes, LoopMode.Yoyo)), Scale(transform, scales[^1], 0)]);

    /// <summary>
    /// Each scale takes the time at its own index, so there must be at least as many times as
    /// scales, and at least one scale.
    /// </summary>
    public static Tween ScaleSequence(Node transform, float[] times, float[] scales) =>
        Sequence([.. scales.Select((scale, i) => transform.TweenScale(scale, times[i])), Scale(transform, scales[^1], 0)]);

    /// <summary>
    /// The max and min are factors of origin: with origin 2, max 1.5 and min 0.5 the node grows to
    /// 3, waits, then shrinks to 1.
    /// </summary>
    public static Tween ScaleZoomInOut(Node transform, float origin, float max, float maxTime, float waitTime, float min, float minTime)
    {
        transform.LocalScale = Vector3.Zero;
        return Sequence(Scale(transform, origin * max, maxTime)).ThenWait(waitTime).Then(Scale(transform, origin * min, minTime));
    }

    public static Tween PosShake(Node transform, float duration) =>
        transform.ShakePosition(duration, new Vector3(0.25f, 0.1f, 0), vibrato: 100);

    public static Tween RotationYoyo(Node transform, float maxDegree, float minDegree, float duration) => Endless(
        Turn(transform, maxDegree, duration / 2), Turn(transform, minDegree, duration),
        Turn(transform, transform.LocalRotation, duration / 2));

    public static Tween FadeLoop(Node transform, float duration)
    {
        var picture = transform.Require<SpriteRenderer>();
        Tween Fade(float end) =>
            Tween.To(() => picture.Color.A, alpha => picture.Color = picture.Color.WithAlpha(alpha), end, duration / 2).For(picture);
        return Endless(Fade(0), Fade(1));
    }

    public static Tween Parabola(Node transform, Vector3 target, float time)
    {
        Vector3 start = transform.Position;
        // The start is fixed above because this step overwrites the position. Halfway the lift is
        // 4 * 5 * (0.5 - 0.25) = 5, and at t = 1 it is 0, so the node lands on the target.
        return Tween.Value(0, 1, time, t => transform.Position = EMath.Parabola(start, target, ParabolaHeight, t))
            .Eased(Ease.Linear).For(transform);
    }

    /// <param name="loopTimes">-1 for ever.</param>
    public static Tween SpinAroundLoop(Node transform, float time, int loopTimes, bool isClosewise)
    {
        float halfTurn = isClosewise ? -180 : 180;
        // The second step heads for 360 or -360, not 0, so that the turn carries on in the same
        // direction.
        return Sequence(Turn(transform, halfTurn, time / 2), Turn(transform, 2 * halfTurn, time / 2)).Looped(loopTimes);
    }

    private static Tween Scale(Node node, float scale, float time) => node.TweenScale(scale, time).Eased(Ease.Linear);

    private static Tween Turn(Node node, float degrees, float time) => node.TweenRotation(degrees, time).Eased(Ease.Linear);

    private static Tween Endless(params ReadOnlySpan<Tween> steps) => Sequence(steps).Looped(Tween.Endless);

    private static TweenSequence Sequence(params ReadOnlySpan<Tween> steps)
    {
        var sequence = new TweenSequence();
        foreach (var step in steps)
            sequence.Then(step);
        return sequence;
    }
}
