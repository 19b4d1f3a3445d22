using System.Globalization;
using System.Text;

namespace Rubblefoot.Desktop;

/// <summary>Writes to the console and to game.log. A full log becomes game.old.log, so the two hold at most twice the limit.</summary>
internal sealed class LogFile(string folder, TimeProvider clock, long byteLimit = 1 << 20)
{
    private readonly string path = Path.Combine(folder, "game.log");

    public void Write(LogLine line)
    {
        Console.WriteLine(line);
        string text = string.Create(CultureInfo.InvariantCulture, $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {line}{Environment.NewLine}");
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + Encoding.UTF8.GetByteCount(text) > byteLimit)
                file.MoveTo(Path.ChangeExtension(path, ".old.log"), overwrite: true);
            File.AppendAllText(path, text);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk must not end the game, and the console has the line too.
        }
    }
}
