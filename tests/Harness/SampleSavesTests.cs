/*
 * Loads the ready-made saves, each in a driver of its own, and checks that they hold the progress
 * that tests starting from them rely on. The thresholds are lower bounds, not exact values. Each
 * driver is disposed when its test ends, which also fails the test if an error line was logged and
 * not taken.
 */
using Rubblefoot.Harness;

namespace Rubblefoot.Tests.Harness;

public sealed class SampleSavesTests
{
    [Theory]
    [InlineData("mid")]
    [InlineData("late")]
    public void ASampleSaveLoadsWithItsProgressAndPlays(string name)
    {
        using var game = new GameDriver(new GameSetup { Save = SampleSaves.Named(name) });
        game.EnterGame();
        game.Run(5);

        var systems = SystemsManager.GetInstance();
        Assert.True(GameServer.GetInstance().LevelHelper!.MaxEpisodeIDOfMainType > 1);
        Assert.True(systems.AttributeGrowthSystem.GetCurrentLv(101) > 100);
        Assert.True(systems.EquipmentSystem.IsWearingAnyoneEquipment(GameConstants.EQUIPMENT_TYPE_WEAPON));
        Assert.True(CoinProxy.GetInstance().diamond > 1000);
        Assert.True(SystemManagement.GetInstance().IsSystemOpen("10043"));
        Assert.True(SkillmentProxy.GetInstance().Slots.Count(slot => slot.skillId != 0) >= 4);
        Assert.True(GameServer.GetInstance().partners!.Count(partner => partner is not null) >= 3);

        // The damage trial spoils what the samples hold, so every record holds something.
        var idle = OnHookProxy.GetInstance();
        Assert.True(idle.propID2Count.Count > 0 && idle.propID2Count_ExtendBonus.Count > 0);
        Assert.True(ResearchProxy.GetInstance().IsResearching() && DungeonProxy.GetInstance().HasBegan(2));
        Assert.NotEmpty(MailSystem.GetInstance().mailData.mails);
        // Tells the two saves apart: the late one must hold this key and the mid one must not.
        Assert.Equal(name == "late", game.Store.Values.ContainsKey("storage_1_soil"));
    }

    [Fact]
    public void TheLateSaveHasCommonGearReadyToMerge()
    {
        using var game = new GameDriver(new GameSetup { Save = SampleSaves.Late });
        game.EnterGame();
        game.Tap("tab_Role");
        game.Tap("slot_Weapon");
        game.Tap("UIEquipmentView/btn_IntensifyAll");
        // This wait is the test's own check: the merge view has to open within two seconds of the
        // tap.
        game.RunUntil(() => game.IsOpen(UIViewDefine.UIPropMergeView), seconds: 2);
    }
}
