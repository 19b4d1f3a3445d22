/*
 * Parses clip files line by line into SceneClip objects. Read starts a clip at each "clip" line
 * and adds the track lines that follow to the newest one, so line order matters. A malformed line
 * ends the reading with an InvalidDataException that names the source and line.
 */
using System.Globalization;

namespace Rubblefoot.Engine;

/// <summary>
/// Reads the "*.clips" files of a folder. A clip is a line "clip NAME SECONDS [loop] [event=TEXT]" and then a line per track,
/// "PATH PROPERTY TIME:VALUE[:EASE] ...", where the path "." is the root. "#" starts a comment.
/// </summary>
public static class SceneClipReader
{
    /// <summary>
    /// The result is lazy: a file is read and checked only when the enumeration reaches it, so its
    /// errors surface there and not at this call.
    /// </summary>
    public static IEnumerable<SceneClip> ReadFolder(string folder) =>
        Directory.EnumerateFiles(folder, "*.clips").Order(StringComparer.Ordinal).SelectMany(file => Read(File.ReadAllLines(file), file));

    public static List<SceneClip> Read(string[] lines, string source)
    {
        List<SceneClip> clips = [];
        for (int i = 0; i < lines.Length; i++)
        {
            try
            {
                // The comment is cut off before the split at spaces, so neither a name nor an
                // event text can hold a "#" or a space.
                switch (lines[i].Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                {
                    case []:
                        break;
                    case ["clip", var name, var length, .. var options]:
                        // A bare "event=" gives an empty text, not null. Options that are not
                        // known are ignored.
                        string? text = options.FirstOrDefault(option => option.StartsWith("event=", StringComparison.Ordinal))?["event=".Length..];
                        clips.Add(new SceneClip { Name = name, Length = Number(length), Loops = options.Contains("loop"), EndText = text });
                        break;
                    // ClipTrack needs at least one key to find a value, and clips[^1] needs a clip
                    // line above.
                    case [var path, var property, .. var keys] when keys.Length > 0 && clips.Count > 0:
                        clips[^1].Tracks.Add(new ClipTrack(path, Enum.Parse<ClipProperty>(property, true), Array.ConvertAll(keys, ReadKey)));
                        break;
                    default:
                        throw new FormatException("This is neither a clip's first line nor a track.");
                }
            }
            catch (Exception failure) when (failure is FormatException or ArgumentException)
            {
                throw new InvalidDataException($"{source}, line {i + 1}: {failure.Message}", failure);
            }
        }
        return clips;
    }

    private static ClipKey ReadKey(string key) => key.Split(':') switch
    {
        [var time, var value] => new ClipKey(Number(time), Number(value), Ease.InOutSine),
        [var time, var value, var ease] => new ClipKey(Number(time), Number(value), Enum.Parse<Ease>(ease, true)),
        _ => throw new FormatException($"\"{key}\" is not TIME:VALUE or TIME:VALUE:EASE."),
    };

    /// <summary>
    /// The invariant culture makes "0.5" the same number whatever the machine's regional settings.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
