namespace Rubblefoot.Desktop;

/// <summary>
/// The rows of a page from <paramref name="top"/> to <paramref name="bottom"/>, filled from the top, each picture as high up as it fits,
/// and emptied only as a whole.
/// </summary>
/// <remarks>
/// Shelves as high as their first picture would waste the room beside the wide, low layers of a street: a tall picture that comes
/// later finds no shelf that takes it, and a backdrop page half empty would have another page opened for it.
/// </remarks>
internal sealed class AtlasBand
{
    private readonly AtlasPage page;
    private readonly int top;
    private readonly int bottom;

    /// <summary>From left to right, spans of columns and the first row below them that is free.</summary>
    private readonly List<(int Left, int Top, int Width)> skyline = [];
    private int usesThisFrame;
    private int usesLastFrame;

    public AtlasBand(AtlasPage page, int top, int bottom)
    {
        (this.page, this.top, this.bottom) = (page, top, bottom);
        Empty();
    }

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
        skyline.Clear();
        skyline.Add((0, top, page.Texture.Width));
    }

    /// <summary>
    /// Uploads the texels and gives where they lie inside their rim, from the bottom left, or null when there is no room.
    /// </summary>
    public Rect? TryAdd(in Texels texels)
    {
        var (index, row) = FindPlace(texels.Width, texels.Height);
        if (index < 0)
            return null;
        int left = skyline[index].Left;
        Occupy(index, left + texels.Width, row + texels.Height);
        var texture = page.Texture;
        var area = new Xna.Rectangle(left, row, texels.Width, texels.Height);
        texture.SetData(0, area, texels.Data, texels.Offset, texels.Width * texels.Height);
        return new Rect(
            new Vector2(left + 1, row + texels.Height - 1) / texture.Width,
            new Vector2(texels.Width - 2, 2 - texels.Height) / texture.Width);
    }

    /// <summary>The span at whose left the picture lies highest up, the leftmost of those that are as high, and the row it starts at.</summary>
    private (int Index, int Top) FindPlace(int width, int height)
    {
        (int index, int top) best = (-1, bottom);
        for (int i = 0; i < skyline.Count && skyline[i].Left + width <= page.Texture.Width; i++)
        {
            int lowest = 0;
            for (int j = i, covered = 0; covered < width; j++)
                (lowest, covered) = (Math.Max(lowest, skyline[j].Top), covered + skyline[j].Width);
            if (lowest + height <= bottom && lowest < best.top)
                best = (i, lowest);
        }
        return best;
    }

    /// <summary>
    /// Takes the columns from the left of the span at <paramref name="index"/> up to <paramref name="right"/>, down to the row
    /// <paramref name="freeRow"/>.
    /// </summary>
    private void Occupy(int index, int right, int freeRow)
    {
        int left = skyline[index].Left, end = index;
        while (end < skyline.Count && skyline[end].Left + skyline[end].Width <= right)
            end++;
        if (end < skyline.Count && skyline[end].Left < right)
        {
            var cut = skyline[end];
            skyline[end] = (right, cut.Top, cut.Left + cut.Width - right);
        }
        skyline.RemoveRange(index, end - index);
        skyline.Insert(index, (left, freeRow, right - left));

        // Spans at one height join, so that the skyline keeps as few as the heights that it holds.
        if (index + 1 < skyline.Count && skyline[index + 1].Top == freeRow)
        {
            skyline[index] = (left, freeRow, skyline[index].Width + skyline[index + 1].Width);
            skyline.RemoveAt(index + 1);
        }
        if (index > 0 && skyline[index - 1].Top == freeRow)
        {
            skyline[index - 1] = (skyline[index - 1].Left, freeRow, skyline[index - 1].Width + skyline[index].Width);
            skyline.RemoveAt(index);
        }
    }
}
