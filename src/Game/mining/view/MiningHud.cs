/*
 * Keeps at most one bar per cell under a root node of its own. SetProgress builds the bar on a
 * cell's first non-zero value, resizes it on later ones and destroys it at zero; Clear destroys
 * all that remain.
 */
namespace Rubblefoot.Game.Mining;

/// <summary>Shows a bar on each damaged cell of soil.</summary>
public sealed class MiningHud(Node parent, MiningTilemaps tilemaps)
{
    public const string BarAsset = "obj_sc_hud_damage";

    private readonly Dictionary<GridPoint, ProgressRenderer> huds = [];

    public Node root { get; } = new("MiningHud", parent);

    /// <summary>At 0 the cell's bar goes.</summary>
    public void SetProgress(GridPoint cell, float progress)
    {
        if (MathF.Abs(progress) <= float.Epsilon)
        {
            // A cell that never had a bar is no error: nothing is found and none is built.
            if (huds.Remove(cell, out var spent))
                spent.Node.Destroy();
            return;
        }

        if (!huds.TryGetValue(cell, out var bar))
        {
            bar = huds[cell] = Assets.Require<Template>(BarAsset).Instantiate(root).Require<ProgressRenderer>();
            bar.Node.Position = tilemaps.soil.tilemap.CellCenter(cell);
        }
        bar.SetProgress(progress);
    }

    public void Clear()
    {
        foreach (var bar in huds.Values)
            bar.Node.Destroy();
        huds.Clear();
    }
}
