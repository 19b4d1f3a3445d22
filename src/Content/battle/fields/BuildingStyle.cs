namespace Rubblefoot.Content;

/// <summary>A way of building: the pictures "building_{Name}_…" and the colour of its panes.</summary>
/// <param name="WideWindows">Whether the upper floors' walls are cut for the wide pane or the tall one.</param>
public sealed record BuildingStyle(string Name, int GlassColor, bool WideWindows = false)
{
    public const string SortingLayer = "MiddleSpoilLayer1";

    // Back to front. People in the windows have order 0, between the room and its wall.
    private const int RuinOrder = -3, OrnamentOrder = -2, RoomOrder = -1, WallOrder = 1, GlassOrder = 2;

    private const float RoofHeight = 0.25f;
    private const string TallPane = "img_multiple_loufang_5", WidePane = "img_multiple_loufang_14", DoorPane = "img_multiple_loufang_4";

    private static readonly Color DoorColor = Color.Rgb(0xC88A5C);

    /// <summary>Builds on <paramref name="site"/>, which is the middle of the ground line.</summary>
    public void Raise(Node site, BuildingPlan plan, bool breakable)
    {
        if (breakable)
        {
            site.Add(new BuildingData { tableId = plan.id, buildingSize = new(plan.columns, plan.rows) });
            site.Add(new BoxShape { Size = new(plan.columns, plan.rows), Offset = new(0, plan.rows / 2f) });
        }

        var random = new RandomSequence(plan.variant);
        int doorColumn = random.Range(0, plan.columns), ornamentColumn = random.Range(0, plan.columns);
        Vector3 At(int column, float y) => new(column + 0.5f - plan.columns / 2f, y, 0);

        for (int row = 0; row < plan.rows; row++)
        {
            for (int column = 0; column < plan.columns; column++)
            {
                string wall = row > 0 ? (random.Range(0, 5) < 2 ? "feature" : "wall") : column == doorColumn ? "door" : "shop";
                AddRoom(new Node($"brick_{column}_{row}", site) { LocalPosition = At(column, row + 0.5f) }, new(column, row), wall, random);
            }
        }

        for (int column = 0; column < plan.columns; column++)
        {
            Show(new Node("ruin", site) { LocalPosition = At(column, 0) }, Picture($"ruin_{1 + column % 2}"), RuinOrder);
            var roof = new Node($"roof_{column}", site) { LocalPosition = At(column, plan.rows + RoofHeight / 2) };
            Show(roof, Picture("roof"), WallOrder);
            roof.Add<RoofData>();
            if (column == ornamentColumn)
                Show(new Node("ornament", roof) { LocalPosition = new(0, RoofHeight / 2, 0) }, Picture("ornament"), OrnamentOrder);
        }
    }

    private static SpriteRenderer Show(Node node, string sprite, int order) =>
        node.Add(new SpriteRenderer { Sprite = Assets.Require<Sprite>(sprite), SortingLayer = SortingLayer, Order = order });

    private string Picture(string part) => $"building_{Name}_{part}";

    private void AddRoom(Node brick, GridPoint cell, string wall, RandomSequence random)
    {
        // A fire turns the brick's own picture nearly black. So that picture is only soot, unseen until then, over a wall that keeps its
        // colour.
        var soot = Show(brick, "building_soot", WallOrder);
        soot.Color = Color.Clear;
        Show(new Node("wall", brick) { LocalPosition = new(0, 0, 0.01f) }, Picture(wall), WallOrder);
        Show(new Node("room", brick), $"building_room_{random.Range(1, 4)}", RoomOrder);

        var glass = Show(new Node("glass", brick), wall == "door" ? DoorPane : wall == "shop" || WideWindows ? WidePane : TallPane,
            GlassOrder);
        glass.Color = wall == "door" ? DoorColor : Color.Rgb(GlassColor);
        brick.Add(new BrickData { position = cell, spriteRenderer = soot, glassSR = glass });
    }
}
