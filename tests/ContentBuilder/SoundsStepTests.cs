/*
 * Runs SoundsStep over a small recipe text in a temporary content folder, to check which audio
 * files it makes again after an edit and which line it blames for a fault. Build writes the
 * recipes and returns the derived files without storing them; a test that needs them on disk
 * writes them itself.
 */
using Rubblefoot.ContentBuilder;

namespace Rubblefoot.Tests.ContentBuilder;

public sealed class SoundsStepTests : IDisposable
{
    private const string Recipes =
        "instrument pipe\n  sine\nphrase tune : A4 -\nsound song\n  play pipe : tune\nsound hiss\n  noise len=0.1\n";

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("rubblefoot-sounds-");

    public void Dispose() => root.Delete(recursive: true);

    [Theory]
    [InlineData("sound song", "# A comment.\nsound   song", new string[0])]
    [InlineData("len=0.1", "len=0.2", new[] { "audio/hiss.wav" })]
    [InlineData("  sine", "  saw", new[] { "audio/song.wav" })]
    [InlineData("A4", "Bb4", new[] { "audio/song.wav" })]
    public void OnlyWhatAnEditTouchesIsMadeAgain(string before, string after, string[] remade)
    {
        // The first result must be written before the second build, which would otherwise find
        // nothing already made and return both sounds.
        Build(Recipes).ForEach(new ContentFolder(root.FullName).Write);
        Assert.Equal(remade, Build(Recipes.Replace(before, after)).Select(file => file.Path));
    }

    [Theory]
    [InlineData("len=0.1", "length=0.1", ":7: \"length\"")]
    [InlineData("play pipe", "play drum", ":5: there is no instrument")]
    [InlineData(": tune", ": H4", ":5: \"H4\"")]
    [InlineData("A4 -", "tune", ":3: the phrase contains itself")]
    public void AFaultNamesItsLine(string before, string after, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Build(Recipes.Replace(before, after))).Message);

    private List<DerivedFile> Build(string recipes)
    {
        var content = new ContentFolder(root.FullName);
        content.Write(DerivedFile.Text("sounds/test.recipes", recipes));
        return [.. new SoundsStep().Build(content)];
    }
}
