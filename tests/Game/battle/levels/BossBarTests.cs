/*
 * Checks that a boss's health text and the damage numbers stay on the screen and apart from each
 * other. MeetABoss clears enemies until a boss appears, and the tests then move it, restore its
 * health and send damage messages to draw numbers. After each short run they gather the running
 * bars and numbers from the scene's roots and compare their text boxes in world units. Both tests
 * count the numbers seen, since a run without any would pass the box checks unproven.
 */
using Rubblefoot.Content;
using Rubblefoot.Harness;

namespace Rubblefoot.Tests.Game.Battle.Levels;

public sealed class BossBarTests() : GameTest(new() { Save = SampleSaves.MidGame })
{
    [Fact]
    public void ABossAtTheEdgeOfTheViewKeepsItsHealthAndTheNumbersOfItsWoundsOnTheScreen()
    {
        Game.EnterGame();
        var boss = MeetABoss();
        var camera = CameraControl.GetInstance().mainCamera;
        int numbersSeen = 0;
        foreach (float side in (float[])[-1, 1])
        {
            Rect seen = camera.WorldRect;
            // Puts the boss 0.3 inside the left edge, then the right. In a view 10 wide around x 0
            // that is -4.7 and 4.7.
            boss.SpriteTransform.Position = boss.SpriteTransform.Position with { X = seen.Center.X + side * (seen.Width / 2 - 0.3f) };
            // Few enough blows that the hero's own do not fell the boss, which would shrink its bar away.
            for (int blow = 0; blow < 5; blow++)
            {
                boss.SpriteProperties[GameConstants.COMBAT_ATTRIBUTE_HP] = boss.SpriteProperties[GameConstants.COMBAT_ATTRIBUTE_HP_MAX];
                GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_HUD_ON_CAUSING_DAMAGE, boss.SpriteID, OperationData.Create(22.12f, 3), false);
                Game.Run(0.1);
                // Single also demands that exactly one bar is running, so a missing or second bar
                // fails the test.
                var health = Scene.Current.Roots.SelectMany(root => root.GetAllBelow<ClearOfCovers>()).Single(bar => bar.IsRunning);
                var numbers = Scene.Current.Roots.SelectMany(root => root.GetAllBelow<NumberCrowd>())
                    .Where(number => number.IsRunning && number.text.Enabled).Select(number => TextBox(number.text)).ToList();
                numbersSeen += numbers.Count;
                foreach (var box in numbers.Prepend(TextBox(health.Node.Find("text")!.Require<Label>())))
                    Assert.InRange(box.X, seen.X, seen.X + seen.Width - box.Width);
            }
        }
        Assert.True(numbersSeen > 10, $"{numbersSeen} numbers");
        Assert.False(boss.IsDying);
    }

    [Fact]
    public void DamageNumbersLeaveTheBossesHealthReadable()
    {
        Game.EnterGame();
        var boss = MeetABoss();
        var hero = GameServer.GetInstance().Protagonist!;

        int numbersSeen = 0;
        for (int sample = 0; sample < 40; sample++)
        {
            // Both are healed before each sample, so that neither falls to the blows that go on
            // during the 40 samples.
            foreach (var fighter in (BaseSprite[])[boss, hero])
                fighter.SpriteProperties[GameConstants.COMBAT_ATTRIBUTE_HP] = fighter.SpriteProperties[GameConstants.COMBAT_ATTRIBUTE_HP_MAX];
            // The boss at close quarters, where the numbers of the blows that the hero takes rise past its bar.
            boss.SpriteTransform.Position = hero.SpriteTransform.Position + new Vector3(0.5f, 0, 0);
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_HUD_ON_CAUSING_DAMAGE, hero.SpriteID, OperationData.Create(62.22f, 2), false);
            Game.Run(0.1);
            var health = Scene.Current.Roots.SelectMany(root => root.GetAllBelow<ClearOfCovers>()).Where(bar => bar.IsRunning)
                .Select(bar => TextBox(bar.Node.Find("text")!.Require<Label>())).ToList();
            foreach (var number in Scene.Current.Roots.SelectMany(root => root.GetAllBelow<NumberCrowd>()))
            {
                if (!number.IsRunning || !number.text.Enabled)
                    continue;
                numbersSeen++;
                var box = TextBox(number.text);
                // Every running bar counts here, so a number may cover none of their texts.
                Assert.DoesNotContain(health, label => label.Overlaps(box));
            }
        }
        Assert.True(numbersSeen > 20, $"{numbersSeen} numbers");
    }

    // Brings the fight to a boss and returns it alive. The wait ends as soon as an enemy counts as
    // one, with a limit of 120.
    private BaseSprite MeetABoss()
    {
        var sprites = GameServer.GetInstance().SpriteHelper!;
        // Asks for the enemies anew at each call, and copies them to an array so that deaths
        // cannot disturb a loop over it.
        var enemies = () => sprites.GetSpriteIDs(GameConstants.SPRITE_TYPE_CAMP_ENEMY).Select(id => sprites.GetSprite(id)!).ToArray();
        // SlayAll runs only while no boss is there, and its false result keeps the wait going.
        Game.RunUntil(() => enemies().Any(HUDHealthPoint.IsBoss) || SlayAll(), 120);
        return enemies().First(HUDHealthPoint.IsBoss);

        bool SlayAll()
        {
            Array.ForEach(enemies(), enemy => enemy.Dying());
            return false;
        }
    }

    // Takes the node's position as the middle of the text and turns the text's size into world
    // units, so that the box can be compared with the camera's view.
    private static Rect TextBox(Label label) => Rect.Around(label.Node.Position.XY, label.TextSize / Sprite.UnitsPerWorldUnit);
}
