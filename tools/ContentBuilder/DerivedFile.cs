using System.Globalization;
using System.Text;

namespace Rubblefoot.ContentBuilder;

/// <summary>A file that a step has made, with its path below the content folder.</summary>
public sealed record DerivedFile(string Path, byte[] Bytes)
{
    public static DerivedFile Text(string path, string text) => new(path, Encoding.UTF8.GetBytes(text));

    /// <summary>One of the game's tables. The header is comma-separated; cells are quoted where they need it.</summary>
    public static DerivedFile Table(string name, string header, IEnumerable<object[]> rows) =>
        Text($"CSVAssets/{name}.csv", string.Concat(rows.Select(row => $"{string.Join(',', row.Select(Cell))}\n").Prepend($"{header}\n")));

    private static string Cell(object value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return text.AsSpan().ContainsAny(",\"\r\n") ? $"\"{text.Replace("\"", "\"\"")}\"" : text;
    }
}
