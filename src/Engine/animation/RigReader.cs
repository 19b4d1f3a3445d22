/*
 * Turns the text of a rig into a Rig in a single pass followed by a linking step. Read makes one
 * reader per rig; ReadFile strips comments, splits words and adds the place to errors, and
 * ReadLine stores what each line says in the reader's fields. The order of lines matters: a track
 * goes to the clip opened above it and can move only parts listed before it. Assemble then turns
 * the names of parents into indices and puts parents before their children.
 */
using System.Globalization;

namespace Rubblefoot.Engine;

/// <summary>Reads a "*.rig" file and the "*.clips" files that it uses. docs/content.md describes the format.</summary>
public sealed class RigReader
{
    private const string Root = "root";

    private readonly string folder;
    private readonly string name;
    private readonly Func<string, Sprite?> findSprite;
    /// <summary>
    /// The root is seeded at index 0 with a null parent name, which IndexOf turns into -1, so it
    /// alone legitimately has no parent.
    /// </summary>
    private readonly List<(RigPart Part, string? Parent)> parts = [(new RigPart(Root, null, -1, Vector2.Zero, default), null)];
    private readonly Dictionary<string, RigClip> clips = [];
    private readonly List<RigClip> undertones = [];
    private readonly Dictionary<string, Vector2> points = [];
    /// <summary>
    /// Shared files already read. A name is added before its file is opened, so a repeated or
    /// circular "use" does nothing.
    /// </summary>
    private readonly HashSet<string> used = [];
    private Rect box;
    /// <summary>
    /// The clip that takes the track lines; while it is null, a track line is refused.
    /// </summary>
    private RigClip? clip;

    private RigReader(string file, Func<string, Sprite?> findSprite)
    {
        folder = Path.GetDirectoryName(file)!;
        name = Path.GetFileNameWithoutExtension(file);
        this.findSprite = findSprite;
    }

    /// <exception cref="InvalidDataException">Names the file and the line of a mistake.</exception>
    public static Rig Read(string file, Func<string, Sprite?> findSprite)
    {
        var reader = new RigReader(file, findSprite);
        reader.ReadFile(file, isShared: false);
        return reader.Assemble(file);
    }

