using System.Text.RegularExpressions;
using Rubblefoot.Harness;

namespace Rubblefoot.Tests.Game.Data.Save;

/// <summary>Records that read well but hold what play could never have stored.</summary>
public sealed class DamagedSaveTests : GameTest
{
    [Fact]
    public void A_stored_debt_is_cancelled()
    {
        StartWith(CoinProxy.StorageKey, "diamond", -7);
        Assert.Equal(0, CoinProxy.GetInstance().diamond);
    }

    [Fact]
    public void An_attribute_level_beyond_its_table_counts_as_the_highest()
    {
        StartWith(AttributeGrowthProxy.StorageKey, "value", int.MaxValue);
        var growth = SystemsManager.GetInstance().AttributeGrowthSystem;
        Assert.All(growth.tableDatas.tableDataDic, entry => Assert.Equal(entry.Value.maxLv, growth.GetCurrentLv(entry.Key)));
    }

    [Fact]
    public void An_unknown_skill_leaves_its_slot()
    {
        StartWith(SkillmentProxy.KEY_SKILLMENT, "skillId", 987654);
        Assert.All(SkillmentProxy.GetInstance().Slots, slot => Assert.Equal(0, slot.skillId));
        Assert.All(Game.TakeErrors(), line => Assert.Contains("987654", line));
    }

    private void StartWith(string key, string member, int number)
    {
        StartOver(() =>
        {
            Dictionary<string, object> save = new(SampleSaves.MidGame);
            save[key] = Regex.Replace((string)save[key], $"(?<=\"{member}\":)\\d+", number.ToText());
            return new() { Save = save };
        });
        Game.EnterGame();
    }
}
