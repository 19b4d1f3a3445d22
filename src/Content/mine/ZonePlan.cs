namespace Rubblefoot.Content;

/// <summary>
/// A zone, drawn as text from the top down and built in the tiles of any stratum. Soil: '.' soft, '#' hard, 'o' with ore, 'O' with rich
/// ore, '*' with a diamond, 'T' over the treasure. Hollow: '_' bare, 'a' and 'b' with something on the floor, 'v' with something
/// hanging, 't' with the treasure in it.
/// </summary>
public sealed record ZonePlan(Treasure? Treasure, params string[] Rows)
{
    public const int MaxHeight = 4;

    public static ZonePlan Cave { get; } = new(null,
        "o_v.",
        "a__b",
        "#Oo#");

    public static ZonePlan Nook { get; } = new(null,
        "v_",
        "_a",
        "o*");

    public static ZonePlan Chimney { get; } = new(null,
        "vo",
        "_#",
        "_O",
        "b*");

    public static ZonePlan Lode { get; } = new(null,
        "#o#",
        "oOo",
        ".o*");

    public static ZonePlan MinersCamp { get; } = new(Treasure.Supplies,
        "v__",
        "btt",
        "###");

    public static ZonePlan PirateChest { get; } = new(Treasure.Chest,
        "TT",
        "TT",
        "##");

    public static ZonePlan FossilBed { get; } = new(Treasure.Fossil,
        "TTT",
        "TTT",
        "#o#");

    public static ZonePlan Grotto { get; } = new(Treasure.Geode,
        "vtt",
        "aTT",
        "O##");

    public static ZonePlan Shrine { get; } = new(Treasure.Idol,
        "vttv",
        "bttb",
        "#TT#",
        "*##*");

    public static ZonePlan Nest { get; } = new(Treasure.Egg,
        "TTv",
        "TTa",
        "#O#");

    public Node Build(Stratum stratum)
    {
        var grid = new Node("zone");
        var bound = grid.Add(new ZoneConfig { bound = new GridRect(0, 0, Rows[0].Length, Rows.Length) }).bound;
        var (ornament, treasure, soil, ore) = (Layer("ornament"), Layer("treasure"), Layer("soil"), Layer("ore"));
        Layer("config").Node.Add<TilemapConfig>();

        GridPoint? mainCell = null;
        foreach (var cell in bound)
        {
            char mark = Rows[^(cell.Y + 1)][cell.X];
            soil[cell] = Of(mark switch { '#' => "hard", '.' or 'o' or 'O' or '*' or 'T' => "soft", _ => null });
            ore[cell] = Of(mark switch { 'o' => "ore", 'O' => "rich", '*' => "gem", 'T' => "glint", _ => null });
            ornament[cell] = Of(mark switch { 'a' => "growth", 'b' => "relic", 'v' => "hanging", _ => null });
            if (mark is 'T' or 't')
                treasure[cell] = Treasure!.TileAt(cell - (mainCell ??= cell));
        }
        return grid;

        Tilemap Layer(string name) => new Node(name, grid).Add<Tilemap>();

        Tile? Of(string? kind) => kind is null ? null : stratum.Tile<Tile>(kind);
    }
}
