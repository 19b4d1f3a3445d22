namespace Rubblefoot.ContentBuilder;

/// <summary>A release: its clip, its length, and the moments at which it acts, one every <paramref name="Interval"/>.</summary>
internal sealed record Timing(string Clip, float Length, float Interval, int Count = 1, bool AtOnce = false)
{
    // These act at the frame in which their clip strikes.
    public static Timing Slam => new("skill4", 0.8f, 0.4f);
    public static Timing Stomp => new("skill5", 0.8f, 0.4f);
    public static Timing Roar => new("skill6", 0.8f, 0.4f);
    public static Timing BossSpecial => new("skill4", 1.4f, 0.6f);

    public static Timing Attack(float length) => new("attack", length, 0.3f);

    public static Timing BossAttack(float length) => new("attack", length, 0.5f);

    /// <summary>Acts at once and then again and again, without a clip.</summary>
    public static Timing Barrage(int count, float interval) => new("", MathF.Round(count * interval, 2), interval, count, AtOnce: true);
}
