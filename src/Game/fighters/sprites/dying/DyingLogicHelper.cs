/*
 * Queues a flight and its trailing effect in the sprite's DyingData, so it has to run before the
 * sprite enters its dying state. Check tests the conditions first; CreateFlyData called directly
 * tests neither the type nor the skill.
 */
namespace Rubblefoot.Game.Fighters;

/// <summary>Sends civilians flying when one particular skill has killed them.</summary>
public static class DyingLogicHelper
{
    private const float FlightSeconds = 0.8f;

    // Parameter1 is the skill, Parameter2 the effect that trails the flight.
    private static readonly TableRow rule = TableRow.BaseConfig(12);

    public static void Check(BaseSprite sprite)
    {
        if (sprite.IsDying && ShouldFlyBySkill(sprite))
            CreateFlyData(sprite);
    }

    public static bool ShouldFlyBySkill(BaseSprite sprite) =>
        sprite is { SpriteType: GameConstants.SPRITE_TYPE_BIOLOGY_CIVILIAN, SpriteFlag.AttackingSkillIDs: { Count: > 0 } hitBy }
        && hitBy.Contains(rule.Int("Parameter1"));

    public static void CreateFlyData(BaseSprite sprite)
    {
        // Without a protagonist there is no side to fly away from, so neither flight nor effect is
        // queued.
        if (GameServer.GetInstance().Protagonist is not { } hero)
            return;
        // Away from the hero: a sprite at x 5 flies right from a hero at 3, and so does one at
        // exactly 3.
        sprite.DyingData.CreateFlyByStriking(toRight: sprite.SpriteTransform.Position.X >= hero.SpriteTransform.Position.X, FlightSeconds);
        sprite.DyingData.CreateFollowingEffect(rule.Text("Parameter2"), DummyPointHelper.GetDummyPointOfSprite(sprite, DummyConfig.Center));
    }
}
