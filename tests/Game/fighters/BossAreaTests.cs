/*
 * Plays a real level up to the boss's area and checks the hero's walk into it. On arrival he is
 * healed to his maximum, unless he died on the way. Both tests change his HP during the walk, so
 * the constructor must stop before it is over.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.Fighters;

public sealed class BossAreaTests : GameTest
{
    private readonly RoleSprite hero;

    /// <summary>Plays the first level until the hero starts to walk into the boss's area.</summary>
    public BossAreaTests()
    {
        Game.EnterGame();
        Game.RunUntil(() => GameServer.GetInstance().LevelHelper?.AreaData?.Kind == AreaTypeEnum.Boss, seconds: 120);
        Game.Run(0.5);
        hero = GameServer.GetInstance().Protagonist!;
    }

    [Fact]
    public void TheHeroMeetsTheBossHealed()
    {
        hero.SpriteProperties[COMBAT_ATTRIBUTE_HP] = hero.SpriteProperties[COMBAT_ATTRIBUTE_HP_MAX] / 2;

        // This state marks the end of the walk, and the healing must be done by then.
        Game.RunUntil(() => hero.StateMachine!.CurrentState is SpritePlayingState, seconds: 3);

        Assert.Equal(hero.SpriteProperties[COMBAT_ATTRIBUTE_HP_MAX], hero.SpriteProperties[COMBAT_ATTRIBUTE_HP]);
    }

    [Fact]
    public void AHeroKilledOnHisWayInStaysDeadAndLosesTheLevel()
    {
        List<int> reasons = [];
        GameNotifycation.GetInstance().AddEventListener<int, int,
            int>(ENUM_MSG_TYPE.MSG_LEVEL_JUDGE, (_, _, reason) => reasons.Add(reason));

        hero.SpriteProperties[COMBAT_ATTRIBUTE_HP] = 0;
        Game.Run(2.5);

        // A single entry means that the level was judged only once. The HP below shows that the
        // arrival did not revive him.
        Assert.Equal([LEVEL_ARE_JUDGE_FAIL_REASON_ROLE_KILLED], reasons);
        Assert.Equal(0, hero.SpriteProperties[COMBAT_ATTRIBUTE_HP].ToFloat());
    }
}
