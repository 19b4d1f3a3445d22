/*
 * Loads the installed game content through ConfigLoad, one step at a time, and checks when it is
 * done and what it reports. Configure hooks into the log before the run, so the test can search
 * the lines for the loader's report.
 */
using Rubblefoot.Content;
using Rubblefoot.Tests.Engine;

namespace Rubblefoot.Tests.Game.Data;

public sealed class ConfigLoadTests : EngineTest
{
    private readonly List<string> lines = [];

    protected override RunOptions Configure(RunOptions options)
    {
        var sink = options.LogSink;
        // Keeps each line and still hands it to the sink that was set before, so whatever listens
        // there goes on working.
        return options with { LogSink = line => { lines.Add(line.Text); sink?.Invoke(line); } };
    }

    [Fact]
    public void AllFilesAreReadTogetherAndFillTheTablesInTheirOrder()
    {
        GameContent.Install(Runtime);
        GameConstants.DEBUG_MODEL = true;
        // -1 means not finished. The callback counts the tables at the very moment of completion,
        // so one filled later would show as a number too low.
        var tablesWhenDone = -1;
        Singleton<ConfigLoad>.Instance.Load(() => tablesWhenDone = ConfigLoad.TableNames.Count(TableDatas.HasTable));

        var frames = 0;
        for (; tablesWhenDone < 0 && frames < 100; frames++)
            Step();

        Assert.Equal(ConfigLoad.TableNames.Length, tablesWhenDone);
        // At least two frames shows that loading does not block the first one. At most half as
        // many frames as tables rules out reading one file per frame.
        Assert.InRange(frames, 2, ConfigLoad.TableNames.Length / 2);
        string report = Assert.Single(lines, line => line.Contains("TotleNum=", StringComparison.Ordinal));
        var reported = report.Split('\n').Where(line => line.StartsWith("Loading FileName:", StringComparison.Ordinal));
        // The report has to follow the order of TableNames, with the behavior trees last,
        // whichever file was read first.
        Assert.Equal(
            [.. ConfigLoad.TableNames.Select(name => $"{name}.csv"), "behavior_tree_config.bytes"],
            reported.Select(line => line["Loading FileName:".Length..].Split(' ')[0]));
        Assert.EndsWith(" TotleNum=44", report, StringComparison.Ordinal);
    }
}
