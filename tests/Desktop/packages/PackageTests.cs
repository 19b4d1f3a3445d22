using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Xml;
using System.Xml.Linq;
using Rubblefoot.Desktop;
using Rubblefoot.Tests.Engine;

namespace Rubblefoot.Tests.Desktop;

/// <summary>The archives that ./package.sh makes, read as each player's system reads them.</summary>
public sealed class PackageTests
{
    private const string BundleIdentifier = "org.rubblefoot.game";
    private const int IconType = 3, IconGroupType = 14;
    private const ushort X64Elf = 0x3E;

    private static readonly string[] TestOnly = ["Tests", "Harness", "xunit", "TestPlatform", "Testing"];
    private static readonly byte[] Png = [0x89, (byte)'P', (byte)'N', (byte)'G'];

    private static readonly string Version = Packages.Version;

    public static TheoryData<string> Targets => ["linux-x64", "win-x64", "osx-arm64", "osx-x64"];
    public static TheoryData<string> MacTargets => ["osx-arm64", "osx-x64"];

    [PackageTheory]
    [MemberData(nameof(Targets))]
    public void APackageHoldsTheGameAndItsContentWhereItLooksAndNothingForAnotherSystem(string target)
    {
        var files = Read(target);
        bool mac = target.StartsWith("osx", StringComparison.Ordinal);
        string top = mac ? "Rubblefoot.app/" : "Rubblefoot/";
        string programFolder = mac ? top + "Contents/MacOS/" : top;
        string contentFolder = mac ? top + "Contents/Resources/content/" : top + "content/";
        Assert.All(files.Keys, path => Assert.StartsWith(top, path));

        string treeContent = Path.Combine(Packages.Root, "content");
        // Besides the tree's content, the fonts that the build made, with their licence.
        var fonts = new DirectoryInfo(Path.Combine(Packages.Root, "artifacts", GameFonts.FolderName)).GetFiles()
            .Where(file => file.Extension is ".otf" or ".txt").Select(file => $"{GameFonts.FolderName}/{file.Name}");
        var inTree = Directory.EnumerateFiles(treeContent, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(treeContent, file).Replace('\\', '/')).Concat(fonts);
        var packed = files.Keys.Where(path => path.StartsWith(contentFolder, StringComparison.Ordinal)).Select(path => path[contentFolder.Length..]);
        Assert.Equal(inTree.Order(StringComparer.Ordinal), packed.Order(StringComparer.Ordinal));
        using (var layout = new TempFolder())
        {
            foreach (string path in files.Keys)
                Directory.CreateDirectory(layout[Path.GetDirectoryName(path)!]);
            Assert.Equal(Path.TrimEndingDirectorySeparator(layout[contentFolder]), AssetCatalog.FindContentFolder(layout[programFolder]));
        }

        Assert.DoesNotContain(files.Keys, path => path.EndsWith(".pdb", StringComparison.Ordinal));
        Assert.DoesNotContain(files.Keys, path => TestOnly.Any(name => path.Contains(name, StringComparison.OrdinalIgnoreCase)));
        foreach (var (path, file) in files)
        {
            switch (Executables.KindOf(file.Bytes))
            {
                case BinaryKind.Elf:
                    Assert.True(target == "linux-x64", $"{path} is for Linux.");
                    Assert.Equal(X64Elf, BinaryPrimitives.ReadUInt16LittleEndian(file.Bytes.AsSpan(18)));
                    break;
                case BinaryKind.Pe when !Executables.IsManaged(file.Bytes):
                    Assert.True(target == "win-x64", $"{path} is for Windows.");
                    using (var pe = Executables.ReadPe(file.Bytes))
                        Assert.Equal(Machine.Amd64, pe.PEHeaders.CoffHeader.Machine);
                    break;
                case BinaryKind.MachO or BinaryKind.UniversalMachO:
                    Assert.True(mac, $"{path} is for macOS.");
                    Assert.Equal([ProcessorOf(target)], Executables.MachOImages(file.Bytes).Select(image => image.Processor));
                    break;
            }
        }

        // The game's own code and the runtime's are compiled ahead of time, each for its target's system and processor.
        Assert.Equal(PrecompiledMachine(target), Executables.PrecompiledFor(files[programFolder + "Rubblefoot.Game.dll"].Bytes));
        Assert.Equal(PrecompiledMachine(target), Executables.PrecompiledFor(files[programFolder + "System.Private.CoreLib.dll"].Bytes));
        // The game shares one image with the framework's core, which holds the core's generic code over the game's own types.
        Assert.Equal(PrecompiledMachine(target), Executables.PrecompiledFor(files[programFolder + "Rubblefoot.Desktop.r2r.dll"].Bytes));
    }

