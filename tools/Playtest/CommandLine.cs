using System.CommandLine;
using Rubblefoot.Desktop;

namespace Rubblefoot.Playtest;

/// <summary>The commands, run from the tree's build or inside a package's process.</summary>
internal static class CommandLine
{
    public static int Run(string[] args)
    {
        // As in the game, so that what is measured here is what a player runs.
        NativeHeap.SetUp();
        var root = new RootCommand("Plays Rubblefoot by script.");
        var commands = typeof(Stage).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Command)) && !type.IsAbstract);
        foreach (var type in commands.OrderBy(type => type.Name))
            root.Add((Command)Activator.CreateInstance(type)!);

        try
        {
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception failure) when (failure is PlayFailure or StartFailure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
