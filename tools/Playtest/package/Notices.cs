using System.Text;
using System.Text.Json;
using System.Xml.Linq;
using Rubblefoot.Desktop;

namespace Rubblefoot.Playtest;

/// <summary>One library that a package ships: the files of it that lie beside the program, and its licence.</summary>
/// <param name="Files">File names in the program's folder.</param>
internal sealed record NoticeEntry(string Name, IReadOnlyList<string> Files, string Licence, string Text);

/// <summary>
/// The notices file of a package, made from the program's own list of its libraries and from the packages that those came in, so that
/// it names exactly what the package ships. A library's licence is the text that its package carries; where the package only names its
/// licence, it is that licence's standard text under the package's copyright line.
/// </summary>
internal static class Notices
{
    public const string FileName = "THIRD-PARTY-NOTICES.txt";

    private const string FilesLabel = "Files: ";

    /// <summary>In characters, of the rules and of the notices' own paragraphs.</summary>
    private const int Width = 100;

    private static readonly string EntryRule = new('=', Width);
    private static readonly string TextRule = new('-', Width);

    /// <summary>
    /// Libraries whose packages carry less than their whole licence: the OpenAL package holds the BSD licence of a few of its parts, but the
    /// library is under the GNU Library General Public License.
    /// </summary>
    private static readonly Dictionary<string, string> AddedLicences = new(StringComparer.OrdinalIgnoreCase)
    {
        ["MonoGame.Library.OpenAL"] = "LGPL-2.0-or-later",
    };

    /// <param name="programFolder">The published game, with its renamed program.</param>
    /// <param name="program">The program's file name in that folder.</param>
    /// <param name="packagesFolder">Where NuGet keeps the restored packages.</param>
    /// <param name="standardTexts">The standard licences, one JSON file for each licence's identifier, with its text.</param>
    /// <exception cref="InvalidDataException">A file beside the program belongs to no library, or a library's licence cannot be found.</exception>
    public static string Build(string programFolder, string program, string packagesFolder, string standardTexts)
    {
        var entries = Entries(programFolder, program, packagesFolder, standardTexts);
        var text = new StringBuilder();
        text.AppendLine($"{GameWindow.Title}: the libraries that it ships, and their licences").AppendLine();
        text.AppendLine(TextLines.Wrap(
            $"The game's own code, art, sound and text are the {GameWindow.Title} developers' work. Its fonts come with their licence, the " +
            "SIL Open Font License, in content/fonts/LICENSE.txt. Every other program file in the game's folder belongs to one of the " +
            "libraries below. Each entry names its files, then gives its licence as its package carries it, or, where the package only " +
            "names its licence, that licence's standard text under the package's copyright line.", Width));
        foreach (var entry in entries)
        {
            text.AppendLine().AppendLine(EntryRule).AppendLine(entry.Name);
            text.AppendLine(FilesLabel + string.Join(", ", entry.Files));
            text.AppendLine("Licence: " + entry.Licence).AppendLine(TextRule).AppendLine(entry.Text.Trim());
        }
        return text.ToString().ReplaceLineEndings("\n");
    }

    /// <summary>The entries of a notices file, each with the files that it names and its licence's text.</summary>
    public static IReadOnlyList<NoticeEntry> Read(string notices)
    {
        string[] lines = notices.Split('\n');
        // A licence's own text may rule its lines off as well, but it names no files under the rule.
        var starts = lines.Index()
            .Where(line => line.Item == EntryRule && line.Index + 4 < lines.Length && lines[line.Index + 2].StartsWith(FilesLabel, StringComparison.Ordinal))
            .Select(line => line.Index).ToList();
        return
        [
            .. starts.Select((start, order) => new NoticeEntry(
                lines[start + 1],
                lines[start + 2][FilesLabel.Length..].Split(", ", StringSplitOptions.RemoveEmptyEntries),
                lines[start + 3]["Licence: ".Length..],
                string.Join('\n', lines[(start + 5)..(order + 1 < starts.Count ? starts[order + 1] : lines.Length)]).Trim())),
        ];
    }

