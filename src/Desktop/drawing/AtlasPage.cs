using Microsoft.Xna.Framework.Graphics;

namespace Rubblefoot.Desktop;

/// <summary>A square texture, filled in bands that are emptied one at a time.</summary>
internal sealed class AtlasPage : IDisposable
{
    /// <summary>The side of the white patch in the corner, through which flat colours join the batch of any page.</summary>
    public const int WhiteSide = 4;

    /// <param name="bandCount">Into how many bands of equal height the page is cut.</param>
    public AtlasPage(GraphicsDevice device, int side, int bandCount = 1)
    {
        Texture = new Texture2D(device, side, side);
        uint[] white = [.. Enumerable.Repeat(uint.MaxValue, WhiteSide * WhiteSide)];
        Texture.SetData(0, new Xna.Rectangle(0, 0, WhiteSide, WhiteSide), white, 0, white.Length);
        Bands = [.. Enumerable.Range(0, bandCount).Select(i => new AtlasBand(this, BandTop(i), BandTop(i + 1)))];

        // The white patch lies at the top of the first band.
        int BandTop(int band) => band == 0 ? WhiteSide : side * band / bandCount;
    }

    public Texture2D Texture { get; }

    public AtlasBand[] Bands { get; }

    /// <summary>A white area in texture coordinates.</summary>
    public Rect White => new(new Vector2(WhiteSide / 2f / Texture.Width), Vector2.Zero);

    public void Dispose() => Texture.Dispose();
}
