using VXSDK.Plugin;

namespace VXSDK.Util;

/// <summary>
/// Carries callbacks from other threads to the main thread, and work the other way.
/// <see cref="Initialize"/> must have run on the main thread before another thread comes here.
/// </summary>
public sealed class LoomUtil : Component
{
    /// <summary>Advice to callers; the thread pool does its own limiting.</summary>
    public const int maxThreads = 8;

    private static readonly PerRun<int> jobs = new();
    private static readonly PerRun<LoomUtil?> _current = new();
    private static readonly PerRun<Queue<Action>> frameQueue = new(() => []);

    private readonly List<Action> _actions = [];
    private readonly List<Action> _currentActions = [];
    private readonly List<DelayedQueueItem> _delayed = [];
    private readonly List<DelayedQueueItem> _currentDelayed = [];
    private int mainThreadId;

    /// <summary>Worker jobs queued or running.</summary>
    public static int numThreads => Volatile.Read(ref jobs.Value);

    public static LoomUtil Current
    {
        get
        {
            Initialize();
            return _current.Value!;
        }
    }

    public static bool IsMainThread => Environment.CurrentManagedThreadId == Current.mainThreadId;

    public static void Initialize()
    {
        if (!_current.Value.Exists())
            _current.Value = SdkHost.CreateNode("VXLoom").Add<LoomUtil>();
    }

    /// <summary>
    /// Without a delay the callback runs at once when this is the main thread and nothing waits before it, else in the next frame.
    /// A delay, in seconds, may be given on the main thread only.
    /// </summary>
    public static void QueueOnMainThread(Action? action, float delay = 0)
    {
        if (action is null)
            return;

        var loom = Current;
        if (delay > 0)
        {
            lock (loom._delayed)
                loom._delayed.Add(new(Time.Elapsed + delay, action));
        }
        else if (IsMainThread && loom._actions.Count == 0)
        {
            RunGuarded(action);
        }
        else
        {
            loom.Enqueue(action);
        }
    }

    /// <summary>On the main thread this jumps the queue.</summary>
    public static void RunOnUI(Action? action)
    {
        if (action is null)
            return;
        if (IsMainThread)
            RunGuarded(action);
        else
            Current.Enqueue(action);
    }

    public static void RunAsync(Action? action)
    {
        Initialize();
        if (action is not null)
            StartJob(new(action, null));
    }

    public static Task<bool> RunTask(Action? action)
    {
        Initialize();
        var completion = new TaskCompletionSource<bool>();
        if (action is null)
            completion.SetCanceled();
        else
            StartJob(new(action, completion));
        return completion.Task;
    }

    /// <summary>The task has ended, well or with the callback's failure, when this returns.</summary>
    public static Task<bool> RunUITask(Action action)
    {
        return RunUITask(Steps());

        IEnumerator<Wait> Steps()
        {
            action();
            yield break;
        }
    }

    /// <summary>Runs the steps over the coming frames; a failing step ends the task with its failure.</summary>
    public static Task<bool> RunUITask(IEnumerator<Wait> steps)
    {
        var completion = new TaskCompletionSource<bool>();
        Current.StartTask(Run());
        return completion.Task;

        IEnumerator<Wait> Run()
        {
            while (Advance())
                yield return steps.Current;
            completion.TrySetResult(true);
        }

        bool Advance()
        {
            try
            {
                return steps.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e);
                completion.SetException(e);
                return false;
            }
        }
    }

    /// <summary>Queued callbacks run one to a frame. Main thread only.</summary>
    public static void AddFrameQueue(Action action) => frameQueue.Value.Enqueue(action);

    protected override void OnWake()
    {
        _current.Value = this;
        mainThreadId = Environment.CurrentManagedThreadId;
    }

    protected override void OnDisable()
    {
        if (_current.Value == this)
            _current.Value = null;
    }

    protected override void OnFrame()
    {
        TakeWaiting();
        foreach (var action in _currentActions)
            RunGuarded(action);

        TakeDue();
        foreach (var item in _currentDelayed)
            item.action();

        if (frameQueue.Value.TryDequeue(out var next))
            next();
    }

    private static void StartJob(RunParam job)
    {
        Interlocked.Increment(ref jobs.Value);
        ThreadPool.QueueUserWorkItem(RunAction, job, preferLocal: false);
    }

    private static void RunAction(RunParam job)
    {
        try
        {
            job.action();
            job.taskCompletionSource?.SetResult(true);
        }
        catch (Exception e)
        {
            Log.Error(e.StackTrace ?? e.Message);
            job.taskCompletionSource?.SetException(e);
        }
        finally
        {
            Interlocked.Decrement(ref jobs.Value);
        }
    }

    private static void RunGuarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    private void Enqueue(Action action)
    {
        lock (_actions)
            _actions.Add(action);
    }

    private void TakeWaiting()
    {
        _currentActions.Clear();
        lock (_actions)
        {
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }
    }

    private void TakeDue()
    {
        _currentDelayed.Clear();
        lock (_delayed)
        {
            foreach (var item in _delayed)
            {
                if (item.time <= Time.Elapsed)
                    _currentDelayed.Add(item);
            }

            foreach (var item in _currentDelayed)
                _delayed.Remove(item);
        }
    }

    private readonly record struct DelayedQueueItem(double time, Action action);

    private sealed record RunParam(Action action, TaskCompletionSource<bool>? taskCompletionSource);
}
