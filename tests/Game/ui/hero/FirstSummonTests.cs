/*
 * Plays a new player's session end to end: it draws the free summons in the shop, equips and
 * upgrades the best weapon, then places one skill and one partner. Each stage needs the one before
 * it, since the weapon, skill and partner come out of the summons. AssertBothFight then checks
 * that skill and partner deal damage, once before and once after a restart, so their places and
 * the power shown must survive in the save.
 */
using Rubblefoot.Tests.Game.UI.Rewards;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.UI;

/// <summary>A new player's way from the shop to the battle, across all the screens between.</summary>
public sealed class FirstSummonTests : RewardScreenTest
{
    private const int Skill = 2001, Partner = 3001;

    private static OperationData Power => Player.GetInstance().FightingCapacity.GetFCV();

    [Fact]
    public void TheFreeSummonsArmTheHeroAndEverythingStillFightsAfterARestart()
    {
        Enter();
        Array.ForEach(["1005", "100511", "100512", "100513", "1001", "10011", "10016", "10012", "100121", "1002", "10021"], Unlock);
        Game.Tap("tab_Shop");
        for (int column = 0; column < 3; column++)
        {
            Game.Tap($"UIShopView/Item_{column}/btn_Summon35");
            Game.RunUntil(() => Game.CanUse("UISummonResultView/btn_Close"));
            Game.Tap("UISummonResultView/btn_Close");
        }
        // Three summons of 35 must leave 105 props.
        Assert.Equal((0, 3 * 35), (Wallet.diamond, PropsOwned));

        Game.Tap("tab_Role");
        Game.Tap("slot_Weapon");
        Game.Tap($"UIEquipmentView/List/1_{SystemsManager.GetInstance().EquipmentSystem.WeaponID_MaxWearingBonus}");
        foreach (string button in (string[])["btn_Equip", "btn_IntensifyAll"])
        {
            // Read anew for each button, so the upgrade must raise the power above what equipping
            // already gave.
            var before = Power;
            Game.Tap("UIEquipmentView/" + button);
            Assert.True(Power > before, button);
        }
        Game.Tap("UIIntensifyView/btn_OK");
        Game.Tap("UIEquipmentView/btn_Close");

        Game.Tap("tab_Skills");
        Game.Tap($"UISkillmentView/List/{Skill}/btn_Add");
        Game.Tap("tab_Partners");
        Game.Tap($"UIPartnerView/Roster/{Partner}/btn_Add");
        Game.Tap("UIPartnerView/btn_Close");
        AssertBothFight();

        string power = Power.ToString(2);
        Restart();
        AssertBothFight();
        Assert.Equal(power, Game.TextAt("Hub/Power/Value"));
    }

    private void AssertBothFight()
    {
        // A new set on each call, so hits from before the restart cannot satisfy the second check.
        HashSet<int> landed = [];
        Bus.AddEventListener<int, int>(ENUM_MSG_TYPE.MSG_SKILL_DAMAGE, (skill, _) => landed.Add(skill));
        Game.Run(1);
        Assert.Contains(Game.Find("UISkillView/btn_Skill_0").GetAllBelow<Picture>(), icon => icon.Sprite?.Name == "icon_skill_boulder_toss");
        Assert.Equal(Partner, GameServer.GetInstance().partners![0]!.TableId);

        // A hit counts as the partner's when its own skill manager knows the skill id.
        Game.RunUntil(() => landed.Any(skill => GameServer.GetInstance().partners![0]?.skillManager?.GetSkill(skill) is not null), 90);
        // The hero's skill waits for a tap, so its button is tried once a round until the skill
        // lands.
        for (int taps = 0; taps < 60 && !landed.Contains(Skill); taps++)
        {
            if (Game.CanUse("UISkillView/btn_Skill_0"))
                Game.Tap("UISkillView/btn_Skill_0");
            Game.Run(1);
        }
        Assert.Contains(Skill, landed);
    }
}
