using Microsoft.Xna.Framework.Graphics;

namespace Rubblefoot.Desktop;

/// <summary>A square texture that is filled shelf by shelf and emptied only as a whole.</summary>
internal sealed class AtlasPage : IDisposable
{
    /// <summary>The side of the white patch in the corner, through which flat colours join the batch of any page.</summary>
    public const int WhiteSide = 4;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int nextShelf;

    public AtlasPage(GraphicsDevice device, int side)
    {
        Texture = new Texture2D(device, side, side);
        uint[] white = [.. Enumerable.Repeat(uint.MaxValue, WhiteSide * WhiteSide)];
        Texture.SetData(0, new Xna.Rectangle(0, 0, WhiteSide, WhiteSide), white, 0, white.Length);
        Empty();
    }

    public Texture2D Texture { get; }

    public long LastUsedFrame { get; set; }

    /// <summary>A white area in texture coordinates.</summary>
    public Rect White => new(new Vector2(WhiteSide / 2f / Texture.Width), Vector2.Zero);

    public void Empty()
    {
        shelves.Clear();
        nextShelf = WhiteSide;
    }

    /// <summary>
    /// Uploads the texels and gives where they lie inside their rim, from the bottom left, or null when there is no room.
    /// </summary>
    public Rect? TryAdd(in Texels texels)
    {
        int index = FindShelf(texels.Width, texels.Height);
        if (index < 0)
            return null;
        var (top, height, left) = shelves[index];
        shelves[index] = (top, height, left + texels.Width);
        Texture.SetData(0, new Xna.Rectangle(left, top, texels.Width, texels.Height), texels.Data, 0, texels.Width * texels.Height);
        return new Rect(
            new Vector2(left + 1, top + texels.Height - 1) / Texture.Width,
            new Vector2(texels.Width - 2, 2 - texels.Height) / Texture.Width);
    }

    public void Dispose() => Texture.Dispose();

    /// <summary>The lowest shelf with room, unless that wastes much height and a new one can still be opened.</summary>
    private int FindShelf(int width, int height)
    {
        int best = -1;
        for (int i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].Height >= height && shelves[i].Used + width <= Texture.Width
                && (best < 0 || shelves[i].Height < shelves[best].Height))
                best = i;
        }

        int newHeight = Math.Min((height + 7) / 8 * 8, Texture.Height - nextShelf);
        if (newHeight < height || (best >= 0 && shelves[best].Height <= newHeight * 4 / 3))
            return best;
        shelves.Add((nextShelf, newHeight, 0));
        nextShelf += newHeight;
        return shelves.Count - 1;
    }
}
