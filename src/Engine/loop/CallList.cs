namespace Rubblefoot.Engine;

/// <summary>The running components that override one of the repeating calls, in the order in which they were enabled.</summary>
internal sealed class CallList(Call call)
{
    // A component that is disabled and enabled again gets a new entry; the serial tells the old one from it.
    private readonly List<(Component Component, int Serial)> entries = [];

    public void Add(Component component)
    {
        if (component.Overrides(call))
            entries.Add((component, component.RunSerial));
    }

    public void Run()
    {
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            if (IsCurrent(entries[i]) && entries[i].Component.HasStarted)
                entries[i].Component.Receive(call);
        }
        entries.RemoveAll(static entry => !IsCurrent(entry));
    }

    private static bool IsCurrent((Component Component, int Serial) entry) =>
        entry.Component.IsRunning && entry.Component.RunSerial == entry.Serial;
}