    private static List<NoticeEntry> Entries(string programFolder, string program, string packagesFolder, string standardTexts)
    {
        string depsFile = Directory.GetFiles(programFolder, "*.deps.json").Single();
        using var deps = JsonDocument.Parse(File.ReadAllText(depsFile));
        var root = deps.RootElement;
        var target = root.GetProperty("targets").GetProperty(root.GetProperty("runtimeTarget").GetProperty("name").GetString()!);
        var libraries = root.GetProperty("libraries");

        List<NoticeEntry> entries = [];
        HashSet<string> ours = [], covered = [];
        foreach (var library in target.EnumerateObject())
        {
            var kind = libraries.GetProperty(library.Name);
            string type = kind.GetProperty("type").GetString()!;
            List<string> files =
            [
                .. new[] { "runtime", "native" }
                    .SelectMany(assets => library.Value.TryGetProperty(assets, out var listed) ? listed.EnumerateObject() : [])
                    .Select(asset => Path.GetFileName(asset.Name))
                    // The packages leave symbols behind.
                    .Where(file => Path.GetExtension(file) != ".pdb"),
            ];
            if (type == "project")
            {
                ours.UnionWith(files);
                continue;
            }
            // A package of nothing but dependencies ships nothing itself.
            if (files.Count == 0)
                continue;
            string[] idAndVersion = library.Name.Split('/');
            string folder = type == "runtimepack"
                ? Path.Combine(packagesFolder, idAndVersion[0]["runtimepack.".Length..].ToLowerInvariant(), idAndVersion[1])
                : Path.Combine(packagesFolder, kind.GetProperty("path").GetString()!);
            if (type == "runtimepack")
            {
                // The program is the runtime's own host, and the one image holds the framework's core compiled with the game.
                files.Add(program);
                files.AddRange(Directory.GetFiles(programFolder, "*.r2r.dll").Select(Path.GetFileName)!);
            }
            foreach (string file in files.Where(file => !File.Exists(Path.Combine(programFolder, file))))
                throw new InvalidDataException($"{library.Name} lists {file}, which is not in {programFolder}.");
            covered.UnionWith(files);
            entries.Add(Entry(files, folder, standardTexts));
        }

        var unknown = Directory.GetFiles(programFolder).Select(Path.GetFileName).OfType<string>()
            .Where(file => IsProgramFile(Path.Combine(programFolder, file)) && !ours.Contains(file) && !covered.Contains(file)).ToList();
        if (unknown.Count > 0)
            throw new InvalidDataException($"No library of the game lists {string.Join(", ", unknown)}, so its licence is not known.");
        return entries;
    }

    /// <summary>Code that a system runs: an ELF, PE or Mach-O file, thin or universal.</summary>
    public static bool IsProgramFile(string path)
    {
        Span<byte> magic = stackalloc byte[4];
        using (var file = File.OpenRead(path))
        {
            if (file.ReadAtLeast(magic, 4, throwOnEndOfStream: false) < 4)
                return false;
        }
        return magic is [0x7F, (byte)'E', (byte)'L', (byte)'F'] or [(byte)'M', (byte)'Z', _, _]
            or [0xCF, 0xFA, 0xED, 0xFE] or [0xCA, 0xFE, 0xBA, 0xBE];
    }

