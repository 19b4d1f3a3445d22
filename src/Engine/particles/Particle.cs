/*
 * Computes a particle afresh for any age, with nothing carried over from the frame before. At
 * takes the style's values with the help of the random sequence, builds a starting Flight, moves
 * it in closed form through Fly or Bounce, then adds sway, rotation, size and colour. The order of
 * the draws is part of the result: one that is added, removed or moved changes the values drawn
 * after it.
 */
namespace Rubblefoot.Engine;

/// <summary>One particle at one moment, worked out from its age and its random draws alone.</summary>
internal readonly record struct Particle(int Picture, Vector2 Position, float Rotation, float Size, Color Color)
{
    private const float Bounciness = 0.35f;
    private const float SpeedKeptOnBounce = 0.5f;

    /// <param name="random">Seeded for this particle, so that every frame draws the same values.</param>
    /// <param name="worldZero">Where the world's height 0 lies in the emitter's own units.</param>
    /// <returns>Null once its life is over.</returns>
    public static Particle? At(float age, ParticleStyle style, RandomSequence random, float worldZero)
    {
        float progress = age / style.Life.Draw(random);
        if (progress >= 1)
            return null;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Angle.Draw(random)));
        var direction = new Vector2(cos, sin);
        var scatter = new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
        var start = new Flight(style.Offset + style.Area * scatter + direction * style.Radius.Draw(random),
            direction * style.Speed.Draw(random), 0);
        // Bounce divides by gravity, hence the test for a positive one. Drag plays no part on this
        // path.
        var flight = style.Floor is { } floor && style.Gravity > 0
            ? start.Bounce(age, style.Gravity, floor.Draw(random) + (style.FloorInWorld ? worldZero : 0))
            : start.Fly(age, style.Gravity, style.Drag);

        // The random term shifts the phase by up to a full turn, so particles do not sway in
        // unison. Flight time rather than age drives it, so sway stops once a bounced particle has
        // settled.
        float sway = style.Sway * MathF.Sin((style.SwaysPerSecond.Draw(random) * flight.Time + random.Range(0f, 1f)) * MathF.Tau);
        float heading = style.FacesMotion ? float.RadiansToDegrees(MathF.Atan2(flight.Velocity.Y, flight.Velocity.X)) : 0;
        var color = OverLife(style.Colors, progress, Color.Lerp) * style.Tints[random.Range(0, style.Tints.Length)];
        return new Particle(
            random.Range(0, style.Pictures.Length),
            flight.Position + new Vector2(sway, 0),
            heading + style.Rotation.Draw(random) + style.Spin.Draw(random) * flight.Time,
            style.Size.Draw(random) * OverLife(style.Scale, progress, float.Lerp),
            color.WithAlpha(color.A * OverLife(style.Alpha, progress, float.Lerp)));
    }

    private static T OverLife<T>(T[] values, float progress, Func<T, T, float, T> lerp)
    {
        // Spreads the values evenly over the life: with three of them, progress 0.75 gives place
        // 1.5, halfway between the second and third. A single value is blended with itself.
        float place = progress * (values.Length - 1);
        int index = (int)place;
        return lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], place - index);
    }

    /// <param name="Time">How long the particle has been in the air.</param>
    private readonly record struct Flight(Vector2 Position, Vector2 Velocity, float Time)
    {
        public Flight Fly(float seconds, float gravity, float drag = 0)
        {
            var pull = new Vector2(0, -gravity);
            if (drag <= 0)
                return new Flight(Position + Velocity * seconds + pull * seconds * seconds / 2, Velocity + pull * seconds, Time + seconds);
            float left = MathF.Exp(-drag * seconds);
            // The velocity at which drag balances gravity: gravity 10 and drag 2 give 5 downwards.
            // Only the excess over it decays, by the factor in left.
            Vector2 terminal = pull / drag;
            Vector2 excess = Velocity - terminal;
            return new Flight(Position + terminal * seconds + excess * (1 - left) / drag, terminal + excess * left, Time + seconds);
        }

        public Flight Bounce(float seconds, float gravity, float floor)
        {
            // A start below the floor counts as being on it, which keeps the root real.
            float drop = MathF.Max(Position.Y - floor, 0);
            // The later root of the height equation: from rest, a drop of 5 under gravity 10 takes
            // 1 s.
            float fall = (Velocity.Y + MathF.Sqrt(Velocity.Y * Velocity.Y + 2 * gravity * drop)) / gravity;
            if (seconds <= fall)
                return Fly(seconds, gravity);
            var landing = Fly(fall, gravity);
            var rebound = landing with { Velocity = landing.Velocity * new Vector2(SpeedKeptOnBounce, -Bounciness) };
            // One rebound only, capped at its return to the floor, where position and Time then
            // freeze. Landing at speed 10 under gravity 10 rebounds at 3.5 and settles 0.7 s
            // later.
            return rebound.Fly(MathF.Min(seconds - fall, 2 * rebound.Velocity.Y / gravity), gravity);
        }
    }
}
