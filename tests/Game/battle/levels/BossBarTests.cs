using Rubblefoot.Content;
using Rubblefoot.Harness;

namespace Rubblefoot.Tests.Game.Battle.Levels;

public sealed class BossBarTests() : GameTest(new() { Save = SampleSaves.MidGame })
{
    [Fact]
    public void DamageNumbersLeaveTheBossesHealthReadable()
    {
        Game.EnterGame();
        var sprites = GameServer.GetInstance().SpriteHelper!;
        var enemies = () => sprites.GetSpriteIDs(GameConstants.SPRITE_TYPE_CAMP_ENEMY).Select(id => sprites.GetSprite(id)!).ToArray();
        Game.RunUntil(() => enemies().Any(HUDHealthPoint.IsBoss) || SlayAll(), 120);
        var boss = enemies().First(HUDHealthPoint.IsBoss);
        var hero = GameServer.GetInstance().Protagonist!;

        int numbersSeen = 0;
        for (int sample = 0; sample < 40; sample++)
        {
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
                Assert.DoesNotContain(health, label => label.Overlaps(box));
            }
        }
        Assert.True(numbersSeen > 20, $"{numbersSeen} numbers");

        bool SlayAll()
        {
            Array.ForEach(enemies(), enemy => enemy.Dying());
            return false;
        }

        static Rect TextBox(Label label) => Rect.Around(label.Node.Position.XY, label.TextSize / Sprite.UnitsPerWorldUnit);
    }
}
