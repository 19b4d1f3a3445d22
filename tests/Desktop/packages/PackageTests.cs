using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Security.Cryptography;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;
using Rubblefoot.Desktop;
using Rubblefoot.Playtest;
using Rubblefoot.Tests.Engine;
using SkiaSharp;

namespace Rubblefoot.Tests.Desktop;

/// <summary>The archives that ./package.sh makes, read as each player's system reads them.</summary>
public sealed class PackageTests
{
    private const string BundleIdentifier = "org.rubblefoot.game";
    private const int IconType = 3, IconGroupType = 14, VersionType = 16, ManifestType = 24;
    private const ushort X64Elf = 0x3E;
    private const string OldestMacOfTheRuntime = "14.0";

    private static readonly string[] TestOnly = ["Tests", "Harness", "xunit", "TestPlatform", "Testing"];
    private static readonly byte[] Png = [0x89, (byte)'P', (byte)'N', (byte)'G'];

    private static readonly string Version = Packages.Version;

    /// <summary>What every package carries in its program's folder beside the assemblies, whatever the system.</summary>
    private static readonly string[] BesideEveryProgram = ["Rubblefoot.Desktop.deps.json", "Rubblefoot.Desktop.runtimeconfig.json"];

    public static TheoryData<string> Targets => ["linux-x64", "win-x64", "osx-arm64", "osx-x64"];
    public static TheoryData<string> MacTargets => ["osx-arm64", "osx-x64"];

    /// <summary>The side of each kind of picture in a macOS icon family, from the Finder's smallest to a Retina Dock's largest.</summary>
    private static readonly (string Type, int Side)[] MacIconSides =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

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

