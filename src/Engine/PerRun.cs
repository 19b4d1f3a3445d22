namespace Rubblefoot.Engine;

/// <summary>
/// Static state that lasts for one run of the game: <c>static readonly PerRun&lt;List&lt;Shot&gt;&gt; pool = new(() => []);</c>.
/// Every mutable static lives in one of these, which is what gives each test and each simulated restart a fresh game.
/// </summary>
public sealed class PerRun<T>(Func<T>? create = null)
{
    private T value = default!;
    private int run = -1;

    public ref T Value
    {
        get
        {
            if (run != PerRun.Number)
                Renew();
            return ref value;
        }
    }

    private void Renew()
    {
        lock (this)
        {
            if (run == PerRun.Number)
                return;
            value = create is null ? default! : create();
            Volatile.Write(ref run, PerRun.Number);
        }
    }
}

public static class PerRun
{
    internal static int Number { get; private set; }

    /// <summary>Makes every <see cref="PerRun{T}"/> start afresh. A new <c>Runtime</c> does this first.</summary>
    public static void BeginRun() => Number++;
}
