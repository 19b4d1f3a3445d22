using System.CommandLine;

namespace Rubblefoot.Playtest;

/// <summary>Names a Windows program's own file in its version resource, for the packages, which rename the program after the game.</summary>
internal sealed class ProgramNameCommand : Command
{
    private readonly Argument<FileInfo> program = new("EXE") { Description = "The Windows program, under the name that it ships with." };

    public ProgramNameCommand() : base("program-name", "Write a Windows program's file name into its version resource.")
    {
        Add(program);
        SetAction(given =>
        {
            var file = given.GetRequiredValue(program);
            var texts = new Dictionary<string, string> { ["InternalName"] = file.Name, ["OriginalFilename"] = file.Name };
            File.WriteAllBytes(file.FullName, VersionResource.SetTexts(File.ReadAllBytes(file.FullName), texts));
        });
    }
}
