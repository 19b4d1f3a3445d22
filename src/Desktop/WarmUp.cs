using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using Rubblefoot.Content;
using Rubblefoot.Game.Core;

namespace Rubblefoot.Desktop;

/// <summary>Does on idle cores what would otherwise hold up a frame the first time that it is needed.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Has the runtime compile ahead what the last start needed, by a list that it keeps in the folder and can do without.</summary>
    public static void RepeatLastStart(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("start.cache");
    }

    public static void PrepareScreens(VectorArt art)
    {
        InBackground(art.RecordAll);
        InBackground(() => Compile(
            typeof(Runtime).Assembly, typeof(GameRoot).Assembly, typeof(GameContent).Assembly, Assembly.Load("Aether.Physics2D")));
    }

    private static void InBackground(ThreadStart work) =>
        new Thread(work) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    /// <summary>Compiles all but generic code, which has to wait for its type arguments.</summary>
    private static void Compile(params Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
