/*
 * Plays the battle from a mid-game save through taps on the screen, and checks both the game's
 * state and what the views show. The constructor enters the game and lets it run for half a
 * second, so each test starts in a running fight. Tests then act through button paths, messages or
 * direct changes to the hero, let the game run on, and read the results. Values that an action
 * will change are read before it, for comparison.
 */
using Rubblefoot.Harness;
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;
using static Rubblefoot.Game.Data.GameConstants;
using SkillPhase = Rubblefoot.Game.Fighters.State;

namespace Rubblefoot.Tests.Game.Battle.Levels;

/// <summary>The battle as a player in mid game meets it: through the play screen's buttons and texts.</summary>
public sealed class BattleScreenTests : LevelTest
{
    public BattleScreenTests() : base(new() { Save = SampleSaves.MidGame })
    {
        Enter();
        Game.Run(0.5);
    }

    private static SkillSlot[] Slots => SkillmentProxy.GetInstance().Slots;

    [Fact]
    public void ASkillWaitsForItsButtonUntilAutoIsOnAndTheButtonShowsEachPhase()
    {
        const string button = "UISkillView/btn_Skill_0";
        // Auto starts switched on in this save, so the first tap turns it off. Going to the
        // current episode again starts the fight afresh, and a skill still ready after 3 seconds
        // shows that nothing fired it.
        Game.Tap("UISkillView/btn_Auto");
        Bus.Notify(MSG_LEVEL_GOTO_EPISODE, Levels.CurrentEpisodeID);
        Game.Run(3);
        var skill = Hero.skillManager!.GetSkill(Slots[0].skillId)!;
        Assert.True(skill.IsUsable && Game.IsShown($"{button}/Ready"));

        Game.Tap(button);
        Game.WaitFor($"{button}/Releasing", 3);
        Game.WaitFor($"{button}/CoolDown", 10);
        Assert.Equal(SkillPhase.CD, skill.CurState);
        Game.WaitFor($"{button}/Ready", 60);

        Game.Tap("UISkillView/btn_Auto");
        // Nobody taps the skill this time, so only auto can have released it.
        Game.WaitFor($"{button}/Releasing", 60);
    }

    [Fact]
    public void SlotsChangedOverADeadHeroReachTheNextOneWhoLoopsUntilTheBossButtonIsTapped()
    {
        Game.Run(2);
        // Health of zero is enough to kill the hero; the next steps notice it and put up the
        // defeat text.
        Hero.SpriteProperties[COMBAT_ATTRIBUTE_HP] = 0;
        Game.Step(5);
        Assert.Contains(Scene.Find("UIRoot")!.GetAllBelow<Label>(), label => label.PlainText == "Defeated!");

        var skills = SystemsManager.GetInstance().skillmentSystem;
        // The IDs are read before the slots change, since Slots would afterwards give the new
        // ones.
        var (removed, replaced) = (Slots[0].skillId, Slots[1].skillId);
        const int added = 2001, replacement = 2002;
        Assert.True(skills.Unequip(removed) && skills.Equip(added) && skills.Replace(replaced, replacement));

        // The pattern also fails on null, so the wait lasts through any time without a hero.
        Game.RunUntil(() => Hero is { IsDying: false }, seconds: 4);
        Assert.Equal(Hero.SpriteProperties[COMBAT_ATTRIBUTE_HP_MAX], Hero.SpriteProperties[COMBAT_ATTRIBUTE_HP]);
        int[] involved = [removed, replaced, added, replacement];
        // Where keeps the order of involved, so the list proves at once that both old skills are
        // gone and both new ones present.
        Assert.Equal([added, replacement], involved.Where(id => Hero.skillManager!.GetSkill(id) is not null));

        Game.Restart();
        Game.EnterGame();
        Game.Tap("UILevelMsgView/btn_Boss");
        Game.RunUntil(() => Levels.CurrentEpisodeMode == LEVEL_MODEL_SEQUENCE, seconds: 3);
        Assert.Equal(AreaTypeEnum.Boss, Levels.AreaData?.Kind);
    }

    [Fact]
    public void TheBeatenBossIsGoneAndTheSummaryShowsWhatTheLevelPaidWhateverWasSpent()
    {
        SlayUntil(() => Levels.AreaData?.Kind == AreaTypeEnum.Boss);
        Game.RunUntil(() => Enemies.Any(enemy => enemy is MonsterSprite { IsBoss: true }));
        var boss = Enemies.First(enemy => enemy is MonsterSprite { IsBoss: true });
        var wallet = CoinProxy.GetInstance();
        // Spends all the gold in mid level. A summary worked out from the change in the wallet
        // could then show zero or a minus sign, which the last two checks rule out.
        wallet.OperateData(wallet.gold, MonitorOperation.Minus);

        SlayUntil(() => Outcomes.Count > 0);
        Game.Run(2.5);

        // The boss was kept in a variable, so its transform can still be checked after its death;
        // a scale of zero means that nothing of it shows.
        Assert.Equal(Vector3.Zero, boss.SpriteTransform.LocalScale);
        string[] summary = Game.TextsAt("UILevelSettlementView");
        Assert.NotEqual("0", Game.TextAt("UILevelSettlementView/Row_2/Number"));
        Assert.DoesNotContain(summary, text => text.Contains('-'));
    }

    [Fact]
    public void BuyingAttackRaisesTheDamageAndThePowerAtOnceAndFlashesOnTheHero()
    {
        var (attack, power) = (Hero.SpriteProperties[COMBAT_ATTRIBUTE_ATTACK_POWER], Player.GetInstance().FightingCapacity.GetFCVStr());
        // Proves that the old power is on the screen now, so that its absence after the purchase
        // means that the text was renewed.
        Assert.Contains(power, Game.TextsAt("UIMainView"));

        Game.Hold("UIMainView/Attributes/101/btn_Upgrade", 1.2);
        Game.Step(2);

        Assert.True(Hero.SpriteProperties[COMBAT_ATTRIBUTE_ATTACK_POWER] > attack);
        Assert.DoesNotContain(power, Game.TextsAt("UIMainView"));
        Assert.True(Hero.SpriteTransform.Find("ef_grumvald_buff01")!.Require<ParticleEmitter>().IsPlaying);
    }
}
