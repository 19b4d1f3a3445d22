/*
 * Writes through a real log in a temporary folder and reads the files back to check their size,
 * last line and encoding.
 */
using System.Text;
using Rubblefoot.Desktop;

namespace Rubblefoot.Tests.Desktop;

public sealed class LogFileTests
{
    [Fact]
    public void TheLogStaysBoundedKeepsTheLatestLinesAndSurvivesItsFolder()
    {
        var folder = Directory.CreateTempSubdirectory("rubblefoot-log-");
        var log = new LogFile(folder.FullName, TimeProvider.System, byteLimit: 200);
        for (int i = 1; i <= 30; i++)
            log.Write(new LogLine(LogLevel.Info, $"line {i}"));

        // The sum spans all files in the folder, so the bound of twice the limit holds for them
        // together, not for game.log alone.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 200, 400);
        Assert.EndsWith("[Info] line 30", File.ReadLines(Path.Combine(folder.FullName, "game.log")).Last());

        folder.Delete(recursive: true);
        // Nothing is asserted after this: an exception from the write would itself fail the test.
        log.Write(new LogLine(LogLevel.Info, "nowhere to go"));
    }

    [Fact]
    public void TheLogIsUtf8WithoutAMarkWhateverTheSystemsCodePage()
    {
        var folder = Directory.CreateTempSubdirectory("rubblefoot-log-");
        var log = new LogFile(folder.FullName, TimeProvider.System);
        log.Write(new LogLine(LogLevel.Info, "石の巨人 醒來"));

        byte[] file = File.ReadAllBytes(Path.Combine(folder.FullName, "game.log"));
        // 0xEF is the first byte of UTF-8's byte order mark.
        Assert.NotEqual(0xEF, file[0]);
        Assert.EndsWith("[Info] 石の巨人 醒來" + Environment.NewLine, new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(file));
        folder.Delete(recursive: true);
    }
}
