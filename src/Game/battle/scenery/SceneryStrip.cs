namespace Rubblefoot.Game.Battle;

/// <summary>A row of equally wide pictures that repeats for ever and scrolls past at its own pace.</summary>
public sealed class SceneryStrip : Renderer
{
    /// <summary>Half the view and the widest shake, in world units.</summary>
    private const float Reach = 7;

    public Scenery scenery = null!;
    public Sprite[] tiles = [];

    /// <summary>1 moves with the street; less lies farther away.</summary>
    public float pace = 1;

    /// <summary>World units per second by which the strip also moves by itself.</summary>
    public float drift;

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        float width = tiles[0].WorldBounds.Width;
        double scrolled = scenery.Travel * pace + Time.Elapsed * drift + BattleViewHalfWidth;
        var toScreen = Node.ToWorld * worldToScreen;
        for (long index = (long)Math.Floor((scrolled - Reach) / width); index * width < scrolled + Reach; index++)
        {
            var tile = tiles[(int)Math.Abs(index % tiles.Length)];
            list.Add(tile, tile.WorldBounds with { X = (float)(index * (double)width - scrolled) }, toScreen, Color.White);
        }
    }

    /// <summary>The first tile begins at the left edge of the view.</summary>
    private static float BattleViewHalfWidth => Screen.Width / Sprite.UnitsPerWorldUnit / 2;
}
