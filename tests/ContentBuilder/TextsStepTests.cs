using System.Text;
using Rubblefoot.ContentBuilder;
using Rubblefoot.Tests.Engine;

namespace Rubblefoot.Tests.ContentBuilder;

public sealed class TextsStepTests : EngineTest
{
    [Fact]
    public void AwkwardTextsSurviveTheTable()
    {
        // In a raw string \n stays a backslash and an n; the text read back below has a real line
        // break in its place. The quotes and the comma must survive the CSV.
        TableDatas.LoadCsv("en", Encoding.UTF8.GetString(Build("""greet|Well, "hi"\nthere|や|嗨""")[0].Bytes));
        Assert.Equal(["1001", "7001"], TableDatas.GetIds("en")!);
        Assert.Equal("Well, \"hi\"\nthere", TableDatas.GetData("en", 7001, "TextValue"));
    }

    [Theory]
    [InlineData("ok|a|b|c", "the key \"ok\" is taken by content/texts/01-first.tsv:2")]
    [InlineData("new|a||c", "no \"ja\" text")]
    [InlineData("new|a|b", "no \"tc\" text")]
    [InlineData("new|{0}|{0}|{1}", "different numbers of arguments")]
    [InlineData("new|{|b|c", "must be doubled")]
    public void AFaultIsNamedWithItsFileAndLine(string line, string fault)
    {
        var message = Assert.Throws<ContentException>(() => Build(line)).Message;
        Assert.StartsWith("content/texts/07-second.tsv:2: ", message);
        Assert.Contains(fault, message);
    }

    private static List<DerivedFile> Build(string line)
    {
        // The folder is deleted on return, so the result is spread into a list while the files
        // still exist.
        using var folder = new TempFolder();
        folder.Write("texts/01-first.tsv", "key\ten\tja\ttc\nok\tOK\tOK\t好\n");
        folder.Write("texts/07-second.tsv", $"key|en|ja|tc\n{line}\n".Replace('|', '\t'));
        return [.. new TextsStep().Build(new ContentFolder(folder.Root))];
    }
}
