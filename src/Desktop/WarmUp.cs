using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using Rubblefoot.Content;
using Rubblefoot.Game.Core;

namespace Rubblefoot.Desktop;

/// <summary>Does on idle cores what would otherwise hold up a frame the first time that it is needed.</summary>
public sealed class WarmUp : IDisposable
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly CancellationTokenSource stop = new();
    private readonly Thread[] threads;

    private WarmUp(params Action<CancellationToken>[] work)
    {
        var token = stop.Token;
        threads = [.. work.Select(each => new Thread(() => Guarded(each, token)) { IsBackground = true, Priority = ThreadPriority.BelowNormal })];
        Array.ForEach(threads, thread => thread.Start());
    }

    /// <summary>Has the runtime compile ahead what the last start needed, by a list that it keeps in the folder and can do without.</summary>
    public static void RepeatLastStart(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("start.cache");
    }

    /// <summary>Records every sprite and compiles the game's code, each on a thread of its own, until done or disposed.</summary>
    public static WarmUp PrepareScreens(VectorArt art) => new(
        art.RecordAll,
        stop => Compile(
            stop, typeof(Runtime).Assembly, typeof(GameRoot).Assembly, typeof(GameContent).Assembly, Assembly.Load("Aether.Physics2D")));

    /// <summary>
    /// Stops the work at its next sprite or method and waits for it. It comes before the window's native libraries are shut down: a thread
    /// still drawing then would use what is being torn down, and one still busy on every core starves the threads that do the tearing.
    /// </summary>
    public void Dispose()
    {
        stop.Cancel();
        foreach (var thread in threads)
            thread.Join();
        stop.Dispose();
    }

    /// <summary>What a warm-up meets is logged, and costs the player only the time that it would have saved: it must not end the process.</summary>
    private static void Guarded(Action<CancellationToken> work, CancellationToken stop)
    {
        try
        {
            work(stop);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    /// <summary>Compiles all but generic code, which has to wait for its type arguments.</summary>
    private static void Compile(CancellationToken stop, params Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
            {
                if (stop.IsCancellationRequested)
                    return;
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
