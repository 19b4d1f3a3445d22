using System.Text;

namespace Rubblefoot.ContentBuilder;

/// <summary>Turns texts/NN-feature.tsv, where a text's translations stand side by side, into one table per language.</summary>
public sealed class TextsStep : IBuildStep
{
    /// <summary>
    /// An id is the file's number times this, plus the row below the header: the third row of
    /// 02-shop.tsv gets 2003. Inserting a row therefore moves the ids of those after it.
    /// </summary>
    private const int IdsPerFile = 1000;
    private static readonly string[] Languages = ["en", "ja", "tc"];

    public IEnumerable<DerivedFile> Build(ContentFolder content)
    {
        List<string> faults = [];
        // Read is lazy; spreading it into a list runs it to the end, so its faults are all in
        // before they are counted.
        List<Entry> entries = [.. content.List("texts", "*.tsv").SelectMany(file => Read(file, content.ReadText(file), faults))];
        faults.AddRange(Repeats(entries, entry => $"the key \"{entry.Key}\""));
        faults.AddRange(Repeats(entries, entry => $"the id {entry.Id}"));
        if (faults.Count > 0)
            throw new ContentException(string.Join('\n', faults));

        return Languages.Select((language, column) => DerivedFile.Table(
            $"text_localization_{language}", "ID,TextKey,TextValue", entries.Select(e => new object[] { e.Id, e.Key, e.Texts[column] })));
    }

    private static IEnumerable<Entry> Read(string file, string text, List<string> faults)
    {
        var lines = text.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
        // On failure the number is 0 and reading goes on, so that faults in the rows are reported
        // too.
        if (!int.TryParse(Path.GetFileName(file).Split('-')[0], out var number))
            faults.Add($"content/{file}: the name must begin with the file's number");
        if (lines[0] != string.Join('\t', ["key", .. Languages]))
            faults.Add($"content/{file}:1: the header must be key, {string.Join(", ", Languages)}, separated by tabs");

        for (var row = 1; row < lines.Length; row++)
        {
            var cells = lines[row].Split('\t');
            var entry = new Entry($"content/{file}:{row + 1}", number * IdsPerFile + row, cells[0], [.. cells[1..].Select(WithLineBreaks)]);
            if (FindFault(entry) is { } fault)
                faults.Add($"{entry.Place}: {fault}");
            else
                yield return entry;
        }
    }

    private static string WithLineBreaks(string cell) => cell.Replace(@"\n", "\n");

    private static string? FindFault(Entry entry)
    {
        if (string.IsNullOrWhiteSpace(entry.Key))
            return "no key";
        // A missing column reads as null here, so a short row is reported by the first language it
        // lacks.
        if (Languages.Where((_, i) => string.IsNullOrWhiteSpace(entry.Texts.ElementAtOrDefault(i))).FirstOrDefault() is { } language)
            return $"no \"{language}\" text";
        if (entry.Texts.Length > Languages.Length)
            return "too many columns";

        try
        {
            var arguments = entry.Texts.Select(text => CompositeFormat.Parse(text).MinimumArgumentCount);
            // Counting is what runs the parsing, so it must stay inside the try. A text's count is
            // its highest placeholder plus one: "{0} {2}" takes 3, as "{2}" alone does.
            return arguments.Distinct().Count() > 1 ? "the translations take different numbers of arguments" : null;
        }
        catch (FormatException)
        {
            return "a brace that is no placeholder must be doubled";
        }
    }

    private static IEnumerable<string> Repeats(List<Entry> entries, Func<Entry, string> what) =>
        from same in entries.GroupBy(what)
        from repeat in same.Skip(1)
        select $"{repeat.Place}: {same.Key} is taken by {same.First().Place}";

    private sealed record Entry(string Place, int Id, string Key, string[] Texts);
}