    private static NoticeEntry Entry(IReadOnlyList<string> files, string folder, string standardTexts)
    {
        var metadata = XDocument.Load(Directory.GetFiles(folder, "*.nuspec").Single()).Root!.Elements().First(element => element.Name.LocalName == "metadata");
        string? Field(string field) => metadata.Elements().FirstOrDefault(element => element.Name.LocalName == field)?.Value.Trim();
        var licence = metadata.Elements().FirstOrDefault(element => element.Name.LocalName == "license");
        string id = Field("id") ?? Path.GetFileName(Path.GetDirectoryName(folder))!;
        string name = $"{id} {Field("version")}";

        List<string> said = [], texts = [];
        string? licenceFile = licence?.Attribute("type")?.Value == "file"
            ? licence.Value.Trim()
            : Directory.GetFiles(folder).Select(Path.GetFileName).FirstOrDefault(file => file!.StartsWith("LICENSE", StringComparison.OrdinalIgnoreCase));
        if (licenceFile is not null)
        {
            said.Add($"{(licence?.Attribute("type")?.Value == "expression" ? licence.Value.Trim() + ", as " : "")}{licenceFile} in its package");
            texts.Add(File.ReadAllText(Path.Combine(folder, licenceFile)));
        }
        else if (licence?.Attribute("type")?.Value == "expression")
        {
            string copyright = Field("copyright") ?? $"Copyright (c) {Field("authors")}";
            said.Add($"{licence.Value.Trim()}, the standard text under its package's copyright line");
            texts.Add(StandardText(licence.Value.Trim(), copyright, standardTexts));
        }
        else
        {
            throw new InvalidDataException($"The package {name} in {folder} names no licence and carries none.");
        }

        if (AddedLicences.TryGetValue(id, out string? added))
        {
            said.Add($"and the library as a whole {added}, whose standard text follows");
            texts.Add(Replacing(files, Field("version") ?? "", metadata));
            texts.Add(StandardText(added, null, standardTexts));
        }
        foreach (string notices in Directory.GetFiles(folder, "THIRD-PARTY-NOTICES*"))
        {
            said.Add($"with the {Path.GetFileName(notices)} of its package after it");
            texts.Add(File.ReadAllText(notices));
        }
        return new NoticeEntry(name, files, string.Join("; ", said), string.Join($"\n\n{TextRule}\n", texts.Select(text => text.Trim())));
    }

    /// <summary>What the GNU Library General Public License asks of a program that ships the library: that a player may put their own in its place.</summary>
    private static string Replacing(IReadOnlyList<string> files, string version, XElement metadata)
    {
        var repository = metadata.Elements().FirstOrDefault(element => element.Name.LocalName == "repository");
        string release = string.Join('.', version.Split('.').Take(3));
        return TextLines.Wrap(
            $"This is OpenAL Soft {release}, built as a library of its own, {string.Join(" and ", files)}, which the game loads by name when it " +
            "starts and calls only through OpenAL's public functions. To use another build of it, such as one made from its source with " +
            "changes of your own, put that file in place of this one in the game's folder, under the same name (on a Mac, in " +
            "Rubblefoot.app/Contents/MacOS, and then sign the bundle again, as the README says). You may change the game for your own use " +
            "and reverse-engineer it as far as debugging such a replacement needs. The library's source is at " +
            $"https://github.com/kcat/openal-soft, release {release}" +
            (repository?.Attribute("url")?.Value is { } url
                ? $", and what built this copy at {url}, commit {repository.Attribute("commit")?.Value}."
                : "."), Width);
    }

    private static string StandardText(string identifier, string? copyright, string standardTexts)
    {
        string file = Path.Combine(standardTexts, identifier + ".json");
        if (!File.Exists(file))
            throw new InvalidDataException($"There is no standard text of the licence {identifier} in {standardTexts}.");
        using var licence = JsonDocument.Parse(File.ReadAllText(file));
        string text = licence.RootElement.GetProperty("licenseText").GetString()!.ReplaceLineEndings("\n");
        if (copyright is null)
            return text;
        // The MIT licence has the line to fill; the others are given with the copyright above them.
        const string Placeholder = "Copyright (c) <year> <copyright holders>";
        return text.Contains(Placeholder, StringComparison.Ordinal) ? text.Replace(Placeholder, copyright, StringComparison.Ordinal) : $"{copyright}\n\n{text}";
    }
}
