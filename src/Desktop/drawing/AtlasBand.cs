namespace Rubblefoot.Desktop;

/// <summary>
/// The rows of a page from <paramref name="top"/> to <paramref name="bottom"/>, filled shelf by shelf and emptied only as a whole.
/// </summary>
internal sealed class AtlasBand(AtlasPage page, int top, int bottom)
{
    private readonly int top = top;
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int nextShelf = top;
    private int usesThisFrame;
    private int usesLastFrame;

    public AtlasPage Page => page;

    public long LastUsedFrame { get; private set; }

    /// <summary>The tallest picture that an empty band takes, rim included.</summary>
    public int Height => bottom - top;

    /// <summary>Counts a drawing of a picture that lies in the band.</summary>
    public void Use(long frame)
    {
        if (frame != LastUsedFrame)
        {
            usesLastFrame = LastUsedFrame == frame - 1 ? usesThisFrame : 0;
            (usesThisFrame, LastUsedFrame) = (0, frame);
        }
        usesThisFrame++;
    }

    /// <summary>The drawings in this frame so far and in the one before: about what emptying the band would cost to make good.</summary>
    public int RecentUses(long frame) =>
        LastUsedFrame == frame ? usesThisFrame + usesLastFrame : LastUsedFrame == frame - 1 ? usesThisFrame : 0;

    public void Empty()
    {
        shelves.Clear();
        nextShelf = top;
    }

    /// <summary>
    /// Uploads the texels and gives where they lie inside their rim, from the bottom left, or null when there is no room.
    /// </summary>
    public Rect? TryAdd(in Texels texels)
    {
        int index = FindShelf(texels.Width, texels.Height);
        if (index < 0)
            return null;
        var (shelfTop, height, left) = shelves[index];
        shelves[index] = (shelfTop, height, left + texels.Width);
        var texture = page.Texture;
        var area = new Xna.Rectangle(left, shelfTop, texels.Width, texels.Height);
        texture.SetData(0, area, texels.Data, texels.Offset, texels.Width * texels.Height);
        return new Rect(
            new Vector2(left + 1, shelfTop + texels.Height - 1) / texture.Width,
            new Vector2(texels.Width - 2, 2 - texels.Height) / texture.Width);
    }

    /// <summary>The lowest shelf with room, unless that wastes much height and a new one can still be opened.</summary>
    private int FindShelf(int width, int height)
    {
        int best = -1;
        for (int i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].Height >= height && shelves[i].Used + width <= page.Texture.Width
                && (best < 0 || shelves[i].Height < shelves[best].Height))
                best = i;
        }

        int newHeight = Math.Min((height + 7) / 8 * 8, bottom - nextShelf);
        if (newHeight < height || (best >= 0 && shelves[best].Height <= newHeight * 4 / 3))
            return best;
        shelves.Add((nextShelf, newHeight, 0));
        nextShelf += newHeight;
        return shelves.Count - 1;
    }
}
