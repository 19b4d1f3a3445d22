/*
 * Tests how features unlock and how the saved records behind them survive damage. Conditions hear
 * progress events, an expression combines them, and an opening is announced to the parts that
 * depend on it, such as skill and partner slots. Several tests write a record straight into the
 * preferences, save it and crash the game, because a proper quit would save the game's own state
 * over it.
 */
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;

namespace Rubblefoot.Tests.Game.Progression;

public sealed class UnlockTests : GrowthTest
{
    [Theory]
    [InlineData("0&1|2", "02", true)]
    [InlineData("0&1|2", "12", false)]
    [InlineData("(0&1)|2", "2", true)]
    [InlineData("0|1&2", "0", true)]
    [InlineData("3&7", "", true)]
    [InlineData("", "012", false)]
    [InlineData("0 &1", "01", true, 1)]
    [InlineData("0&", "0", false, 1)]
    [InlineData("0)", "0", false, 1)]
    public void ExpressionsGroupFromTheRightAndEmptySlotsHold(string expression, string reached, bool holds, int errors = 0)
    {
        // The suffix form groups from the right: "0&1|2" means 0&(1|2), so slots 1 and 2 without 0
        // are not enough. Slots 3 and 7 have no condition and count as met, while an empty
        // expression does not hold.
        var csv = new SystemCsv { openExpression = SystemCsv.ConvertInfixToSuffix(expression) };
        for (int slot = 0; slot < 3; slot++)
        {
            csv.openConditions[slot] = SystemCsv.CreateCondition(1, $"{slot}-9");
            // A slot left out of the text gets no message, so its condition stays unmet.
            if (reached.Contains(slot.ToText()))
                csv.openConditions[slot]!.OnMsg(SystemConditionType.LEVEL_COMPLETE, new() { value1 = slot });
        }

        Assert.Equal(holds, csv.Check());
        Assert.Equal(errors, Game.TakeErrors().Length);
    }

    [Fact]
    public void AnOpeningUnlocksItsSlotTriggersOnceAndIsAnnouncedAgainAtTheNextStart()
    {
        List<(Trigger, int)> triggers = [];
        Bus.AddEventListener<Trigger, int, int>(MSG_TUTORIAL_TRIGGER, (kind, id, _) => triggers.Add((kind, id)));
        Unlock("100122");
        // The repeat must not trigger the tutorial a second time.
        Unlock("100122");
        Assert.Single(triggers, (Trigger.SYSTEM_OPEN, 100122));

        // Only the record of the skill slots is removed. The unlock record remains, and announcing
        // it again at the start has to open the slot at index 1.
        Preferences.Delete(SkillmentProxy.KEY_SKILLMENT);
        Preferences.Save();
        Crash();
        Assert.True(SystemManagement.GetInstance().IsSystemOpen("100122"));
        Assert.Equal([true, false, true, true, true, true], SkillmentProxy.GetInstance().Slots.Select(slot => slot.isLock));
    }

    [Theory]
    [InlineData("key_skillment", "[null]")]
    [InlineData("key_system_mail", """{"mails":[null]}""")]
    [InlineData("key_system_management", """{"101":""")]
    [InlineData("key_tutorial", """{"tutorialDatas":{"1":null}}""")]
    public void ADamagedRecordIsSetAsideAndTheGameStarts(string key, string text)
    {
        Preferences.SetString(key, text);
        Preferences.Save();
        Crash();
        Game.EnterGame();

        Assert.Contains(key, Assert.Single(Game.TakeErrors()));
        // The unreadable text is kept under a second key, so it is not lost when the game saves a
        // fresh record.
        Assert.Equal(text, Preferences.GetString(key + "_damaged"));
    }

    [Fact]
    public void ADamagedUnlockRecordReopensWhatTheMainChainHasPassed()
    {
        // The position in the main chain is what the unlocks are rebuilt from once their own
        // record cannot be read.
        TaskProxy.GetInstance().ModifyStorageData_TaskID(16);
        Preferences.SetString(SystemManagement.KEY_SYSTEM_MANAGEMENT, "{");
        Preferences.Save();
        Crash();

        // Quest 16 has begun, so everything up to its partner slot is open, and what quest 28 brings is not.
        var unlocks = SystemManagement.GetInstance();
        Assert.Equal([true, true, true, false], new[] { "1005", "100511", "10021", "10022" }.Select(unlocks.IsSystemOpen));
        Assert.Contains(SystemManagement.KEY_SYSTEM_MANAGEMENT, Assert.Single(Game.TakeErrors()));
        Assert.True(Systems.Partner.HaveVacancy());
    }

    [Fact]
    public void SlottedSkillsReachTheHeroAlsoAfterARestart()
    {
        var skills = Systems.skillmentSystem;
        double power = Power;
        Props.AddProps(GameConstants.PROP_TYPE_SKILL, [2001, 2002, 2003]);
        // Owning the skills raises the power before one of them is in a slot.
        Assert.True(Power > power);
        Unlock("100121");
        Assert.True(skills.Equip(2001)); // before there is a hero, who takes it when he comes

        Game.EnterGame();
        Game.RunUntil(() => GameServer.GetInstance().Protagonist is not null);
        Assert.Equal([true], Equipped(2001));
        // The single unlocked slot is taken, so a further skill is refused and has to replace the
        // one there.
        Assert.False(skills.Equip(2002));
        Assert.True(skills.Replace(2001, 2003));
        Assert.Equal([false, true], Equipped(2001, 2003));

        // Slots that a stored array lacks are locked ones.
        Preferences.SetString(SkillmentProxy.KEY_SKILLMENT, Json.Write(SkillmentProxy.GetInstance().Slots[..1]));
        Preferences.Save();
        Crash();
        Game.EnterGame();
        Game.RunUntil(() => GameServer.GetInstance().Protagonist is not null);
        Assert.Equal([false, true], Equipped(2001, 2003));
        Assert.Equal(5, SkillmentProxy.GetInstance().Slots.Count(slot => slot.isLock));

        // Asks the hero's own skill manager instead of the slots, and a skill that he lacks counts
        // as not equipped.
        static IEnumerable<bool> Equipped(params int[] ids) =>
            ids.Select(id => GameServer.GetInstance().Protagonist!.skillManager!.GetSkill(id) is { IsEquiped: true });
    }
}
