/*
 * Prepares the process, reads the command line and runs the game. The heap and the console are set
 * up first, because both calls only help what comes after them. The exit code is 0 after a normal
 * end, 1 when the game could not start and 2 for a mistyped command line.
 */
using System.CommandLine;
using Rubblefoot.Desktop;

NativeHeap.SetUp();
PlayerNotice.UseParentConsole();
// The default is worked out only when the option is absent, and the folder need not exist yet.
var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for the save and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), GameWindow.Title),
};
var debug = new Option<bool>("--debug") { Description = "For testing: more lines in the log, a console of commands, and ads that end at once." };
var command = new RootCommand("A stone giant and his small partners stomp through a city.") { dataFolder, debug };

// The packages rename the executable after the game, and a player who asks for help is shown the name that they started.
command.HelpName = GameWindow.Title;
command.SetAction(given =>
{
    try
    {
        DesktopGame.Play(given.GetRequiredValue(dataFolder), given.GetValue(debug));
        return 0;
    }
    catch (Exception failure) when (failure is StartFailure or SaveFolderException)
    {
        PlayerNotice.Tell(failure.Message);
        return 1;
    }
});

var parsed = command.Parse(args);
// Without errors the command runs. The null timeout keeps the command-line library from handling
// termination signals, which leaves them to the handlers in DesktopGame.Play. Otherwise only the
// first error is told.
if (parsed.Errors is not [var error, ..])
    return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
PlayerNotice.Tell($"{error.Message} See --help.");
return 2;
