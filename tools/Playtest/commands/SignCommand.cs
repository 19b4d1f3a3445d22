using System.CommandLine;

namespace Rubblefoot.Playtest;

/// <summary>Signs a macOS bundle's code, for the packages: its program under the bundle's identifier, and each library left unsigned.</summary>
internal sealed class SignCommand : Command
{
    private readonly Argument<string> bundle = new("APP") { Description = "The bundle, whose Contents/Info.plist is written already." };
    private readonly Argument<string> identifier = new("IDENTIFIER") { Description = "The bundle's identifier." };

    public SignCommand() : base("sign", "Sign a macOS bundle's program and libraries without a developer's identity.")
    {
        Add(bundle);
        Add(identifier);
        SetAction(given => Run(given.GetRequiredValue(bundle), given.GetRequiredValue(identifier)));
    }

    private static void Run(string bundle, string identifier)
    {
        string contents = Path.Combine(bundle, "Contents");
        byte[] plist = File.ReadAllBytes(Path.Combine(contents, "Info.plist"));
        string program = Path.Combine(contents, "MacOS", Path.GetFileNameWithoutExtension(bundle));
        foreach (string path in Directory.EnumerateFiles(Path.Combine(contents, "MacOS")))
        {
            byte[] file = File.ReadAllBytes(path);
            if (!MachOSigner.IsMachO(file))
                continue;
            // A library that its maker signed keeps that signature; the program is always signed again, to be known by the bundle's name.
            if (path == program)
                File.WriteAllBytes(path, MachOSigner.Sign(file, identifier, plist));
            else if (!MachOSigner.IsSigned(file))
                File.WriteAllBytes(path, MachOSigner.Sign(file, Path.GetFileNameWithoutExtension(path), null));
        }
    }
}
