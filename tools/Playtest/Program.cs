using System.CommandLine;
using Rubblefoot.Desktop;
using Rubblefoot.Playtest;

var root = new RootCommand("Plays Rubblefoot by script.");
foreach (var type in typeof(Stage).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Command))).OrderBy(type => type.Name))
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
