using Rubblefoot.Content;
using Rubblefoot.Tests.Engine;

namespace Rubblefoot.Tests.Content;

/// <summary>
/// Base of the rules that the shipped content must keep. It loads that content as the game does, with the diagnostic log on. A rule
/// reports to its rows and goes on, so one run lists every fault with its file and line.
/// </summary>
public abstract class ContentCheck : EngineTest
{
    private readonly List<string> faults = [];

    protected ContentCheck()
    {
        GameContent.Install(Runtime);
        GameConstants.DEBUG_MODEL = true;
        var loaded = false;
        Singleton<ConfigLoad>.Instance.Load(() => loaded = true);
        Step(frames: 200);
        Expect(loaded, "content", "the tables did not finish loading");
        Localization.GetInstance().Init();
        LevelTableDataCenter.GetInstance().Init();
    }

    public override void Dispose()
    {
        faults.AddRange(TakeErrors());
        base.Dispose();
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    protected List<ContentRow> Rows(string table) =>
        [.. (TableDatas.GetIds(table) ?? []).Select(id => new ContentRow(table, id, faults.Add))];

    /// <summary>A row that must exist.</summary>
    protected ContentRow Row(string table, object id)
    {
        var exists = Expect(TableDatas.HasId(table, $"{id}"), ContentRow.FileOf(table), $"row {id} is missing");
        return new(table, $"{id}", exists ? faults.Add : _ => { });
    }

    /// <summary>For a fault that belongs to no row, such as one in a template.</summary>
    protected bool Expect(bool holds, string place, string fault)
    {
        if (!holds)
            faults.Add($"{place}: {fault}");
        return holds;
    }
}
