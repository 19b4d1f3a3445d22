using System.CommandLine;

namespace Rubblefoot.Playtest;

/// <summary>
/// Signs a macOS bundle's code and seals its resources, for the packages: each library left unsigned, then the seal, which names every
/// library by its signature, then the program under the bundle's identifier, whose signature seals the plist and the seal.
/// </summary>
internal sealed class SignCommand : Command
{
    private readonly Argument<string> bundle = new("APP") { Description = "The bundle, with every other file of it in place." };
    private readonly Argument<string> identifier = new("IDENTIFIER") { Description = "The bundle's identifier." };

    public SignCommand() : base("sign", "Sign a macOS bundle's program and libraries and seal its resources without a developer's identity.")
    {
        Add(bundle);
        Add(identifier);
        SetAction(given => Run(given.GetRequiredValue(bundle), given.GetRequiredValue(identifier)));
    }

    private static void Run(string bundle, string identifier)
    {
        string contents = Path.Combine(bundle, "Contents");
        string program = "MacOS/" + Path.GetFileNameWithoutExtension(bundle);
        foreach (string path in Directory.EnumerateFiles(Path.Combine(contents, "MacOS")))
        {
            byte[] file = File.ReadAllBytes(path);
            // A library that its maker signed keeps that signature.
            if (MachOSigner.IsMachO(file) && !MachOSigner.IsSigned(file) && Path.GetFileName(path) != Path.GetFileName(program))
                File.WriteAllBytes(path, MachOSigner.Sign(file, Path.GetFileNameWithoutExtension(path), null, null));
        }

        string seal = Path.Combine(contents, ResourceSeal.PathInContents);
        Directory.CreateDirectory(Path.GetDirectoryName(seal)!);
        File.WriteAllBytes(seal, ResourceSeal.Make(contents, program));

        // The program is always signed again, to be known by the bundle's name.
        string programPath = Path.Combine(contents, program);
        File.WriteAllBytes(programPath, MachOSigner.Sign(
            File.ReadAllBytes(programPath), identifier, File.ReadAllBytes(Path.Combine(contents, "Info.plist")), File.ReadAllBytes(seal)));
    }
}
