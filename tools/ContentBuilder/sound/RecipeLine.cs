using System.Globalization;

namespace Rubblefoot.ContentBuilder;

/// <summary>One line of a recipe file: <c>kind [name] setting=value ... [: token token ...]</c>. docs/sound.md describes them.</summary>
internal sealed class RecipeLine
{
    private readonly string place;
    private readonly string text;
    private readonly Dictionary<string, string> settings = [];

    private RecipeLine(string place, string line)
    {
        this.place = place;
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        text = string.Join(' ', words);
        Kind = words[0];
        Tokens = [.. words.SkipWhile(word => word != ":").Skip(1).Where(word => word != "|")];
        foreach (string word in words.Skip(1).TakeWhile(word => word != ":"))
        {
            if (word.Split('=') is [var key, var value])
                settings[key] = value;
            else
                Name = Name == "" ? word : throw Fault($"\"{word}\" is no setting");
        }
    }

    public string Kind { get; }
    public string Name { get; } = "";
    public string[] Tokens { get; }

    /// <summary>The indented lines below this one.</summary>
    public List<RecipeLine> Body { get; } = [];

    /// <summary>The lines that are not indented, each with its body.</summary>
    public static List<RecipeLine> ReadAll(string file, string content)
    {
        List<RecipeLine> heads = [];
        foreach (var (index, written) in content.ReplaceLineEndings("\n").Split('\n').Index())
        {
            if (written.TrimStart() is "" or ['#', ..])
                continue;
            var line = new RecipeLine($"content/{file}:{index + 1}", written);
            (written[0] == ' ' && heads is [.., var head] ? head.Body : heads).Add(line);
        }
        return heads;
    }

    public ContentException Fault(string message) => new($"{place}: {message}");

    public void Allow(params string[] keys)
    {
        if (settings.Keys.Except(keys).FirstOrDefault() is { } stray)
            throw Fault($"\"{stray}\" is not one of {string.Join(", ", keys)}");
    }

    public string? Text(string key) => settings.GetValueOrDefault(key);

    public double Number(string key, double fallback) => Numbers(key) is [var first, ..] ? first : fallback;

    /// <summary>The parts of a value such as "0,0.5,1" or "900>200". A note's name stands for its frequency.</summary>
    public double[] Numbers(string key) => Text(key) is { } value ? Array.ConvertAll(value.Split(',', '>'), Parse) : [];

    public double Parse(string value) =>
        double.TryParse(value, CultureInfo.InvariantCulture, out double number) ? number
        : Frequency(value) ?? throw Fault($"\"{value}\" is not a number, a note or a phrase");

    /// <summary>The line and its body without comments and layout.</summary>
    public override string ToString() => string.Join('\n', Body.Select(line => line.text).Prepend(text));

    /// <summary>Of a note such as "A4", "C#5" or "Bb3".</summary>
    private static double? Frequency(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var accidental, >= '0' and <= '9' and var octave])
            return null;
        int semitone = "C.D.EF.G.A.B".IndexOf(letter) + accidental switch { "#" => 1, "b" => -1, _ => 0 };
        return 440 * Math.Pow(2, octave - '4' + (semitone - 9) / 12.0);
    }
}
