/*
 * Runs nested iterators as one task, on a stack whose top is the innermost call. Resume runs once
 * at the start and then whenever IsDue agrees; it advances the top until that yields a plain wait,
 * which is stored for the next check. The task ends when the stack runs empty, a step throws or
 * Stop is called.
 */
namespace Rubblefoot.Engine;

/// <summary>Work spread over frames; see <see cref="Component.StartTask"/>.</summary>
public sealed class FrameTask
{
    private readonly Stack<IEnumerator<Wait>> calls = new(1);
    private Wait wait;
    private long waitFrame;
    private double dueTime;
    private bool resuming;

    internal FrameTask(Component host, IEnumerator<Wait> steps)
    {
        Host = host;
        calls.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Host { get; }

    /// <summary>Ends the task, and with it the <c>using</c> and <c>finally</c> blocks that it is in, innermost first.</summary>
    /// <remarks>A task that stops itself leaves them when it next waits, since its steps are still running.</remarks>
    public void Stop()
    {
        IsRunning = false;
        // Steps that stop their own task are still inside MoveNext, where disposing them is not
        // supported, so Resume unwinds on its way out.
        if (!resuming)
            Unwind();
    }

    /// <summary>
    /// With Elapsed at 1.00 and frames of 0.02, a wait of 0.05 ends at 1.06. The frame test makes
    /// even a zero wait last until a later frame.
    /// </summary>
    internal bool IsDue(bool atFrameEnd) =>
        IsRunning && wait.AtFrameEnd == atFrameEnd
        && (atFrameEnd || (Time.Frame > waitFrame && Time.Elapsed >= dueTime && wait.Other is not { IsRunning: true }));

    internal void Resume()
    {
        resuming = true;
        try
        {
            while (IsRunning && calls.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    // No wait is stored here, so the calling steps go on in the same frame.
                    // Popping first keeps Unwind from disposing these again if Dispose throws.
                    calls.Pop().Dispose();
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
            IsRunning = false;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            IsRunning = false;
        }
        finally
        {
            resuming = false;
            if (!IsRunning)
                Unwind();
        }
    }

    private void Unwind()
    {
        while (calls.TryPop(out var steps))
        {
            try
            {
                steps.Dispose();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }
}