    [PackageFact]
    public void TheWindowsProgramOpensNoConsoleAndShowsTheGamesIcon()
    {
        var program = Read("win-x64")["Rubblefoot/Rubblefoot.exe"];
        using var pe = Executables.ReadPe(program.Bytes);
        Assert.Null(pe.PEHeaders.CorHeader);
        Assert.Equal(Subsystem.WindowsGui, pe.PEHeaders.PEHeader!.Subsystem);

        Assert.Contains(IconGroupType, Executables.ResourceTypes(pe));
        byte[] group = Executables.FirstResource(pe, IconGroupType);
        // A group lists its icons in 14 bytes each after a header of 6; a side of 256 is written as 0.
        int count = BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(4));
        Assert.Equal([16, 20, 24, 32, 40, 48, 64, 128, 0], Enumerable.Range(0, count).Select(icon => (int)group[6 + 14 * icon]));
        Assert.Equal(Png, Executables.FirstResource(pe, IconType)[..4]);
    }

    [PackageTheory]
    [MemberData(nameof(MacTargets))]
    public void TheMacBundleSaysWhatItRunsAndWhatItLooksLikeAndIsSigned(string target)
    {
        var files = Read(target);
        var plist = ReadPlist(files["Rubblefoot.app/Contents/Info.plist"].Bytes);
        Assert.Equal("APPL", plist["CFBundlePackageType"]);
        Assert.Equal(BundleIdentifier, plist["CFBundleIdentifier"]);
        Assert.Equal(Version, plist["CFBundleShortVersionString"]);
        Assert.Equal(Version, plist["CFBundleVersion"]);

        var program = files["Rubblefoot.app/Contents/MacOS/" + plist["CFBundleExecutable"]];
        Assert.True(program.IsExecutable);
        Assert.Equal(BinaryKind.MachO, Executables.KindOf(program.Bytes));

        // An older Mac should refuse the bundle, rather than open it and fail in a library that it cannot load.
        var needed = files.Values.Where(file => Executables.KindOf(file.Bytes) == BinaryKind.MachO)
            .Select(file => Executables.MachOImages(file.Bytes)[0].MinimumSystem).Max();
        Assert.Equal(needed, System.Version.Parse(plist["LSMinimumSystemVersion"]));

        byte[] icon = files["Rubblefoot.app/Contents/Resources/" + plist["CFBundleIconFile"]].Bytes;
        Assert.Equal("icns"u8.ToArray(), icon[..4]);
        Assert.Equal(icon.Length, BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(4)));

        // An Arm Mac runs no code without a signature: the program's is ours, made without an identity; the libraries come signed.
        Assert.Equal(Executables.AdHoc, Executables.MachOImages(program.Bytes)[0].Signature & Executables.AdHoc);
        if (target == "osx-arm64")
        {
            Assert.All(
                files.Where(file => Executables.KindOf(file.Value.Bytes) == BinaryKind.MachO),
                file => Assert.True(Executables.MachOImages(file.Value.Bytes)[0].Signature is not null, $"{file.Key} is not signed."));
        }
    }

    [PackageFact]
    public void TheLinuxFolderStartsFromItsLauncherAndHasAMenuEntryWithTheIcon()
    {
        var files = Read("linux-x64");
        var launcher = files["Rubblefoot/rubblefoot"];
        Assert.True(launcher.IsExecutable);
        Assert.Equal(BinaryKind.Elf, Executables.KindOf(launcher.Bytes));

        var entry = System.Text.Encoding.UTF8.GetString(files["Rubblefoot/rubblefoot.desktop"].Bytes).Split('\n');
        Assert.Equal("[Desktop Entry]", entry[0]);
        Assert.Contains("Type=Application", entry);
        Assert.Contains("Name=Rubblefoot", entry);
        Assert.Contains(
            entry, line => line.StartsWith("Exec=", StringComparison.Ordinal) && line.Contains("/rubblefoot", StringComparison.Ordinal));
        string icon = entry.Single(line => line.StartsWith("Icon=", StringComparison.Ordinal))["Icon=".Length..];
        Assert.Equal(Png, files[$"Rubblefoot/{icon}.png"].Bytes[..4]);
    }

    private static Dictionary<string, PackedFile> Read(string target)
    {
        string archive = Path.Combine(Packages.Folder, $"Rubblefoot-{Version}-{target}{(target == "linux-x64" ? ".tar.gz" : ".zip")}");
        Assert.True(File.Exists(archive), $"There is no {archive}: ./package.sh makes it.");
        return PackedFiles.Read(archive);
    }

    /// <summary>The keys of a property list's top dictionary with their values, where those are text.</summary>
    private static Dictionary<string, string> ReadPlist(byte[] file)
    {
        using var reader = XmlReader.Create(new MemoryStream(file), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        var dictionary = XDocument.Load(reader).Root!.Element("dict")!.Elements().ToList();
        return Enumerable.Range(0, dictionary.Count / 2)
            .Where(pair => dictionary[2 * pair + 1].Name == "string")
            .ToDictionary(pair => dictionary[2 * pair].Value, pair => dictionary[2 * pair + 1].Value);
    }

    private static uint ProcessorOf(string target) => target == "osx-arm64" ? Executables.Arm64 : Executables.X64;

    /// <summary>The processor's number, mixed with the system's for all but Windows.</summary>
    private static Machine PrecompiledMachine(string target) => (Machine)(target switch
    {
        "win-x64" => 0x8664,
        "linux-x64" => 0x8664 ^ 0x7B79,
        "osx-x64" => 0x8664 ^ 0x4644,
        _ => 0xAA64 ^ 0x4644,
    });
}
