namespace Rubblefoot.Platform;

/// <summary>
/// Calls back as a phone's Java side does: on another thread, and never in the frame of the call that caused it. The frame waits for
/// each callback to return, so that a run still replays.
/// </summary>
public sealed class JavaThread
{
    private readonly PriorityQueue<Action, (double Due, long Order)> waiting = new();
    private readonly List<Action> due = [];
    private long posted;

    public JavaThread(Runtime runtime) => runtime.FrameStarting += RunDue;

    /// <summary>Runs on the main thread, at the start of the first later frame by which the real seconds have passed.</summary>
    public void After(double seconds, Action action) => waiting.Enqueue(action, (Time.RealElapsed + seconds, posted++));

    /// <summary>Calls the proxy's method at the start of the next frame.</summary>
    public void Post(JavaProxy? proxy, string method, params object?[] arguments) => After(0, () =>
    {
        var thread = new Thread(() =>
        {
            try
            {
                proxy?.Invoke(method, arguments);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        });
        thread.Start();
        thread.Join();
    });

    /// <summary>An action that fails is logged and dropped, so that it neither ends the frame nor comes back in the next.</summary>
    private void RunDue()
    {
        while (waiting.TryPeek(out _, out var when) && when.Due <= Time.RealElapsed)
            due.Add(waiting.Dequeue());
        foreach (var action in due)
        {
            try
            {
                action();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
        due.Clear();
    }
}
