namespace Rubblefoot.Content;

/// <summary>One tile for the whole height of the mine, which looks like the stratum that each cell is in.</summary>
/// <param name="bands">From the top down. The last goes on below its lowest row.</param>
public sealed class DepthTile(params (int LowestRow, Sprite[] Pictures)[] bands) : Tile
{
    public override Sprite? PictureAt(Tilemap map, GridPoint cell)
    {
        int band = 0;
        while (band < bands.Length - 1 && cell.Y < bands[band].LowestRow)
            band++;
        return Scatter(bands[band].Pictures, cell);
    }
}
