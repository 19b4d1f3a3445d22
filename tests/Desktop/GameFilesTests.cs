/*
 * Checks that FindContent accepts a content folder only once it holds its art, and otherwise fails
 * with a one-line message that names the missing path.
 */
using Rubblefoot.Desktop;
using Rubblefoot.Tests.Engine;

namespace Rubblefoot.Tests.Desktop;

public sealed class GameFilesTests
{
    [Fact]
    public void AProgramWithoutItsContentSaysInOneLineWhatIsMissing()
    {
        using var folder = new TempFolder();
        string program = Directory.CreateDirectory(folder["Rubblefoot"]).FullName;

        // A content folder that lost its art is as unplayable as none.
        Directory.CreateDirectory(folder["Rubblefoot/content/texts"]);
        var failure = Assert.Throws<StartFailure>(() => GameFiles.FindContent(program));
        Assert.Contains(Path.Combine(program, "content", "art"), failure.Message);
        Assert.DoesNotContain('\n', failure.Message);

        // Adding the art alone turns the failure into success, which shows that nothing else was
        // missing.
        Directory.CreateDirectory(folder["Rubblefoot/content/art"]);
        Assert.Equal(folder["Rubblefoot/content"], GameFiles.FindContent(program));
    }
}
