namespace Rubblefoot.Desktop;

/// <summary>Plain text laid out in lines, for what shows it without breaking lines itself.</summary>
public static class TextLines
{
    /// <summary>Breaks the text between words into lines of at most <paramref name="width"/> characters, where it can.</summary>
    public static string Wrap(string text, int width)
    {
        var lines = new List<string>();
        string line = "";
        foreach (string word in text.Split(' '))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                lines.Add(line);
                line = "";
            }
            line = line.Length == 0 ? word : line + " " + word;
        }
        lines.Add(line);
        return string.Join('\n', lines);
    }
}
