using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Rubblefoot.Playtest;

/// <summary>
/// Lets the runtime of a package run these commands in place of the game, on the package's own compiled assemblies, when
/// DOTNET_STARTUP_HOOKS names this assembly. Those that a package does not hold, such as the driver, come from beside this one.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        string folder = Path.GetDirectoryName(typeof(StartupHook).Assembly.Location)!;
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            Path.Combine(folder, name.Name + ".dll") is var file && File.Exists(file) ? context.LoadFromAssemblyPath(file) : null;
        Environment.Exit(RunInPackage());
    }

    /// <summary>Apart, so that the driver's types are resolved only once the folder is known.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int RunInPackage()
    {
        PlaytestProcess.IsInPackage = true;
        return CommandLine.Run(Environment.GetCommandLineArgs()[1..]);
    }
}
