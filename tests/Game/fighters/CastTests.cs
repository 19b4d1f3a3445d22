/*
 * Runs the shipped sprites and skills through short simulated fights and checks which hits were
 * recorded. Hero resets the field, empties Hits and places a hero, so it has to come before Enter,
 * whose enemy the reset would otherwise clear away. Run then advances the game, and the assertions
 * look in Hits for the sprite that was struck. Two of the tests take their cases from the sprite
 * table, so a new row there can fail them without any change here.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.Fighters;

/// <summary>The shipped fighters and skills, at the distances of a real field, where reach and aim depend on their art.</summary>
public sealed class CastTests() : Arena(realHero: true)
{
    private const int FirstKind = 100101, Trooper = 100101, Tank = 100103, Helicopter = 100111;
    /// <summary>
    /// Far more health than a fight here should use up, so that an enemy lives long enough for its
    /// hits, or the hits on it, to be counted.
    /// </summary>
    private const float Plenty = 1e6f;

    [Fact]
    public void EveryEnemyCanHurtTheHeroAndFallsToHisFists()
    {
        var enemies = TableRow.All("sprite").Where(
            row => row.Id is >= FirstKind and < FirstKind + 100 && SET_MONSTER_GROUP.Contains(row.Int("Type")));
        foreach (var row in enemies.Where(row => row.Int("Type") != SPRITE_TYPE_BIOLOGY_CIVILIAN))
        {
            var hero = Hero();
            var enemy = Enter(row.Id);
            Run(12);
            Assert.True(Hits.Exists(hit => hit.SpriteID == hero.SpriteID), $"{row.Text("ResourcesName")} never hits");

            // Up to here the hero has not been told to fight, so the enemy had time to strike.
            // With 1 health left, one ordinary blow from him is enough.
            enemy.SpriteProperties[Hp] = 1;
            hero.OnBattleBegin();
            Run(12);
            Assert.True(enemy.IsDying, $"{row.Text("ResourcesName")} cannot be reached");
        }
    }

    [Fact]
    public void EveryPartnerHitsOnTheGroundAndInTheAir()
    {
        foreach (var row in TableRow.All("sprite").Where(row => row.Id > 3000 && row.Int("Type") == SPRITE_TYPE_BIOLOGY_PARTNER))
        {
            foreach (int enemyId in new[] { Trooper, Helicopter })
            {
                // Called for its reset, which keeps the hits of the previous pairing out of this
                // one.
                Hero();
                var partner = Sprites.GenerateSprite(row.Id)!;
                partner.SpriteTransform.Position = new Vector3(-5, -4.25f, 0);
                partner.OnBattleBegin();
                var enemy = Enter(enemyId);
                Run(8);
                Assert.True(Hits.Exists(hit => hit.SpriteID == enemy.SpriteID), $"{row.Id} misses {enemyId}");
            }
        }
    }

    [Fact]
    public void EverySlottedSkillLandsAllThatItPromisesAndLeavesNothingBehind()
    {
        for (int id = 2001; id <= 2018; id++)
        {
            var skills = Hero().skillManager!;
            var enemy = Enter(Tank, x: 4);
            Run(2);
            // Taken before the skill is equipped. A buff must raise this figure one second after
            // use and have given it back after twelve.
            var before = Player.GetInstance().FightingCapacity.GetFCV();
            skills.EquipSkill(id);
            skills.Reset();

            skills.UseSkillById(id);
            Run(1);
            var during = Player.GetInstance().FightingCapacity.GetFCV();
            Run(11);

            var data = skills.GetSkill(id)!.skillData;
            // A summoning skill promises its objects times the releases of their own skill, so 3
            // objects with 2 releases make 6 hits. A buff promises none, and another skill its own
            // release count.
            int promised = data.summonerData is { } summon
                ? summon.summonCount * SkillConfig.GetSkillData($"{summon.skillId}")!.releaseCount
                : data.buffData is null ? data.releaseCount : 0;
            Assert.Equal(
                (id, promised, data.buffData is not null), (id, Hits.Count(hit => hit.SpriteID == enemy.SpriteID), during > before));
            Assert.Equal(before, Player.GetInstance().FightingCapacity.GetFCV());
        }
    }

    [Fact]
    public void AFlashEndsWithTheSpriteThatItWasOn()
    {
        var enemy = Enter(Trooper);
        // Fetched before the sprite is removed, so that the phase can still be read afterwards.
        var rig = enemy.graphic.go.Require<CutoutAnimator>();
        enemy.graphic.Flicking();
        Run(0.25);
        float halfway = rig.FillPhase;

        Sprites.RemoveSprite(enemy.SpriteID);
        Run(0.5);

        Assert.Equal(0.5f, halfway, 0.05f);
        Assert.Equal(halfway, rig.FillPhase);
    }

    /// <summary>Clears the field for a new hero, who stands still.</summary>
    private RoleSprite Hero()
    {
        Sprites.Reset();
        Hits.Clear();
        var hero = GameServer.GetInstance().Protagonist = (RoleSprite)Sprites.GenerateSprite(SPRITE_TABLEID_ROLE_MAIN)!;
        hero.SpriteTransform.Position = new Vector3(-0.6f, -2.3f, 0);
        return hero;
    }

    private BaseSprite Enter(int tableId, float x = 6.5f)
    {
        var enemy = Sprites.GenerateSprite(tableId)!;
        // Planes enter at 3.1 and other sprites at -3, which is what tests a partner's reach both
        // in the air and on the ground.
        float y = enemy.SpriteType == SPRITE_TYPE_BIOLOGY_PLANE ? 3.1f : -3;
        enemy.OnCreated(new Vector3(x, y, 0), new Vector3(4.2f, y, 0));
        enemy.SpriteProperties[Hp] = Plenty;
        return enemy;
    }
}
