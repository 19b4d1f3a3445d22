namespace Rubblefoot.Engine;

/// <summary>What a <see cref="FrameTask"/> yields to say when it goes on.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    /// <summary>Until this frame's late calls and layout are done.</summary>
    public static Wait EndOfFrame => new() { AtFrameEnd = true };

    internal float Duration { get; private init; }
    internal bool AtFrameEnd { get; private init; }
    internal IEnumerator<Wait>? Nested { get; private init; }
    internal FrameTask? Other { get; private init; }

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Runs <paramref name="steps"/> as part of the waiting task.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Nested = steps };

    public static Wait For(FrameTask? task) => new() { Other = task };
}
