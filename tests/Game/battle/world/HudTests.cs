/*
 * Checks the health bars and damage numbers that the HUD hangs on sprites in a running game. The
 * constructor brings the game to the login and gives it a SpriteManager and plain templates, so
 * sprites can be generated without a level. Tests then change a sprite's properties or send a
 * damage message, let frames pass, and look for the resulting nodes by name.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.Battle;

public class HudTests : GameTest
{
    private const int Trooper = 100101, Helicopter = 100111, Dozer = 100121;

    public HudTests()
    {
        Game.RunToLogin();
        GameServer.GetInstance().SpriteHelper = new SpriteManager();
        // The chained expression ends in Parent, so the template's root is the named box and "top"
        // is its child three units up. The number test measures heights from that child.
        foreach (string name in new[] { "hero", "enemy_trooper", "plane_helicopter", "boss_dozer" })
            Game.Runtime.Assets.AddTemplate(name, () =>
                new Node("top", new Node(name).Add<BoxShape>().Node) { LocalPosition = new(0, 3, 0) }.Parent!);
    }

    /// <summary>
    /// Takes in inactive nodes as well, so pooled numbers waiting for reuse are counted until they
    /// are destroyed.
    /// </summary>
    private static List<Node> Numbers => [.. Scene.Current.Roots.Where(node => node.Name == "HUD_IconAndText")];

    [Theory]
    [InlineData(100, "Small", "Small")]
    [InlineData(Trooper, null, "Small")]
    [InlineData(Dozer, "Big", "Big")]
    [InlineData(Helicopter, null, null)]
    public void EachKindOfSpriteGetsItsBarAtBirthOrAtItsFirstWound(int tableId, string? atBirth, string? wounded)
    {
        var sprite = GameServer.GetInstance().SpriteHelper!.GenerateSprite(tableId)!;
        // Single throws unless exactly one size is active under the bar. A sprite without a bar
        // gives null instead.
        Node? Bar() => sprite.SpriteTransform.Find("HUD_HpBar")?.Children.Single(size => size.Active);
        Assert.Equal(atBirth, Bar()?.Name);

        var left = sprite.SpriteProperties[COMBAT_ATTRIBUTE_HP_MAX] * 0.45f;
        sprite.SpriteProperties[COMBAT_ATTRIBUTE_HP] = left;
        Game.Step(2);
        Assert.Equal(wounded, Bar()?.Name);
        // The helicopter has no bar even when wounded, so nothing is left to measure.
        if (Bar()?.GetBelow<HUDSlider>() is not { } slider)
            return;

        float TrailWidth() => slider.fillFollowing!.followingFill!.LocalBounds.Width;
        Assert.Equal(0.45f * slider.FillWidth, slider.SliderFill!.LocalBounds.Width, 0.001f);
        // The fill drops to 45% at once while the trail is still at full width. It catches up
        // within the next 0.4 seconds.
        Assert.Equal(slider.FillWidth, TrailWidth(), 0.01f);
        Game.Run(0.4);
        Assert.Equal(0.45f * slider.FillWidth, TrailWidth(), 0.001f);
        Assert.Equal(wounded == "Big" ? left.ToString(2) : null, Bar()!.GetBelow<Label>()?.Text);
    }

    [Fact]
    public void NumbersRiseFadeAndAreUsedAgainWhereTheNextHitLands()
    {
        var hero = GameServer.GetInstance().SpriteHelper!.GenerateSprite(100)!;
        foreach (float x in new[] { -2f, 3f })
        {
            hero.SpriteTransform.Position = new(x, 0, 0);
            // The type arguments are spelled out so that the float damage is converted to
            // OperationData, because the bus refuses a message whose argument type differs from
            // the listener's.
            foreach (var (damage, critical) in new[] { (0f, false), (12f, false), (34.5f, true) })
                GameNotifycation.GetInstance().Notify<int, OperationData, bool>(
                    ENUM_MSG_TYPE.MSG_HUD_ON_CAUSING_DAMAGE, hero.SpriteID, damage, critical);
            Game.Run(0.5);

            var labels = Numbers.ConvertAll(number => number.GetBelow<Label>()!).OrderBy(label => label.Text);
            // Three blows give two labels, as zero damage shows no number. In the second round
            // this also proves reuse: fresh nodes beside the two old ones would make four labels.
            Assert.Equal([("12", Color.White), ("34.5", Color.Red)], labels.Select(label => (label.Text, label.Color)));
            float overTheBar = hero.graphic.go.Find("top")!.Position.Y + 0.35f;
            Assert.All(labels, label => Assert.True(MathF.Abs(label.Node.Position.X - x) < 1.5f && label.Node.Position.Y > overTheBar));
            Game.Run(0.6);
            Assert.DoesNotContain(Numbers, number => number.Active);
        }
    }

    [Fact]
    public void ABurstOfNumbersLeavesNoMoreThanAFullPoolBehind()
    {
        var hero = GameServer.GetInstance().SpriteHelper!.GenerateSprite(100)!;
        for (int burst = 0; burst < 2; burst++)
        {
            for (int blow = 0; blow < 2 * HUDManager.MostPooledNumbers; blow++)
                GameNotifycation.GetInstance().Notify<int, OperationData, bool>(ENUM_MSG_TYPE.MSG_HUD_ON_CAUSING_DAMAGE, hero.SpriteID, 5f, false);
            Game.Step();
            // All the numbers show at once, even past the pool's limit. The surplus is gone after
            // they fade, and the second burst shows that a full pool can grow and shrink again.
            Assert.Equal(2 * HUDManager.MostPooledNumbers, Numbers.Count(number => number.Active));
            Game.Run(1.5);
            Assert.Equal(HUDManager.MostPooledNumbers, Numbers.Count);
        }
    }
}
