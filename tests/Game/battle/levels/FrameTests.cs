using Rubblefoot.Harness;

namespace Rubblefoot.Tests.Game.Battle.Levels;

/// <summary>Whatever the fight does, the team stays wholly on the street, and planes keep out from under the side buttons.</summary>
public sealed class FrameTests() : GameTest(new() { Save = SampleSaves.Late })
{
    /// <summary>
    /// The late save's own stage, a stage of the first district, and both dungeons' first levels; and the late stage with planes that
    /// cannot be shot down, since the late team downs them before they reach their posts.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(20001, false)]
    [InlineData(30001, false)]
    [InlineData(0, true)]
    public void TheFightStaysInTheFrame(int level, bool planesHold)
    {
        Game.EnterGame();
        if (level > 0)
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_LEVEL_GOTO_EPISODE, level);
        // The first time that each fighter shows each fault.
        SortedDictionary<string, string> faults = [];
        if (planesHold)
            Game.Stepped += ArmourPlanes;
        // Planes that never came into the picture would pass the check. Those that cannot be shot down reach their posts; the others
        // may fall on the way.
        HashSet<int> planesSeen = [];
        for (int sample = 0; sample < 240; sample++)
        {
            // The hero is kept alive, so that the team goes through every area and the boss.
            if (GameServer.GetInstance().Protagonist?.SpriteProperties is { } hero)
                hero[GameConstants.COMBAT_ATTRIBUTE_HP] = hero[GameConstants.COMBAT_ATTRIBUTE_HP_MAX];
            Game.Run(0.25);
            foreach (string fault in FrameCheck.Faults())
                faults.TryAdd(fault.Split(';')[0], $"{fault} after {sample / 4.0} s");
            var view = Camera.Main!.WorldRect;
            var shown = Planes().Where(plane => plane.Border.box is { IsRunning: true } box &&
                (planesHold ? view.Contains(box.Bounds.Min) && view.Contains(box.Bounds.Max) : view.Overlaps(box.Bounds)));
            planesSeen.UnionWith(shown.Select(plane => plane.SpriteID));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Values));
        Assert.NotEmpty(planesSeen);
    }

    private static IEnumerable<BaseSprite> Planes() =>
        GameServer.GetInstance().SpriteHelper?.GetAllSprites().Where(sprite => sprite.SpriteType == GameConstants.SPRITE_TYPE_BIOLOGY_PLANE) ?? [];

    /// <summary>Gives every plane far more health than a blow takes, frame after frame.</summary>
    private static void ArmourPlanes()
    {
        foreach (var plane in Planes())
            plane.SpriteProperties[GameConstants.COMBAT_ATTRIBUTE_HP] = plane.SpriteProperties[GameConstants.COMBAT_ATTRIBUTE_HP_MAX] * 1e6f;
    }
}

/// <summary>A tutorial that pauses the battle as the team walks in must not freeze the hero half out of the picture.</summary>
public sealed class PausedEntranceTests : GameTest
{
    [Fact]
    public void APauseDuringTheWalkInPutsTheHeroInPlace()
    {
        Game.EnterGame();
        var view = Camera.Main!.WorldRect;
        Game.RunUntil(() => GameServer.GetInstance().Protagonist?.Border.box?.Bounds.Left < view.Left, what: "the hero's walk into the picture");
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_EPISODE_PAUSE, true);
        Game.Run(1);
        var hero = GameServer.GetInstance().Protagonist!.Border.box!.Bounds;
        Assert.True(hero.Left >= view.Left && hero.Right <= view.Right, $"The hero stands from x {hero.Left} to {hero.Right}, the view from {view.Left}.");
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_EPISODE_PAUSE, false);
    }
}
