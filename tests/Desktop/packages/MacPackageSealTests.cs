using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;

namespace Rubblefoot.Tests.Desktop;

/// <summary>The macOS bundles' seals, read apart from the signer, as a Mac reads them before it opens a downloaded bundle.</summary>
public sealed class MacPackageSealTests
{
    private const string Library = "MacOS/libSystem.Native.dylib";

    private static readonly Lazy<Dictionary<string, byte[]>> Arm64 = new(() => Contents("osx-arm64"));

    /// <summary>Each change that a Mac must take for damage, made to a sound bundle, and the fault that it must show.</summary>
    private static readonly Dictionary<string, (Action<Dictionary<string, byte[]>> Plant, string Fault)> Plants = new()
    {
        ["a resource's byte"] = (contents => Flip(contents, "Resources/Rubblefoot.icns", 100), "files2: Resources/Rubblefoot.icns does not match its hash"),
        ["an assembly's byte"] = (contents => Flip(contents, "MacOS/Rubblefoot.Game.dll", 100), "files2: MacOS/Rubblefoot.Game.dll does not match its hash"),
        ["a file added"] = (contents => contents["Resources/content/added.txt"] = [1], "files2: Resources/content/added.txt is not sealed"),
        ["a file taken"] = (contents => contents.Remove("Resources/Rubblefoot.icns"),
            "files2: Resources/Rubblefoot.icns is sealed but the bundle has no such file where the rules look"),
        ["the seal's byte"] = (contents => contents[MacBundleSeal.SealPath] = [.. contents[MacBundleSeal.SealPath], (byte)'\n'],
            "the program's resource slot does not hold the seal's hash"),
        ["the plist's byte"] = (contents => contents["Info.plist"] = [.. contents["Info.plist"], (byte)'\n'],
            "the program's plist slot does not hold the plist's hash"),
        ["a library's code"] = (contents => Flip(contents, Library, 4096 + 100), $"{Library}: page 1 does not match its hash"),
        ["a library's signature"] = (contents => Flip(contents, Library, CodeDirectoryOf(contents[Library]) + 79),
            $"files2: {Library} is not the code that the seal names"),
        ["a library's entry in the seal"] = (contents => contents[MacBundleSeal.SealPath] = Encoding.UTF8.GetBytes(Regex.Replace(
            Encoding.UTF8.GetString(contents[MacBundleSeal.SealPath]), $@"\s*<key>{Regex.Escape(Library)}</key>\s*<dict>.*?</dict>", "",
            RegexOptions.Singleline)), $"files2: {Library} is not sealed"),
    };

    public static TheoryData<string> PlantNames => [.. Plants.Keys];

    [PackageTheory]
    [MemberData(nameof(PackageTests.MacTargets), MemberType = typeof(PackageTests))]
    public void AMacFindsEveryFileOfTheBundleAsTheSealSaysAndEveryLibraryAsItsSignatureSays(string target)
    {
        var faults = MacBundleSeal.Faults(target == "osx-arm64" ? Arm64.Value : Contents(target));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [PackageTheory]
    [MemberData(nameof(PlantNames))]
    public void ABundleChangedAfterItWasSealedIsCaught(string plant)
    {
        var contents = new Dictionary<string, byte[]>(Arm64.Value);
        Plants[plant].Plant(contents);
        Assert.Contains(Plants[plant].Fault, MacBundleSeal.Faults(contents));
    }

    /// <summary>The files under the bundle's Contents folder, by their paths there.</summary>
    private static Dictionary<string, byte[]> Contents(string target)
    {
        const string Top = "Rubblefoot.app/Contents/";
        string archive = Path.Combine(Packages.Folder, $"Rubblefoot-{Packages.Version}-{target}.zip");
        Assert.True(File.Exists(archive), $"There is no {archive}: ./package.sh makes it.");
        using var zip = ZipFile.OpenRead(archive);
        return zip.Entries.Where(entry => !entry.FullName.EndsWith('/')).ToDictionary(
            entry => entry.FullName[Top.Length..],
            entry =>
            {
                using var stream = entry.Open();
                using var copy = new MemoryStream();
                stream.CopyTo(copy);
                return copy.ToArray();
            });
    }

    /// <summary>
    /// Where the signature's code directory starts. Its byte 79 is the last of the code's executable segment's limit, which no page hash
    /// covers: changing it is signing the same code anew.
    /// </summary>
    private static int CodeDirectoryOf(byte[] file)
    {
        int signature = file.AsSpan().LastIndexOf((ReadOnlySpan<byte>)[0xFA, 0xDE, 0x0C, 0xC0]);
        return signature + file.AsSpan(signature).IndexOf((ReadOnlySpan<byte>)[0xFA, 0xDE, 0x0C, 0x02]);
    }

    /// <summary>Changes one byte of a copy of the file, leaving the sound bundle's as it was.</summary>
    private static void Flip(Dictionary<string, byte[]> contents, string path, int at)
    {
        byte[] file = [.. contents[path]];
        file[at] ^= 0x20;
        contents[path] = file;
    }
}
