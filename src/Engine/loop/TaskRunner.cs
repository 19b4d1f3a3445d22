namespace Rubblefoot.Engine;

/// <summary>Resumes the run's tasks in the order in which they were started.</summary>
internal sealed class TaskRunner
{
    private readonly List<FrameTask> tasks = [];

    public int Count => tasks.Count;

    public IReadOnlyList<FrameTask> All => tasks;

    public FrameTask Start(Component host, IEnumerator<Wait> steps)
    {
        var task = new FrameTask(host, steps);
        tasks.Add(task);
        task.Resume();
        return task;
    }

    /// <summary>By index, since a stopped task's <c>finally</c> blocks may start others.</summary>
    public void StopAll(Component host)
    {
        for (int i = 0; i < tasks.Count; i++)
        {
            if (tasks[i].Host == host)
                tasks[i].Stop();
        }
    }

    public void Resume(bool atFrameEnd)
    {
        for (int i = 0, count = tasks.Count; i < count; i++)
        {
            if (tasks[i].IsDue(atFrameEnd))
                tasks[i].Resume();
        }
        tasks.RemoveAll(static task => !task.IsRunning);
    }
}
