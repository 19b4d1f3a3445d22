using System.Text;

namespace Rubblefoot.Game.Data;

/// <summary>Low-level readers for CSV text and packed binary data.</summary>
public static partial class GameAssist
{
    /// <summary>
    /// Reads the line at <paramref name="offset"/> and moves past it. Quotes may open and close anywhere in a cell, two of them inside
    /// stand for one, and a carriage return outside them is dropped.
    /// </summary>
    /// <returns>At least one cell, or none at the end of the text.</returns>
    public static List<string> readCsvLine(string csvContent, ref int offset)
    {
        List<string> cells = [];
        if (offset >= csvContent.Length)
            return cells;

        var cell = new StringBuilder();
        var quoted = false;
        while (offset < csvContent.Length)
        {
            var c = csvContent[offset++];
            if (c == '"' && quoted && csvContent.AsSpan(offset).StartsWith('"'))
                cell.Append(csvContent[offset++]);
            else if (c == '"')
                quoted = !quoted;
            else if (quoted || c is not (',' or '\r' or '\n'))
                cell.Append(c);
            else if (c == ',')
                EndCell();
            else if (c == '\n')
                break;
        }
        EndCell();
        return cells;

        void EndCell()
        {
            cells.Add(cell.ToString());
            cell.Clear();
        }
    }
}
