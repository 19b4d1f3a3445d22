/*
 * Fills the cover as up to four plain strips around the opening's screen bounds, then lets the
 * opening's sprite cut its shape inside those bounds.
 */
namespace Rubblefoot.Engine;

/// <summary>A flat colour over its rectangle, except for the shape of the nearest <see cref="Hole"/> above it.</summary>
public class HoleCover : Picture
{
    public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Node.Parent?.GetAbove<Hole>() is not { IsRunning: true } hole || hole.Node.Get<Picture>() is not { } shape)
        {
            base.Draw(list, worldToScreen);
            return;
        }

        var shapeToScreen = shape.Node.ToWorld * worldToScreen;
        Rect cover = RectNode.WorldCorners.Transform(worldToScreen).Bounds;
        Rect gap = new Quad(shape.Area).Transform(shapeToScreen).Bounds;
        Rect clip = list.Clip;
        // Strips and cutout can reach past the cover when the opening overhangs it, so the clip
        // trims them until it is restored.
        list.Clip = clip.Intersect(cover);

        // Cover 0 to 100 and gap 40 to 60 on both axes give 100x40 above and below, 40x20 left and
        // right.
        ReadOnlySpan<Rect> sides =
        [
            new(cover.Left, gap.Top, cover.Width, cover.Top - gap.Top),
            new(cover.Left, cover.Bottom, cover.Width, gap.Bottom - cover.Bottom),
            new(cover.Left, gap.Bottom, gap.Left - cover.Left, gap.Height),
            new(gap.Right, gap.Bottom, cover.Right - gap.Right, gap.Height),
        ];
        foreach (var side in sides)
        {
            // An overhanging gap makes a strip's size negative.
            if (side is { Width: > 0, Height: > 0 })
                list.Add(null, side, Matrix3x2.Identity, Color);
        }
        // Without a sprite the whole gap stays open.
        if (shape.Sprite is not null)
            shape.DrawShape(list, shapeToScreen, Color, DrawMode.Cutout);
        list.Clip = clip;
    }
}