    /// <summary>
    /// Beside its content and its assemblies, a package holds only the program, the native code that it loads and what the system reads
    /// about it: a file that a new dependency brings, or one of the runtime's that a player's game never loads, shows here.
    /// </summary>
    [PackageTheory]
    [MemberData(nameof(Targets))]
    public void BesideItsContentAndAssembliesAPackageHoldsOnlyWhatThePlayersSystemUses(string target)
    {
        var files = Read(target);
        bool mac = target.StartsWith("osx", StringComparison.Ordinal);
        string top = mac ? "Rubblefoot.app/" : "Rubblefoot/", program = mac ? "Contents/MacOS/" : "", content = mac ? "Contents/Resources/content/" : "content/";
        var beside = files
            .Where(file => !file.Key.StartsWith(top + content, StringComparison.Ordinal))
            .Where(file => Executables.KindOf(file.Value.Bytes) != BinaryKind.Pe || !Executables.IsManaged(file.Value.Bytes))
            .Select(file => file.Key[top.Length..]);

        string[] runtime = ["clrjit", "coreclr", "hostfxr", "hostpolicy"];
        string[] unixRuntime = [.. runtime, "System.Globalization.Native", "System.Native", "System.Net.Security.Native"];
        string[] libraries = ["e_sqlite3", "SkiaSharp", "openal"];
        string[] expected = target switch
        {
            "win-x64" => [
                "Rubblefoot.exe", Notices.FileName, .. runtime.Select(name => name + ".dll"), "clretwrc.dll", "mscorrc.dll",
                "e_sqlite3.dll", "libSkiaSharp.dll", "openal.dll", "SDL2.dll"],
            "linux-x64" => [
                "rubblefoot", "rubblefoot.desktop", "rubblefoot.png", Notices.FileName,
                .. unixRuntime.Concat(libraries).Select(name => $"lib{name}.so"), "libSystem.Security.Cryptography.Native.OpenSsl.so",
                "libSDL2-2.0.so.0"],
            _ => [
                "Info.plist", "PkgInfo", "Resources/Rubblefoot.icns", "Resources/" + Notices.FileName, "MacOS/Rubblefoot",
                .. unixRuntime.Concat(libraries).Select(name => $"MacOS/lib{name}.dylib"),
                "MacOS/libSystem.Security.Cryptography.Native.Apple.dylib", "MacOS/libSDL2-2.0.0.dylib", "_CodeSignature/CodeResources"],
        };
        expected = [.. expected.Select(path => mac ? "Contents/" + path : path), .. BesideEveryProgram.Select(path => program + path)];
        Assert.Equal(expected.Order(StringComparer.Ordinal), beside.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Every native library and assembly beside the program, but the game's own, has one entry in the notices with its licence, and no
    /// entry names a file that the package does not hold. The library under the GNU Library General Public License says how a player may
    /// put another build of it in its place.
    /// </summary>
    [PackageTheory]
    [MemberData(nameof(Targets))]
    public void ItsNoticesGiveTheLicenceOfEachLibraryThatItHoldsAndOfNoOther(string target)
    {
        var files = Read(target);
        bool mac = target.StartsWith("osx", StringComparison.Ordinal);
        string programFolder = mac ? "Rubblefoot.app/Contents/MacOS/" : "Rubblefoot/";
        string noticesFile = (mac ? "Rubblefoot.app/Contents/Resources/" : "Rubblefoot/") + Notices.FileName;
        var entries = Notices.Read(System.Text.Encoding.UTF8.GetString(files[noticesFile].Bytes));

        var beside = files.Where(file => file.Key.StartsWith(programFolder, StringComparison.Ordinal) && !file.Key[programFolder.Length..].Contains('/'))
            .ToDictionary(file => file.Key[programFolder.Length..], file => file.Value);
        using var deps = JsonDocument.Parse(beside["Rubblefoot.Desktop.deps.json"].Bytes);
        var libraries = deps.RootElement.GetProperty("libraries");
        var ours = deps.RootElement.GetProperty("targets").EnumerateObject().SelectMany(framework => framework.Value.EnumerateObject())
            .Where(library => libraries.GetProperty(library.Name).GetProperty("type").GetString() == "project")
            .SelectMany(library => library.Value.GetProperty("runtime").EnumerateObject().Select(assembly => assembly.Name)).ToHashSet();
        Assert.Contains("Rubblefoot.Game.dll", ours);
        var code = beside.Where(file => Executables.KindOf(file.Value.Bytes) != BinaryKind.Other && !ours.Contains(file.Key)).Select(file => file.Key);

        Assert.Equal(code.Order(StringComparer.Ordinal), entries.SelectMany(entry => entry.Files).Order(StringComparer.Ordinal));
        Assert.All(entries, entry => Assert.False(string.IsNullOrWhiteSpace(entry.Text), $"{entry.Name} has no licence's text."));
        var openAl = Assert.Single(entries, entry => entry.Licence.Contains("LGPL", StringComparison.Ordinal));
        Assert.Contains("GNU LIBRARY GENERAL PUBLIC LICENSE", openAl.Text, StringComparison.Ordinal);
        Assert.Contains("put that file in place of this one", openAl.Text.ReplaceLineEndings(" "), StringComparison.Ordinal);
        Assert.Contains(Assert.Single(openAl.Files), openAl.Text.ReplaceLineEndings(" "), StringComparison.Ordinal);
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

        // Explorer's properties, the task manager and the firewall's prompt name the program by these.
        var (texts, fileVersion) = Executables.ReadVersion(Executables.FirstResource(pe, VersionType));
        Assert.Equal("Rubblefoot", texts["ProductName"]);
        Assert.Equal("Rubblefoot", texts["FileDescription"]);
        Assert.Equal("The Rubblefoot developers", texts["CompanyName"]);
        Assert.StartsWith("Copyright © ", texts["LegalCopyright"], StringComparison.Ordinal);
        Assert.EndsWith(texts["CompanyName"], texts["LegalCopyright"], StringComparison.Ordinal);
        Assert.Equal(Version, texts["ProductVersion"]);
        Assert.Equal("Rubblefoot.exe", texts["OriginalFilename"]);
        Assert.Equal("Rubblefoot.exe", texts["InternalName"]);
        Assert.Equal(System.Version.Parse(Version + ".0"), fileVersion);

        var manifest = XDocument.Parse(System.Text.Encoding.UTF8.GetString(Executables.FirstResource(pe, ManifestType)).Trim('\uFEFF', '\0'));
        var identity = manifest.Root!.Element(XName.Get("assemblyIdentity", "urn:schemas-microsoft-com:asm.v1"))!;
        Assert.Equal("Rubblefoot.Game", identity.Attribute("name")!.Value);
        Assert.Equal(Version + ".0", identity.Attribute("version")!.Value);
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

        // An older Mac should refuse the bundle, rather than open it and fail in a library that it cannot load; none older than the
        // runtime's own supports it.
        var needed = files.Values.Where(file => Executables.KindOf(file.Bytes) == BinaryKind.MachO)
            .Select(file => Executables.MachOImages(file.Bytes)[0].MinimumSystem).Max();
        Assert.Equal(OldestMacOfTheRuntime, plist["LSMinimumSystemVersion"]);
        Assert.True(needed <= System.Version.Parse(plist["LSMinimumSystemVersion"]), $"A library needs macOS {needed}.");
        Assert.Equal("true", plist["NSSupportsAutomaticGraphicsSwitching"]);
        Assert.Equal("true", plist["NSHighResolutionCapable"]);

        byte[] icon = files["Rubblefoot.app/Contents/Resources/" + plist["CFBundleIconFile"]].Bytes;
        Assert.Equal("icns"u8.ToArray(), icon[..4]);
        Assert.Equal(icon.Length, BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(4)));
        // Every macOS icon stands on the same grid, a plate of 824 in 1024 with a clear margin where only its shadow falls, so that the
        // Dock shows them all alike: one that fills its square looks larger than its neighbours.
        var pictures = MacIconPictures(icon);
        Assert.Equal(MacIconSides.Select(kind => kind.Type), pictures.Select(picture => picture.Type));
        Assert.All(pictures.Zip(MacIconSides, (picture, kind) => (kind.Side, picture.Png)), picture =>
        {
            using var bitmap = SKBitmap.Decode(picture.Png);
            Assert.Equal((picture.Side, picture.Side), (bitmap.Width, bitmap.Height));
            int margin = picture.Side * 96 / 1024, opaque = 0;
            for (int y = 0; y < bitmap.Height; y++)
            {
                for (int x = 0; x < bitmap.Width; x++)
                {
                    byte alpha = bitmap.GetPixel(x, y).Alpha;
                    opaque += alpha == 255 ? 1 : 0;
                    if (Math.Min(Math.Min(x, y), Math.Min(picture.Side - 1 - x, picture.Side - 1 - y)) < margin)
                        Assert.True(alpha < 128, $"The {picture.Side} px icon is opaque at ({x}, {y}), in the margin of the grid.");
                }
            }
            if (picture.Side >= 128)
                Assert.InRange((double)opaque / (picture.Side * picture.Side), 0.58, 0.66);
        });

        // A Mac runs no page of code whose hash does not match, and an Apple silicon Mac none without a signature at all. The program's
        // is ours, made without an identity, under the bundle's identifier and sealing its plist; a library keeps its maker's or gets ours.
        var signature = Executables.MachOImages(program.Bytes)[0].Signature;
        Assert.NotNull(signature);
        Assert.Equal(Executables.AdHoc, signature.Flags & Executables.AdHoc);
        Assert.Equal(BundleIdentifier, signature.Identifier);
        Assert.Equal(SHA256.HashData(files["Rubblefoot.app/Contents/Info.plist"].Bytes), signature.SealedPlist);
        Assert.All(
            files.Where(file => Executables.KindOf(file.Value.Bytes) == BinaryKind.MachO),
            file =>
            {
                var image = Executables.MachOImages(file.Value.Bytes)[0];
                Assert.True(image.Signature is not null, $"{file.Key} is not signed.");
                Assert.True(image.Signature.Faults.Count == 0, $"{file.Key}: {string.Join("; ", image.Signature.Faults)}.");
            });
    }

    [PackageFact]
    public void ASignatureThatNoLongerMatchesItsCodeOrNameIsCaught()
    {
        byte[] program = Read("osx-x64")["Rubblefoot.app/Contents/MacOS/Rubblefoot"].Bytes;
        const int Page = 4096;
        program[Page + 100] ^= 0xFF;
        Assert.Equal(["page 1 does not match its hash"], Executables.MachOImages(program)[0].Signature!.Faults);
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

    /// <summary>The keys of a property list's top dictionary with their values, where those are text, or "true" or "false".</summary>
    private static Dictionary<string, string> ReadPlist(byte[] file)
    {
        using var reader = XmlReader.Create(new MemoryStream(file), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        var dictionary = XDocument.Load(reader).Root!.Element("dict")!.Elements().ToList();
        return Enumerable.Range(0, dictionary.Count / 2)
            .Where(pair => dictionary[2 * pair + 1].Name.LocalName is "string" or "true" or "false")
            .ToDictionary(
                pair => dictionary[2 * pair].Value,
                pair => dictionary[2 * pair + 1] is { Name.LocalName: "string" } text ? text.Value : dictionary[2 * pair + 1].Name.LocalName);
    }

    /// <summary>The pictures of a macOS icon family: after each entry's type, its length with its header, then a PNG.</summary>
    private static List<(string Type, byte[] Png)> MacIconPictures(byte[] icns)
    {
        List<(string, byte[])> pictures = [];
        for (int at = 8; at < icns.Length; at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))
        {
            byte[] png = icns[(at + 8)..(at + BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))];
            Assert.Equal(Png, png[..4]);
            pictures.Add((System.Text.Encoding.ASCII.GetString(icns, at, 4), png));
        }
        return pictures;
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
