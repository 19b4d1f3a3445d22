namespace Rubblefoot.Playtest;

/// <summary>
/// Counts what was there at the last reading too. The fight on show plays tweens, tasks and timers of a few seconds, and the fights of a
/// later street play more of them at once, which would read as growth; what piles up stays, and so counts from its second reading on.
/// What was seen is held weakly, so that nothing is kept alive for the heap to count.
/// </summary>
internal sealed class Lasting
{
    private readonly List<WeakReference> seen = [];

    public long Count(IEnumerable<object> now)
    {
        HashSet<object> current = new(now, ReferenceEqualityComparer.Instance);
        long lasting = seen.Count(was => was.Target is { } still && current.Contains(still));
        seen.Clear();
        seen.AddRange(current.Select(item => new WeakReference(item)));
        return lasting;
    }
}
