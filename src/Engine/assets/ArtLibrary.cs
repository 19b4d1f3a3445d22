/*
 * Indexes the symbols of the SVG sheets by name, taking only their measures and no shapes. Open
 * builds a library for a folder or returns the one already built; the constructor treats each
 * direct subfolder as an atlas and reads the sheets at any depth below it. Every sprite is entered
 * twice, in its atlas and in one table for all, so names must be unique across atlases.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Rubblefoot.Engine;

/// <summary>The measures of every picture under the art folder, read once per process. docs/content.md describes the sheets.</summary>
public sealed class ArtLibrary
{
    /// <summary>
    /// Keyed by the path exactly as given, so two spellings of one folder give two libraries.
    /// </summary>
    private static readonly ConcurrentDictionary<string, ArtLibrary> opened = new();

    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, Atlas> atlases = [];

    private ArtLibrary(string folder)
    {
        // Sorting makes the order, and with it which of two duplicates is reported, independent of
        // the file system.
        foreach (string atlasFolder in Directory.GetDirectories(folder).Order(StringComparer.Ordinal))
        {
            var members = Directory.GetFiles(atlasFolder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
                .SelectMany(ReadSheet).ToList();
            foreach (var sprite in members)
            {
                if (!sprites.TryAdd(sprite.Name, sprite))
                    throw new InvalidDataException($"{sprite.Sheet}: \"{sprite.Name}\" is also in {sprites[sprite.Name].Sheet}.");
            }
            string name = Path.GetFileName(atlasFolder);
            atlases[name] = new Atlas(name, members.ToDictionary(sprite => sprite.Name));
        }
    }

    public IEnumerable<Atlas> Atlases => atlases.Values;

    public static ArtLibrary Open(string folder) => opened.GetOrAdd(folder, path => new ArtLibrary(path));

    public Sprite? FindSprite(string name) => sprites.GetValueOrDefault(name);

    public Atlas? FindAtlas(string name) => atlases.GetValueOrDefault(name);

    private static List<Sprite> ReadSheet(string file)
    {
        List<Sprite> found = [];
        try
        {
            using var reader = XmlReader.Create(file);
            while (reader.ReadToFollowing("symbol"))
                found.Add(ReadSymbol(reader, file));
        }
        catch (Exception failure) when (failure is XmlException or FormatException)
        {
            // Mistakes found in ReadSymbol do not know their line, so the file is added here.
            throw new InvalidDataException($"{file}: {failure.Message}", failure);
        }
        return found;
    }

    private static Sprite ReadSymbol(XmlReader symbol, string file)
    {
        string name = symbol.GetAttribute("id") ?? throw new FormatException("A symbol has no id.");
        float[] box = Numbers("viewBox", 4) ?? throw new FormatException($"\"{name}\" has no viewBox.");
        float[] pivot = Numbers("data-pivot", 2) ?? [0, 0];
        float[] slice = Numbers("data-slice", 4) ?? [0, 0, 0, 0];
        // Bounds are measured from the pivot and flipped to y up, so the lower edge comes from the
        // bottom of the viewBox. For "0 0 40 60" with pivot (20, 50), x starts at -20 and y at 50
        // - 0 - 60 = -10, reaching up to 50.
        return new Sprite
        {
            Name = name,
            Sheet = file,
            Bounds = new Rect(box[0] - pivot[0], pivot[1] - box[1] - box[3], box[2], box[3]),
            SheetPivot = new Vector2(pivot),
            Slice = new Edges(slice[0], slice[1], slice[2], slice[3]),
        };

        // Null means that the attribute is absent, which lets the caller choose a default or fail;
        // a wrong count is an error.
        float[]? Numbers(string attribute, int count) => symbol.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) switch
        {
            null => null,
            var parts when parts.Length == count => Array.ConvertAll(parts, part => float.Parse(part, CultureInfo.InvariantCulture)),
            _ => throw new FormatException($"{attribute} of \"{name}\" needs {count} numbers."),
        };
    }
}
