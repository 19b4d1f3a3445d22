namespace Rubblefoot.Content;

/// <summary>One of the mine's depths, with a look, a hardness and finds of its own.</summary>
/// <param name="Name">Its pictures are "mine_NAME_soft_1" and so on.</param>
/// <param name="Depth">From 1. Its rows of "drop_true" start at 100 times this.</param>
/// <param name="SoftHp">Its hard rock takes one blow more.</param>
public sealed record Stratum(string Name, int Depth, int SoftHp, params (ZonePlan Plan, int Count)[] Zones)
{
    public const int Rows = 15;

    public static IReadOnlyList<Stratum> All { get; } =
    [
        new("earth", Depth: 1, SoftHp: 1, (ZonePlan.PirateChest, 1), (ZonePlan.Cave, 1), (ZonePlan.MinersCamp, 1), (ZonePlan.Lode, 1), (ZonePlan.Nook, 1)),
        new("crystal", Depth: 2, SoftHp: 2, (ZonePlan.FossilBed, 1), (ZonePlan.Grotto, 1), (ZonePlan.Cave, 1), (ZonePlan.Lode, 1), (ZonePlan.Chimney, 1)),
        new("magma", Depth: 3, SoftHp: 3, (ZonePlan.Shrine, 1), (ZonePlan.Nest, 1), (ZonePlan.Cave, 1), (ZonePlan.Lode, 1), (ZonePlan.Nook, 2)),
    ];

    /// <summary>The strata lie one under another, below the row of turf at -1.</summary>
    public int LowestRow => -1 - Depth * Rows;

    public string TileName(string kind) => $"ti_sc_{Name}_{kind}";

    public T Tile<T>(string kind) where T : Tile => (T)Assets.Require<Tile>(TileName(kind));
}
