/*
 * Exercises the localization tool of the debug console, which the constructor opens after pointing
 * its character files at a folder of the test's own. List and Listed cover the half that shows
 * rows of a language's text table. The other half writes characters to one file per language, and
 * the tests read these back through FileOf.
 */
using Rubblefoot.Game.Debugging;
using Rubblefoot.Harness;

namespace Rubblefoot.Tests.Game.Debugging;

public sealed class LocalizationToolTests : GameTest
{
    private readonly string folder;

    public LocalizationToolTests() : base(new GameSetup { Debug = true })
    {
        folder = Path.Combine(Folders.Persistent, "characters");
        UITestLocalizationTextPresenter.CharactersFilePath = folder + "/";
        Game.RunToLogin();
        Game.Choose("Console/Dropdown", "打开多语言测试界面");
        Game.Tap("Console/Button");
    }

    private string[] Listed => Game.TextsAt("UITestLocalizationTextView/Content");

    [Fact]
    public void ListsARangeOrOneRowOfTheChosenLanguage()
    {
        List("10001", "10025");
        // A row is shown as three texts, id, key and value, so chunks of 3 start with the id. Both
        // ends of the range count: 10001 to 10025 gives 25 rows.
        Assert.Equal(Enumerable.Range(10001, 25).Select(id => id.ToText()), Listed.Chunk(3).Select(row => row[0]));

        Game.Choose("FunctionContent/Dropdown", "日本語");
        // With the upper bound left empty, only the row of the lower one is listed.
        List("10003", "");
        var row = new TableRow("text_localization_ja", 10003);
        Assert.Equal(["10003", row.Text("TextKey"), row.Text("TextValue")], Listed);

        List("10001", "ten");
        Assert.StartsWith("请输入", Game.TextAt("FunctionContent/Tips"));
        List("7", "");
        Assert.Empty(Listed);
    }

    [Fact]
    public void AnUpdateOnlyAppendsWhatAFileLacks()
    {
        Game.Choose("Dropdown_1", "更新全部语言");
        Game.Tap("OutPutButton");
        // A missing file is logged as an error but created all the same, as the read below shows.
        Assert.Equal(3, Game.TakeErrors().Count(line => line.Contains("文件不存在")));
        string japanese = File.ReadAllText(FileOf("ja"));
        Assert.Contains('語', japanese);
        Assert.DoesNotContain(' ', japanese);

        // Reopened, the tool is back to updating the first language alone.
        File.WriteAllText(FileOf("en"), "§a");
        // If the tool still updated all languages, this file would come back.
        File.Delete(FileOf("tc"));
        Game.Tap("CloseButton");
        Game.Tap("Console/Button");
        Game.Tap("OutPutButton");
        string english = File.ReadAllText(FileOf("en"));
        // The old "§a" stays in front, "a" is not added again, and the missing "b" is added
        // exactly once.
        Assert.Matches("^§a[^a]*b[^a]*$", english);
        Assert.False(File.Exists(FileOf("tc")));

        Game.Tap("OutPutButton");
        Assert.Equal(english, File.ReadAllText(FileOf("en")));
        Assert.Equal("EN--->>>---" + english, Game.TextAt("OutputText"));
    }

    [Fact]
    public void AFileErrorDoesNotBlockTheNextUpdate()
    {
        // WriteAllText creates no directories, so the parent must exist before a plain file can
        // block the folder's name.
        Directory.CreateDirectory(Folders.Persistent);
        File.WriteAllText(folder, "a file where the folder belongs");
        Game.Tap("OutPutButton");
        Assert.Equal("出现异常！", Game.TextAt("OutputText"));

        File.Delete(folder);
        Game.Tap("OutPutButton");
        Assert.NotEmpty(File.ReadAllText(FileOf("en")));
        Assert.NotEmpty(Game.TakeErrors());
    }

    private string FileOf(string language) => Path.Combine(folder, language + "_all_characters.txt");

    private void List(string from, string to)
    {
        Game.Fill("InputField_from", from);
        Game.Fill("InputField_to", to);
        Game.Tap("RefreshButton");
        Game.Run(0.2);
    }
}