    private void ReadFile(string file, bool isShared)
    {
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            try
            {
                // A blank line or one that is only a comment leaves no words and matches the empty
                // case.
                ReadLine(line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries), isShared);
            }
            catch (Exception failure) when (failure is FormatException or ArgumentException or FileNotFoundException)
            {
                // The index starts at 0, hence the 1. An InvalidDataException from a shared file
                // is not caught again by the outer call, so it keeps the file and line where the
                // mistake lies, while a missing shared file is reported at its "use" line.
                throw new InvalidDataException($"{file}, line {index + 1}: {failure.Message}", failure);
            }
        }
        // Without this, tracks after a "use" line would go into the last clip of the shared file.
        clip = null;
    }

    private void ReadLine(string[] words, bool isShared)
    {
        // The patterns are tried from the top, and the one for tracks accepts any first word, so
        // it has to stay below the keywords.
        switch (words)
        {
            case []:
                break;
            case ["box", var left, var bottom, var right, var top]:
                box = Rect.Between(Point(left, bottom), Point(right, top));
                break;
            case ["point", var point, var x, var y]:
                points.Add(point, Point(x, y));
                break;
            case ["part", var part, .. var options]:
                ReadPart(part, options);
                break;
            case ["use", var shared]:
                clip = null;
                if (used.Add(shared))
                    ReadFile(Path.Combine(folder, shared + ".clips"), isShared: true);
                break;
            case ["always", var seconds]:
                undertones.Add(clip = new RigClip { Length = Seconds(seconds), Loops = true });
                break;
            // Without a length, this reopens a clip, for instance to add tracks to one from a
            // shared file.
            case ["clip", var known]:
                clip = clips.GetValueOrDefault(known) ?? throw new FormatException($"The new clip \"{known}\" needs a length.");
                break;
            case ["clip", var clipName, var seconds, .. var options] when options is [] or ["loop"]:
                // A clip that exists keeps its object and its tracks; only its length is replaced,
                // and "loop" can be switched on here but not off.
                clip = clips[clipName] = clips.GetValueOrDefault(clipName) ?? new RigClip();
                clip.Length = Seconds(seconds);
                clip.Loops |= options is ["loop"];
                break;
            case [var targets, var channel, .. var values] when clip is not null:
                // Part 0 is only a placeholder that each target replaces below. The targets share
                // one curve, which is built for the clip's Loops as it stands at this line.
                var track = new RigTrack(0, Enum.Parse<RigChannel>(channel, ignoreCase: true), ReadCurve(values, clip.Loops));
                foreach (string target in targets.Split(','))
                {
                    // A shared file may name parts that this rig lacks, and those are skipped; in
                    // the rig's own file they are an error.
                    if (IndexOf(target) is >= 0 and var index)
                        clip.Tracks.Add(track with { Part = index });
                    else if (!isShared)
                        throw new FormatException($"There is no part \"{target}\".");
                }
                break;
            default:
                throw new FormatException($"A line cannot start with \"{words[0]}\" here.");
        }
    }

    private void ReadPart(string part, ReadOnlySpan<string> options)
    {
        // The root is in the list from the start, so its name is taken too.
        if (IndexOf(part) >= 0)
            throw new FormatException($"There already is a part \"{part}\".");
        string picture = $"{name}_{part}", parent = Root;
        Vector2? joint = null;
        PartPose rest = default;
        // Each round takes one option off the front, so options may come in any order and the last
        // of a repeated one counts.
        while (!options.IsEmpty)
        {
            switch (options)
            {
                case ["on", var value, .. var more]:
                    parent = value;
                    options = more;
                    break;
                case ["as", var value, .. var more]:
                    picture = value;
                    options = more;
                    break;
                case ["at", var x, var y, .. var more]:
                    joint = Point(x, y);
                    options = more;
                    break;
                case ["hidden", .. var more]:
                    // PartPose computes 1 + -100 / 100 = 0, so the part is invisible until a clip
                    // adds to Alpha.
                    rest[(int)RigChannel.Alpha] = -100;
                    options = more;
                    break;
                case [var channel, var value, .. var more]:
                    rest[(int)Enum.Parse<RigChannel>(channel, ignoreCase: true)] = Number(value);
                    options = more;
                    break;
                default:
                    throw new FormatException($"\"{options[0]}\" needs a value.");
            }
        }
        var sprite = findSprite(picture) ?? throw new FormatException($"There is no picture \"{picture}\".");
        // The -1 is provisional; the parent's name is kept beside the part for Assemble. Without
        // "at", the joint is the picture's pivot with y turned up: a sheet pivot of (40, 25) gives
        // (40, -25).
        parts.Add((new RigPart(part, sprite, -1, joint ?? sprite.SheetPivot * new Vector2(1, -1), rest), parent));
    }

    /// <summary>Parents are looked up last, because a part that is drawn behind its parent is listed before it.</summary>
    private Rig Assemble(string file)
    {
        // A parent that does not exist becomes -1 here and is caught by the check below.
        RigPart[] joined = [.. parts.Select(entry => entry.Part with { Parent = IndexOf(entry.Parent) })];
        List<int> parentsFirst = [0];
        // The list grows while it is walked: each part appends its children. With root, a hand on
        // the arm and an arm on the root, the parents are -1, 2, 0 and the order becomes 0, 2, 1.
        for (int i = 0; i < parentsFirst.Count; i++)
            parentsFirst.AddRange(Enumerable.Range(0, joined.Length).Where(child => joined[child].Parent == parentsFirst[i]));
        // Parts under a missing parent or in a circle are never reached from the root.
        if (joined.Where((_, index) => !parentsFirst.Contains(index)).FirstOrDefault() is { } loose)
            throw new InvalidDataException($"{file}: the parents of \"{loose.Name}\" do not lead to the root.");
        return new Rig
        {
            Name = name,
            Parts = joined,
            ParentsFirst = [.. parentsFirst],
            Clips = clips,
            Undertones = [.. undertones],
            Box = box,
            Points = points,
        };
    }

    private int IndexOf(string? part) => parts.FindIndex(entry => entry.Part.Name == part);

    private static RigCurve ReadCurve(string[] words, bool loops)
    {
        switch (words)
        {
            case ["spin", var total]:
                return new SteadyCurve(Number(total));
            case ["wave", var amplitude, .. var options]:
                // These keys are also the only option names accepted. Lag is written in percent of
                // a cycle: "wave 10 lag 25" starts at 10 * sin(-90 degrees) = -10.
                Dictionary<string, float> settings = new() { ["times"] = 1, ["lag"] = 0, ["about"] = 0 };
                foreach (string[] pair in options.Chunk(2))
                {
                    settings[pair[0]] = pair.Length == 2 && settings.ContainsKey(pair[0])
                        ? Number(pair[1])
                        : throw new FormatException("A wave takes \"times\", \"lag\" and \"about\", each with a number.");
                }
                return new WaveCurve(Number(amplitude), settings["times"], settings["lag"] / 100, settings["about"]);
            default:
                var keys = Array.ConvertAll(words, ReadKey);
                // Each key is compared with the next. Equal positions are refused as well, since
                // KeyedCurve divides by the distance between keys, and its loops need at least one
                // key.
                if (keys is [] || keys.Zip(keys[1..]).Any(pair => pair.First.Progress >= pair.Second.Progress))
                    throw new FormatException("A track needs keys, in rising order.");
                return new KeyedCurve(keys, loops);
        }
    }

    /// <summary>
    /// "50:20:out" becomes progress 0.5, value 20 and OutQuad. Without a third field the default
    /// ease of RigKey applies, and "step" gives the null that makes the value jump.
    /// </summary>
    private static RigKey ReadKey(string key) => key.Split(':') switch
    {
        [var percent, var value] => new RigKey(Number(percent) / 100, Number(value)),
        [var percent, var value, var ease] => new RigKey(Number(percent) / 100, Number(value), ease switch
        {
            "in" => Ease.InQuad,
            "out" => Ease.OutQuad,
            "step" => null,
            _ => Enum.Parse<Ease>(ease, ignoreCase: true),
        }),
        _ => throw new FormatException($"\"{key}\" is not PERCENT:VALUE or PERCENT:VALUE:EASE."),
    };

    /// <summary>
    /// RigClip divides by the length, so zero must not get through; NaN fails the comparison too.
    /// </summary>
    private static float Seconds(string text) =>
        Number(text) is > 0 and var seconds ? seconds : throw new FormatException("A length must be above 0.");

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// The invariant culture makes "0.5" read the same under any system language.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
