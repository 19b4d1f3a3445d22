/*
 * Turns each tool template into a Bomb at start and serves it by coin id. The cells of a
 * template's tile map that hold a BombTile become the bomb's sides; ExplodeHelper walks these to
 * deal damage and place effects.
 */
namespace Rubblefoot.Game.Mining;

/// <summary>The region's tools, by the currency that pays for them.</summary>
public sealed class BombConfig : Component
{
    public List<BombShapeConfig> prefabs = [];

    private readonly Dictionary<int, Bomb> bombs = [];

    /// <summary>
    /// Throws for a currency that has no tool, and before OnStart has run.
    /// </summary>
    public Bomb GetBomb(int coinId) => bombs[coinId];

    protected override void OnStart()
    {
        foreach (var prefab in prefabs)
        {
            var bomb = new Bomb { coinId = prefab.coinId, coinCount = prefab.coinCount, center = prefab.center };
            // Add throws when two templates share a coin id.
            bombs.Add(bomb.coinId, bomb);
            var shape = prefab.Node.GetBelow<Tilemap>(includeInactive: true)!;
            foreach (var cell in shape.CellBounds)
            {
                if (shape[cell] is BombTile tile)
                    bomb.AddSide(cell, tile);
            }
        }
    }

    /// <summary>A tool's price, and what it does to each cell of its shape.</summary>
    public sealed class Bomb
    {
        /// <summary>
        /// Keeps insertion order, which is the order in which ExplodeHelper hits the cells.
        /// </summary>
        private readonly OrderedDictionary<GridPoint, Prop> sides = [];

        public int coinId { get; init; }
        public int coinCount { get; init; } = 1;
        public GridPoint center { get; init; }

        public void AddSide(GridPoint cell, BombTile tile) => sides[cell] = new Prop(tile.attack, tile.explosion);

        public IEnumerable<GridPoint> GetSides() => sides.Keys;

        /// <summary>
        /// 0 outside the shape, which SoilHelper.ChangeHp ignores.
        /// </summary>
        public int GetAttack(GridPoint cell) => sides.GetValueOrDefault(cell)?.attack ?? 0;

        /// <summary>A new instance of the cell's effect.</summary>
        public Node? GetExplosion(GridPoint cell) => sides.GetValueOrDefault(cell)?.explosion.Instantiate();

        private sealed record Prop(int attack, Template explosion);
    }
}
