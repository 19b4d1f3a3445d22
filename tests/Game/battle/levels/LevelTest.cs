using Rubblefoot.Harness;
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.Battle.Levels;

/// <summary>Base of tests that play levels in the whole game.</summary>
public abstract class LevelTest(GameSetup? setup = null) : GameTest(setup)
{
    protected const int DiamondDungeon = 20001, GoldDungeon = 30001;

    /// <summary>The outcome of each level so far.</summary>
    protected List<(int Level, int Judge)> Outcomes { get; } = [];

    /// <summary>The index of each area that has prepared so far.</summary>
    protected List<int> Route { get; } = [];

    protected static GameNotifycation Bus => GameNotifycation.GetInstance();
    protected static LevelHelper Levels => GameServer.GetInstance().LevelHelper!;
    protected static ISpriteHelper Sprites => GameServer.GetInstance().SpriteHelper!;
    protected static RoleSprite Hero => GameServer.GetInstance().Protagonist!;
    protected static BaseSprite[] Enemies => [.. Sprites.GetSpriteIDs(SPRITE_TYPE_CAMP_ENEMY).Select(id => Sprites.GetSprite(id)!)];

    protected void Enter()
    {
        Game.RunToLogin();
        Bus.AddEventListener<int, int>(MSG_EPISODE_JUDGE, (level, judge) => Outcomes.Add((level, judge)));
        Bus.AddEventListener<int, int>(MSG_LEVEL_STAGE_UPDATE, (_, stage) =>
        {
            if (stage == LEVEL_ARE_STAGE_PREPARE)
                Route.Add(Levels.AreaData!.index);
        });
        Game.EnterGame();
    }

    /// <summary>Fells every enemy as soon as it fights, so that the course of a level does not hang on the balance.</summary>
    protected void SlayUntil(Func<bool> condition, double seconds = 120) => Game.RunUntil(() => condition() || Slay(), seconds);

    /// <summary>Gives the enemies far more health than a blow takes and the hero all of his; run it frame after frame.</summary>
    protected static void NobodyFalls()
    {
        if (GameServer.GetInstance().SpriteHelper is not { } sprites)
            return;
        foreach (var sprite in sprites.GetAllSprites())
        {
            var armour = sprite == GameServer.GetInstance().Protagonist ? 1 : SET_CAMP_ENEMY_GROUP.Contains(sprite.SpriteType) ? 1e6f : 0;
            if (armour > 0)
                sprite.SpriteProperties[COMBAT_ATTRIBUTE_HP] = sprite.SpriteProperties[COMBAT_ATTRIBUTE_HP_MAX] * armour;
        }
    }

    private static bool Slay()
    {
        foreach (var enemy in Enemies)
            enemy.Dying();
        return false;
    }
}
