namespace Rubblefoot.Content;

/// <summary>Something big to dig up. Its picture, "mine_NAME", has its pivot on the centre of its lower-left cell.</summary>
/// <param name="Drops">Rows of "drop_true".</param>
public sealed record Treasure(string Name, GridPoint Size, params int[] Drops)
{
    private const int Pickaxes = 1, Tools = 2, CommonProp = 3, RareProp = 4, EpicProp = 5;

    public static Treasure Supplies { get; } = new("supplies", new(2, 1), Pickaxes, Pickaxes, Tools);
    public static Treasure Chest { get; } = new("chest", new(2, 2), 102, 103, 103, CommonProp);
    public static Treasure Fossil { get; } = new("fossil", new(3, 2), 202, 202, 203, RareProp);
    public static Treasure Geode { get; } = new("geode", new(2, 2), 202, 202, 202, 203);
    public static Treasure Idol { get; } = new("idol", new(2, 3), 302, 303, 303, 303, EpicProp);
    public static Treasure Egg { get; } = new("egg", new(2, 2), 302, 302, Tools, RareProp);

    /// <summary>The tile of one of its cells. The main cell shows the whole picture.</summary>
    public TreasureTile TileAt(GridPoint offset) => offset == default
        ? new TreasureTile { master = true, size = Size, drops = Drops, Pictures = [Assets.Require<Sprite>("mine_" + Name)] }
        : new TreasureTile { size = Size, offset = offset };
}
