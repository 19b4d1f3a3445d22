/*
 * Collects the trees as compact JSON, the .json files first and the compiled outlines after them,
 * each group in ordinal order of its paths, and packs them behind a table of offsets. That fixed
 * order keeps the pack's bytes the same for the same sources.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rubblefoot.ContentBuilder;

/// <summary>
/// Packs the trees, JSON or outline, into the one file that the game loads: a count, an offset and a length for each tree, then
/// their texts.
/// </summary>
public sealed class TreePackStep : IBuildStep
{
    private const string PackFile = "Bina/behavior_tree_config.bytes";

    public IEnumerable<DerivedFile> Build(ContentFolder content) =>
        [new(PackFile, Pack([.. content.List("trees", "*.json").Select(file => Compact(content, file)), .. Outlines(content)]))];

    public static byte[] Pack(IReadOnlyList<string> trees)
    {
        var slices = trees.Select(Encoding.UTF8.GetBytes).ToList();
        var pack = new MemoryStream();
        using var writer = new BinaryWriter(pack);
        writer.Write(slices.Count);
        // Offsets count bytes from the start of the pack, so the first lies just past the count
        // and the table. Two trees of 10 and 7 bytes have a 20-byte head, offsets 20 and 30, and a
        // pack of 37 bytes.
        var offset = sizeof(int) * (1 + 2 * slices.Count);
        foreach (var slice in slices)
        {
            writer.Write(offset);
            writer.Write(slice.Length);
            offset += slice.Length;
        }
        // Writing a byte array adds no length before it, which the offsets rely on.
        slices.ForEach(writer.Write);
        return pack.ToArray();
    }

    /// <summary>
    /// An outline that others include is also packed as a tree of its own.
    /// </summary>
    private static IEnumerable<string> Outlines(ContentFolder content) => content.List("trees", "*.tree")
        .Select(file => TreeOutline.Compile(Path.GetFileNameWithoutExtension(file), name => content.ReadText($"trees/{name}.tree")));

    private static string Compact(ContentFolder content, string file)
    {
        try
        {
            var tree = JsonNode.Parse(content.ReadText(file), documentOptions: new() { CommentHandling = JsonCommentHandling.Skip });
            return tree is JsonObject record && record["fileName"]?.ToString() == Path.GetFileNameWithoutExtension(file)
                ? record.ToJsonString()
                : throw new ContentException($"content/{file}: \"fileName\" must be the file's own name");
        }
        catch (JsonException error)
        {
            // The parser counts lines from zero.
            throw new ContentException($"content/{file}:{error.LineNumber + 1}: {error.Message}");
        }
    }
}
