/*
 * Starts the game from the sample mid-game save with one record altered, enters it and checks how
 * the bad value was put right. One StartWith swaps a number inside the sample record and passes
 * the result to the other, which replaces the whole record and starts over. Numbers out of range
 * are corrected on loading, while an idle record with impossible props is also copied aside as it
 * was.
 */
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
        // The number replaces each "value" in the record, so all stored attributes are too high at
        // once.
        StartWith(AttributeGrowthProxy.StorageKey, "value", int.MaxValue);
        var growth = SystemsManager.GetInstance().AttributeGrowthSystem;
        Assert.All(growth.tableDatas.tableDataDic, entry => Assert.Equal(entry.Value.maxLv, growth.GetCurrentLv(entry.Key)));
    }

    [Fact]
    public void An_unknown_skill_leaves_its_slot()
    {
        StartWith(SkillmentProxy.KEY_SKILLMENT, "skillId", 987654);
        Assert.All(SkillmentProxy.GetInstance().Slots, slot => Assert.Equal(0, slot.skillId));
        // This holds for no errors as well as for many; it only demands that those logged name the
        // unknown skill.
        Assert.All(Game.TakeErrors(), line => Assert.Contains("987654", line));
    }

    [Theory]
    [InlineData(987654, 2)]
    [InlineData(11001, int.MaxValue)]
    [InlineData(11001, -7)]
    public void Idle_props_that_no_idling_gives_are_set_aside_and_the_rest_is_paid(int propID, int count)
    {
        // Each case pairs one bad entry with a good one, three of prop 11002, which has to
        // survive. The bad ones are an id that idling does not give, a count far too large and a
        // negative count.
        string pot = $$"""[{"key":11002,"value":3},{"key":{{propID.ToText()}},"value":{{count.ToText()}}}]""";
        string record = $$"""
            {"timeStamp_StartTiming":1803902400,"timeStamp_LastCalculateAwawrd":1803902400,"goldCount_Received":{"number":0,"power":0},
            "propID2Count_Gained":{{pot}},"dropGoldCountPerMinute":0,"timeStamp_ExtendBonus_StartTiming":1803902400,
            "goldCount_ExtendBonus":{"number":0,"power":0},"propID2Count_ExtendBonus":{{pot}}}
            """;
        StartWith(OnHookProxy.StorageKey, record);
        var idle = OnHookProxy.GetInstance();

        Assert.Contains(OnHookProxy.StorageKey + SavedRecord.DamagedSuffix, Assert.Single(Game.TakeErrors()));
        // The copy set aside must match the stored text character for character, so that nothing
        // is lost by the correction.
        Assert.Equal(record, Preferences.GetString(OnHookProxy.StorageKey + SavedRecord.DamagedSuffix));
        Assert.All((Dictionary<int, int>[])[idle.propID2Count, idle.propID2Count_ExtendBonus], props =>
            Assert.Equal([(11002, 3)], props.Select(prop => (prop.Key, prop.Value))));

        int owned = PropProxy.GetInstance().GetPropLevel_CountItem(11002).count;
        Game.OpenView("UIOnHookAwardView");
        Game.Tap("UIOnHookAwardView/btn_Collect");
        Game.Run(3);
        // Both pots hold three of the prop, but collecting here pays out only one of them: three
        // more, not six.
        Assert.Equal(owned + 3, PropProxy.GetInstance().GetPropLevel_CountItem(11002).count);
    }

    private void StartWith(string key, string member, int number) =>
        StartWith(key, Regex.Replace((string)SampleSaves.MidGame[key], $"(?<=\"{member}\":)\\d+", number.ToText()));

    private void StartWith(string key, string record)
    {
        // The sample save is shared between tests, so the altered record goes into a copy of the
        // dictionary.
        StartOver(() => new() { Save = new Dictionary<string, object>(SampleSaves.MidGame) { [key] = record } });
        Game.EnterGame();
    }
}
