using System.Numerics;
using Rubblefoot.Desktop;
using SkiaSharp;

namespace Rubblefoot.Playtest;

/// <summary>Paints single sprites and posed rigs, a pixel to the picture unit.</summary>
internal sealed class Easel(VectorArt art)
{
    private static readonly SKColor Backdrop = new(0x8A, 0x6F, 0xA8);

    /// <summary>What to show, in picture units, so that any of the rigs has room to swing.</summary>
    public static Rect ViewOf(IEnumerable<Rig> rigs)
    {
        float reach = 20 + rigs.Max(rig => MathF.Max(rig.Box.Width, rig.Box.Height));
        return new Rect(-reach, -0.1f * reach, 1.75f * reach, 1.5f * reach);
    }

    /// <summary>The sprite in the middle of a square, shrunk if it must be.</summary>
    public SKBitmap Paint(Sprite sprite, int side)
    {
        var picture = new SKBitmap(side, side);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(Backdrop);
        canvas.Translate(side / 2f, side / 2f);
        canvas.Scale(MathF.Min(1, side / MathF.Max(sprite.Size.X, sprite.Size.Y)));
        canvas.DrawPicture(art.Drawing(sprite), -sprite.Size.X / 2, -sprite.Size.Y / 2);
        return picture;
    }

    public SKBitmap Paint(Rig rig, string clip, float seconds, Rect view)
    {
        var animator = new Node(rig.Name).Add(new CutoutAnimator { Rig = rig, Clip = clip });
        animator.Advance(seconds);
        var list = new DrawList();
        animator.Draw(list, Matrix3x2.CreateScale(Sprite.UnitsPerWorldUnit) * Matrix3x2.CreateTranslation(-view.Min));
        animator.Node.DestroyNow();

        var picture = new SKBitmap((int)view.Width, (int)view.Height);
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint();
        canvas.Clear(Backdrop);
        foreach (var command in list.Commands)
        {
            // Drawings and bitmaps have y down, the engine has it up.
            var sprite = command.Sprite!;
            var m = new Matrix3x2(1, 0, 0, -1, sprite.Bounds.Left, sprite.Bounds.Top) * command.ToScreen
                * new Matrix3x2(1, 0, 0, -1, 0, picture.Height);
            paint.ColorF = new SKColorF(1, 1, 1, command.Color.A);
            canvas.DrawPicture(art.Drawing(sprite), new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1), paint);
        }
        return picture;
    }
}
