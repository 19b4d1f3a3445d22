namespace Rubblefoot.Engine;

/// <summary>The everyday tweens, each tied to the node or component that it changes.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector3 end, float duration) =>
            Tween.To(() => node.Position, value => node.Position = value, end, duration).For(node);

        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, end, duration).For(node);

        public Tween TweenLocalX(float end, float duration) =>
            Tween.To(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, end, duration).For(node);

        public Tween TweenLocalY(float end, float duration) =>
            Tween.To(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, end, duration).For(node);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, end, duration).For(node);

        public Tween TweenScale(float end, float duration) => node.TweenScale(new Vector3(end), duration);

        public Tween TweenScaleY(float end, float duration) =>
            Tween.To(() => node.LocalScale.Y, y => node.LocalScale = node.LocalScale with { Y = y }, end, duration).For(node);

        /// <summary>Turns through every degree up to <paramref name="end"/>, also past 360.</summary>
        public Tween TweenLocalRotation(float end, float duration) =>
            Tween.To(() => node.LocalRotation, value => node.LocalRotation = value, end, duration).For(node);

        /// <summary>Turns the short way to a world angle. Half a turn goes the way that the angle's sign says.</summary>
        public Tween TweenRotation(float end, float duration) =>
            Tween.To(() => end - ShortestTurn(node.Rotation, end), value => node.Rotation = value, end, duration).For(node);

        /// <summary>Moves along a cubic Bézier curve, in world positions.</summary>
        public Tween TweenPath(Vector3 control1, Vector3 control2, Vector3 end, float duration) =>
            new CurveTween(() => Bezier(node.Position, control1, control2, end), value => node.Position = value, duration).For(node);

        /// <inheritdoc cref="Shake"/>
        public Tween ShakePosition(float duration, Vector3 strength, int vibrato = 10, float randomness = 90) =>
            new CurveTween(() => Shake(node.LocalPosition, strength, vibrato * duration, randomness), value => node.LocalPosition = value, duration)
                .Eased(Ease.Linear).For(node);

        /// <inheritdoc cref="Shake"/>
        public Tween ShakeAngles(float duration, Vector3 strength, int vibrato = 10, float randomness = 90) =>
            new CurveTween(() => Shake(node.LocalAngles, strength, vibrato * duration, randomness), value => node.LocalAngles = value, duration)
                .Eased(Ease.Linear).For(node);
    }

    extension(RectNode rect)
    {
        public Tween TweenAnchoredPosition(Vector2 end, float duration) =>
            Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration).For(rect);

        public Tween TweenExtraSize(Vector2 end, float duration) =>
            Tween.To(() => rect.ExtraSize, value => rect.ExtraSize = value, end, duration).For(rect);
    }

    public static Tween TweenAlpha<T>(this T target, float end, float duration) where T : Component, IFadeable =>
        Tween.To(() => target.Alpha, value => target.Alpha = value, end, duration).For(target);

    private static float ShortestTurn(float from, float to)
    {
        float turn = MathF.IEEERemainder(to - from, 360);
        return MathF.Abs(turn) > 179.99f ? MathF.CopySign(turn, to) : turn;
    }

    private static Func<float, Vector3> Bezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        t => (1 - t) * (1 - t) * ((1 - t) * a + 3 * t * b) + t * t * (3 * (1 - t) * c + t * d);

    /// <summary>
    /// Swings to and fro in x and y, <c>vibrato</c> times a second, fading out and ending at rest. Each swing strays from straight back by
    /// up to <c>randomness</c> degrees.
    /// </summary>
    private static Func<float, Vector3> Shake(Vector3 rest, Vector3 strength, float swings, float randomness)
    {
        // Its own sequence, so that a setting that turns shaking off does not change the game's draws.
        var random = new RandomSequence((int)Time.Frame);
        var points = new Vector3[Math.Max(2, (int)swings) + 1];
        float angle = random.Range(0f, 360f);
        for (int i = 1; i < points.Length - 1; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            points[i] = new Vector3(cos, sin, 0) * strength * (1 - (i - 1f) / (points.Length - 1));
            angle += 180 + random.Range(-randomness, randomness);
        }
        return t =>
        {
            float place = Math.Clamp(t, 0, 1) * (points.Length - 1);
            int swing = Math.Min((int)place, points.Length - 2);
            return rest + Vector3.Lerp(points[swing], points[swing + 1], Ease.OutQuad.At(place - swing));
        };
    }
}
