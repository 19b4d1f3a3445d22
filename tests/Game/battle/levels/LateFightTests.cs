using Rubblefoot.Content;
using Rubblefoot.Harness;

namespace Rubblefoot.Tests.Game.Battle.Levels;

public sealed class LateFightTests() : GameTest(new() { Save = SampleSaves.Late })
{
    [Fact]
    public void DamageNumbersKeepComingButNeverFloodTheFight()
    {
        Game.EnterGame();
        // Enemies that fall to the first blow draw few numbers, so the fight is with the toughest that there are.
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_LEVEL_GOTO_EPISODE, 300);
        List<int> counts = [];
        for (int sample = 0; sample < 40; sample++)
        {
            if (GameServer.GetInstance().Protagonist?.SpriteProperties is { } hero)
                hero[GameConstants.COMBAT_ATTRIBUTE_HP] = hero[GameConstants.COMBAT_ATTRIBUTE_HP_MAX];
            Game.Run(0.25);
            counts.Add(Scene.Current.Roots.SelectMany(root => root.GetAllBelow<NumberCrowd>())
                .Count(number => number.IsRunning && number.text.Enabled));
        }

        Assert.InRange(counts.Max(), 5, NumberCrowd.MostOnScreen);
        Assert.Contains(counts[^10..], count => count > 0);
    }

    /// <summary>
    /// Every frame of a fight runs the same code for hours, so whatever it allocates comes back as collections, each a hitch. Half the
    /// frames must allocate nothing at all; the rest make what fights make now and then, such as an effect or a fighter.
    /// </summary>
    [Fact]
    public void AFightAllocatesNothingInMostFrames()
    {
        Game.EnterGame();
        Game.Run(10);
        List<long> bytes = [];
        for (int frame = 0; frame < 10 * GameDriver.FramesPerSecond; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Game.Step();
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        bytes.Sort();
        Assert.True(bytes[bytes.Count / 2] == 0, $"the median frame allocates {bytes[bytes.Count / 2]} bytes");
    }

    [Fact]
    public void NoPartnerVanishesBehindTheGiant()
    {
        Game.EnterGame();
        Game.Run(5);
        var server = GameServer.GetInstance();
        var partners = server.partners!.OfType<PartnerSprite>().ToArray();
        Assert.Equal(5, partners.Length);

        // The slot just behind him stands within his outline, so it must be drawn over him to be seen at all.
        int hero = DrawOrder(server.Protagonist!);
        Assert.All(partners, partner => Assert.True(DrawOrder(partner) > hero, $"{partner.TableId} is drawn behind the hero"));

        static int DrawOrder(BaseSprite sprite) => sprite.graphic.go.Get<CutoutAnimator>()!.Order;
    }
}
