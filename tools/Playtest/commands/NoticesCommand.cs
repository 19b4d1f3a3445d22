/*
 * Passes the command line's paths to Notices.Build and writes the text that it returns to the
 * output file, giving exit code 0, or 1 when the build throws InvalidDataException.
 */
using System.CommandLine;

namespace Rubblefoot.Playtest;

/// <summary>Writes a package's notices file, for the packages: each library that the package ships, with its licence.</summary>
internal sealed class NoticesCommand : Command
{
    private readonly Argument<string> programFolder = new("FOLDER") { Description = "The published game's folder, where its program is." };
    private readonly Argument<string> program = new("PROGRAM") { Description = "The program's file name, as the package names it." };
    private readonly Argument<string> packages = new("PACKAGES") { Description = "The folder of the restored NuGet packages." };
    private readonly Argument<string> standardTexts = new("LICENCES") { Description = "The standard licences' texts, a JSON file each." };
    private readonly Argument<string> output = new("OUTPUT") { Description = "The notices file to write." };

    public NoticesCommand() : base("notices", "Write the notices file of a published game: its libraries' files and licences.")
    {
        // System.CommandLine fills arguments by position, in the order in which they are added
        // here, so moving one of these calls changes how callers must write the command.
        Add(programFolder);
        Add(program);
        Add(packages);
        Add(standardTexts);
        Add(output);
        SetAction(given =>
        {
            try
            {
                // Notices.Build runs before File.WriteAllText opens the output, so a build that
                // throws leaves an earlier notices file as it was.
                File.WriteAllText(
                    given.GetRequiredValue(output),
                    Notices.Build(
                        given.GetRequiredValue(programFolder), given.GetRequiredValue(program), given.GetRequiredValue(packages),
                        given.GetRequiredValue(standardTexts)));
                return 0;
            }
            catch (InvalidDataException unknown)
            {
                // Only the message is printed, without a stack trace. Exceptions of other types
                // are not caught here and go on to the command's caller.
                Console.Error.WriteLine(unknown.Message);
                return 1;
            }
        });
    }
}
