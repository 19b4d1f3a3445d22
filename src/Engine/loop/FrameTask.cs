namespace Rubblefoot.Engine;

/// <summary>Work spread over frames; see <see cref="Component.StartTask"/>.</summary>
public sealed class FrameTask
{
    private readonly Stack<IEnumerator<Wait>> calls = new(1);
    private Wait wait;
    private long waitFrame;
    private double dueTime;

    internal FrameTask(Component host, IEnumerator<Wait> steps)
    {
        Host = host;
        calls.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Host { get; }

    public void Stop() => IsRunning = false;

    internal bool IsDue(bool atFrameEnd) =>
        IsRunning && wait.AtFrameEnd == atFrameEnd
        && (atFrameEnd || (Time.Frame > waitFrame && Time.Elapsed >= dueTime && wait.Other is not { IsRunning: true }));

    internal void Resume()
    {
        try
        {
            while (IsRunning && calls.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    calls.Pop();
                }
                else if (steps.Current.Nested is { } nested)
                {
                    calls.Push(nested);
                }
                else
                {
                    wait = steps.Current;
                    waitFrame = Time.Frame;
                    dueTime = Time.Elapsed + wait.Duration;
                    return;
                }
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        Stop();
    }
}
