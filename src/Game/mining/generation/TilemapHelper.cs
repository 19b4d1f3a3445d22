namespace Rubblefoot.Game.Mining;

/// <summary>Finds room for zones.</summary>
public static class TilemapHelper
{
    private const int MaxAttempts = 100;

    /// <summary>
    /// Places up to <paramref name="count"/> rectangles clear of <paramref name="existingRects"/>, which they join. Only the lower-left
    /// corner has to lie in <paramref name="bigRect"/>, or on its far edges; the last row and column of <paramref name="bound"/> stay free.
    /// </summary>
    public static List<GridRect> GenerateRandomRects(GridRect bound, GridRect bigRect, GridPoint size, int count, List<GridRect> existingRects)
    {
        List<GridRect> placed = [];
        int attempts = 0;
        while (placed.Count < count)
        {
            var rect = new GridRect(new GridPoint(Rng.Range(bigRect.X, bigRect.Right + 1), Rng.Range(bigRect.Y, bigRect.Top + 1)), size);
            if (bound.Contains(rect.Max) && !existingRects.Exists(rect.Overlaps))
            {
                placed.Add(rect);
                existingRects.Add(rect);
                attempts = 0;
            }
            else if (++attempts == MaxAttempts)
            {
                Log.Info("Exceeded max attempts to generate non-intersecting rectangles");
                break;
            }
        }
        return placed;
    }
}
