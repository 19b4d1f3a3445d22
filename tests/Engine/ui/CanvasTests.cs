/*
 * Checks what the widgets send to the draw list and which widget the pointer then finds. The trees
 * are built with Box and Panel, and Draw returns the resulting commands in drawing order. Expected
 * rectangles are in screen pixels with y pointing up, and Bounds brings a command's corners into
 * that space.
 */
namespace Rubblefoot.Tests.Engine.UI;

public class CanvasTests : WidgetTest
{
    private static readonly Sprite Disc = new() { Name = "disc", Sheet = "", Bounds = new Rect(-50, -50, 100, 100) };

    [Fact]
    public void AnyRendererDrawsInSiblingOrderWithTheClipAndOpacityAboveIt()
    {
        var group = Box("group", 500, 900, 200, 100);
        group.Add<Clipper>();
        group.Add(new WidgetGroup { Alpha = 0.5f });
        // Order 99 must have no effect here: inside a canvas the place among the siblings decides,
        // so "after" is still drawn later.
        new Node("sprite", group).Add(new SpriteRenderer { Sprite = Disc, Order = 99 });
        Panel("after", 0, 0, 10, 10);

        Assert.Equal(
            [(Disc, 0.5f, new Rect(500, 900, 200, 100)), (null, 1, Screen.Bounds)],
            Draw().Select(command => (command.Sprite, command.Color.A, Rounded(command.Clip))));
    }

    [Fact]
    public void AnInnerCanvasDrawsAndIsHitByItsOwnOrderWhateverItsZ()
    {
        var icon = Panel("icon", 0, 0, 100, 100);
        icon.Require<Picture>().Sprite = Disc;
        icon.Add(new Canvas { Order = 1 });
        // The depth is changed to show that it affects neither the drawing nor the hit test.
        icon.Position = icon.Position with { Z = -500 };
        Panel("later", 0, 0, 100, 100);

        Assert.Equal([null, Disc], Draw().Select(command => command.Sprite));
        Assert.Equal("icon", NameAt(50, 50));
    }

    [Theory]
    [InlineData(FillStyle.None, 0.25f, 0, 0, 100, 100)]
    [InlineData(FillStyle.FromLeft, 0.25f, 0, 0, 25, 100)]
    [InlineData(FillStyle.FromTop, 0.25f, 0, 75, 100, 25)]
    [InlineData(FillStyle.Clockwise, 0.25f, 50, 50, 50, 50)]
    [InlineData(FillStyle.CounterClockwise, 0.5f, 0, 0, 50, 100)]
    public void AFillCoversItsShare(FillStyle style, float amount, float x, float y, float width, float height)
    {
        Box("bar", 0, 0, 100, 100).Add(new Picture { Sprite = Disc, Fill = style, FillAmount = amount });
        var parts = Draw().Select(Bounds).ToList();
        // A fill may be drawn in several pieces, so their common bounds are compared. Clockwise
        // starts at the top: a quarter is the upper right square, from (50, 50) to (100, 100).
        var covered = Rect.Between(parts.Select(part => part.Min).Aggregate(Vector2.Min), parts.Select(part => part.Max).Aggregate(Vector2.Max));
        Assert.Equal(new Rect(x, y, width, height), covered);
    }

    [Fact]
    public void AHoleDarkensAllButItsShapeAndLetsThePointerThrough()
    {
        Panel("control", 0, 0, 1080, 1920);
        var hole = Box("hole", 200, 300, 100, 100);
        hole.Add(new Picture { Sprite = Disc });
        hole.Add<Hole>();
        // The cover is a child of the hole, so its offset undoes the hole's position and it spans
        // the whole screen.
        Box("dark", -200, -300, 1080, 1920, hole).Add<HoleCover>();

        var cover = Draw()[1..];
        // A gap or an overlap between the pieces would change the sum, and so would the hole's own
        // picture if it were drawn as well.
        Assert.Equal(1080 * 1920, cover.Select(Bounds).Sum(part => part.Width * part.Height));
        Assert.Equal(new Rect(200, 300, 100, 100), Bounds(Assert.Single(cover, command => command.Mode == DrawMode.Cutout)));
        Assert.Equal(("control", "dark"), (NameAt(250, 350), NameAt(150, 350)));
    }

    [Fact]
    public void AButtonDipsWhileHeldAndGreysWhenLockedWithoutChangingItsNode()
    {
        var button = Panel("button", 0, 0, 200, 200).Add(new Button { GreysOut = true, DisabledSprite = Disc });
        Press(50, 50);
        Run(0.2);
        // The dip to 95 percent appears in the drawn corners only. The node keeps its scale, so
        // code that animates it is not disturbed.
        Assert.Equal((190, Vector3.One), (Bounds(Draw()[0]).Width, button.Node.LocalScale));

        Release(50, 50);
        Run(0.2);
        button.Interactable = false;
        Assert.Equal((200, DrawMode.Grey, Disc), (Bounds(Draw()[0]).Width, Draw()[0].Mode, Draw()[0].Sprite));
        // The disabled sprite is swapped in while drawing, and the picture's own value stays as it
        // was.
        Assert.Null(button.Node.Require<Picture>().Sprite);
    }

    /// <summary>
    /// Rounding removes float noise, so that the tests can compare rectangles exactly.
    /// </summary>
    private static Rect Bounds(DrawCommand command) => Rounded(command.Corners.Transform(command.ToScreen).Bounds);
}
