using System.Diagnostics;

namespace Rubblefoot.Playtest;

/// <summary>
/// A player's mouse on the real window. xdotool makes X events, which reach the game through SDL as a player's do, while the game runs
/// on the wall clock with its frames shown, so that a press lasts as long in the game as on the display.
/// </summary>
internal sealed class RealHands(Stage stage, GameDriver game)
{
    private const double FrameSeconds = 1.0 / GameDriver.FramesPerSecond;

    /// <summary>How long the game runs on after the hands are done, for the last release to be handled and its effect to show.</summary>
    private const double SettleSeconds = 0.4;

    /// <summary>The quickest that a player's second tap follows a first one that opens or closes a screen.</summary>
    public const double AtOnce = 0.1;

    private readonly List<(double At, Action Cue)> cues = [];
    private string? window;

    private string Window => window ??= stage.Display.Xdotool($"search --sync --onlyvisible --name {Desktop.GameWindow.Title}");

    public void Tap(Vector2 point) => Act($"{MoveTo(point)} click 1");

    /// <summary>Presses, waits and lets go, all on the spot.</summary>
    /// <param name="after">Seconds that the hand rests first, with the game running.</param>
    public void Hold(Vector2 point, double seconds, double after = 0) =>
        Act(after > 0 ? $"{VirtualDisplay.Sleeping(TimeSpan.FromSeconds(after))} {Pressing(point, seconds)}" : Pressing(point, seconds));

    /// <summary>Clicks twice on the spot, as quickly as a player's double click.</summary>
    public void DoubleClick(Vector2 point) => Act($"{MoveTo(point)} click --repeat 2 --delay 60 1");

    /// <summary>Taps one point and, <see cref="AtOnce"/> or <paramref name="pause"/> seconds later, another.</summary>
    public void TapThenTap(Vector2 first, Vector2 then, double pause = AtOnce) =>
        Act($"{MoveTo(first)} click 1 {Resting(pause)} {MoveTo(then)} click 1");

    /// <summary>Taps one point and, <see cref="AtOnce"/> or <paramref name="pause"/> seconds later, holds another.</summary>
    public void TapThenHold(Vector2 first, Vector2 then, double seconds, double pause = AtOnce) => TapsThenHold([first], pause, then, seconds);

    /// <summary>Taps the points one after another, <paramref name="pause"/> seconds apart, and as long after the last holds another.</summary>
    public void TapsThenHold(Vector2[] taps, double pause, Vector2 then, double seconds) =>
        Act(string.Join(' ', taps.Select(tap => $"{MoveTo(tap)} click 1 {Resting(pause)}").Append(Pressing(then, seconds))));

    /// <summary>Turns the wheel over a point and at once taps or holds another; a hold of 0 s is a tap.</summary>
    /// <param name="notches">Positive is away from the player, which moves a list's rows down.</param>
    public void WheelThenHold(Vector2 over, int notches, Vector2 then, double seconds)
    {
        string wheel = notches == 0 ? "" : $"click --repeat {Math.Abs(notches)} --delay 40 {(notches > 0 ? 4 : 5)}";
        string press = seconds > 0 ? Pressing(then, seconds) : $"{MoveTo(then)} click 1";
        Act($"{MoveTo(over)} {wheel} {Resting(AtOnce)} {press}");
    }

    /// <summary>Flings a list by a quick drag and, <see cref="AtOnce"/> or <paramref name="pause"/> seconds later, holds a point.</summary>
    /// <param name="pause">Shorter than the list's coasting, the hold stops it; longer, the hold comes after the list has come to rest.</param>
    public void FlingThenHold(Vector2 from, Vector2 to, Vector2 then, double seconds, double pause = AtOnce)
    {
        const int Moves = 6;
        var drag = Enumerable.Range(1, Moves).Select(move => $"{MoveTo(Vector2.Lerp(from, to, (float)move / Moves))} sleep 0.016");
        Act($"{MoveTo(from)} mousedown 1 {string.Join(' ', drag)} mouseup 1 {Resting(pause)} {Pressing(then, seconds)}");
    }

    /// <summary>Has the game do something so many seconds into the next gesture, on the same clock as the hand.</summary>
    public RealHands After(double seconds, Action cue)
    {
        cues.Add((seconds, cue));
        return this;
    }

    /// <summary>Lets the game run on the wall clock, with nobody at the mouse, until the condition holds.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed.TotalSeconds > seconds)
                throw new PlayFailure($"Waited {seconds} s in vain.");
            Live(Task.CompletedTask, FrameSeconds);
        }
    }

    /// <summary>Makes the gesture in one run of xdotool, so that its timing is xdotool's alone, while the game runs on.</summary>
    /// <param name="gesture">xdotool's commands; a part left out may leave two spaces, which would be an empty command.</param>
    private void Act(string gesture)
    {
        string commands = string.Join(' ', gesture.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Live(Task.Run(() => stage.Display.Xdotool(commands)), SettleSeconds);
    }

    /// <summary>Steps the game as fast as the wall clock goes and shows what it can, until the hands are done and a while after.</summary>
    private void Live(Task hands, double after)
    {
        var clock = Stopwatch.StartNew();
        double stepped = 0;
        double? doneAt = null;
        while (doneAt is not { } done || clock.Elapsed.TotalSeconds < done + after)
        {
            if (hands.IsCompleted)
                doneAt ??= clock.Elapsed.TotalSeconds;
            for (double due = clock.Elapsed.TotalSeconds; stepped < due; stepped += FrameSeconds)
            {
                for (int i = cues.Count - 1; i >= 0; i--)
                {
                    if (cues[i].At > stepped)
                        continue;
                    cues[i].Cue();
                    cues.RemoveAt(i);
                }
                stage.Window.PumpEvents(game.Runtime);
                game.Step();
            }
            stage.Window.Show(game.Runtime);
            Thread.Sleep(1);
        }
        hands.GetAwaiter().GetResult();
    }

    private static string Resting(double seconds) => seconds > 0 ? VirtualDisplay.Sleeping(TimeSpan.FromSeconds(seconds)) : "";

    private string MoveTo(Vector2 point) => stage.Display.MoveTo(Window, point);

    private string Pressing(Vector2 point, double seconds) => stage.Display.Pressing(Window, point, TimeSpan.FromSeconds(seconds));
}
