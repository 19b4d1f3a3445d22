/*
 * Measures a floor for the cost of a frame by redrawing its quads with a sprite batch. Time first
 * has the window show the frame while an observer on the renderer records each quad as a
 * PlacedQuad, then times only the redrawing of that list. The list is reused between calls, and
 * the window stays its owner's to dispose.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Rubblefoot.Desktop;
using Xna = Microsoft.Xna.Framework;

namespace Rubblefoot.Playtest;

/// <summary>The least that a frame can cost: its finished quads, drawn from the same textures by a plain sprite batch.</summary>
internal sealed class BareLoop(GameWindow window) : IDisposable
{
    private readonly SpriteBatch batch = new(window.Device);
    private readonly List<PlacedQuad> quads = [];

    /// <summary>In milliseconds, for the quads of the run's current frame.</summary>
    public double Time(Runtime runtime)
    {
        quads.Clear();
        window.Renderer.Observer = (texture, corners) => quads.Add(PlacedQuad.From(texture, corners));
        window.Show(runtime);
        window.Renderer.Observer = null;

        var device = window.Device;
        float scale = (float)device.Viewport.Height / Screen.Height;
        // Quads have y up and the viewport has it down, so y is negated and moved by the
        // viewport's height: y = 0 lands on the bottom edge. The flip reverses the winding, hence
        // no culling below.
        var toPixels = Xna.Matrix.CreateScale(scale, -scale, 1) * Xna.Matrix.CreateTranslation(0, device.Viewport.Height, 0);
        long start = Stopwatch.GetTimestamp();
        device.Clear(Xna.Color.Black);
        batch.Begin(rasterizerState: RasterizerState.CullNone, transformMatrix: toPixels);
        foreach (var quad in quads)
            batch.Draw(quad.Texture, quad.Position, quad.Source, quad.Color, quad.Angle, default, quad.Scale, SpriteEffects.None, 0);
        batch.End();
        device.Present();
        return Figures.MillisecondsSince(start);
    }

    public void Dispose() => batch.Dispose();

    private readonly record struct PlacedQuad(
        Texture2D Texture, Xna.Rectangle Source, Xna.Vector2 Position, float Angle, Xna.Vector2 Scale, Xna.Color Color)
    {
        /// <summary>A sprite batch can neither shear nor clip, so it gets the rectangle that the first corner's two sides span.</summary>
        public static PlacedQuad From(Texture2D texture, ReadOnlySpan<VertexPositionColorTexture> corners)
        {
            var (origin, opposite) = (corners[0], corners[2]);
            Xna.Vector3 along = corners[1].Position - origin.Position, across = corners[^1].Position - origin.Position;
            // The cross product over the first side's length is the height at right angles to it:
            // sides (4, 0) and (1, 3) give 12 / 4 = 3, dropping the shear. The lower bound avoids
            // dividing by zero for a side without length.
            var size = new Xna.Vector2(along.Length(), Xna.Vector3.Cross(along, across).Z / MathF.Max(along.Length(), 1e-3f));

            var least = Xna.Vector2.Min(origin.TextureCoordinate, opposite.TextureCoordinate) * texture.Width;
            var most = Xna.Vector2.Max(origin.TextureCoordinate, opposite.TextureCoordinate) * texture.Width;
            // At least one texel each way, since the scale below divides by this size: 5 units
            // over 10 texels give 0.5.
            var source = new Xna.Rectangle(least.ToPoint(), Xna.Vector2.Max(most - least, Xna.Vector2.One).ToPoint());
            var position = new Xna.Vector2(origin.Position.X, origin.Position.Y);
            return new PlacedQuad(texture, source, position, MathF.Atan2(along.Y, along.X), size / source.Size.ToVector2(), origin.Color);
        }
    }
}
