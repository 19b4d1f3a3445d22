using static Rubblefoot.Game.Mining.RegionConfig;

namespace Rubblefoot.Content;

/// <summary>The region that the player digs in, and the bar and the hand that are shown on it.</summary>
public sealed class MineRegion : IContentPack
{
    /// <summary>Odd, so that the start cell is in the middle.</summary>
    private const int Width = 11;

    /// <summary>Back to front.</summary>
    private static readonly string[] LayerNames = ["border", "tunnel", "ornament", "treasure", "soil", "ore", "dark"];

    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate(MiningRegion.AssetName, Build);
        assets.AddTemplate(MiningHud.BarAsset, DamageBar);
        assets.AddTemplate(MiningTutorial.HandAsset, Hand);
    }

    private static Node Build()
    {
        var region = new Node("region");
        int lowestRow = Stratum.All[^1].LowestRow;
        var turf = new LayerConfig("turf", new(0, -1, Width, 1), [new((SoilTile)Assets.Require<Tile>(MineTiles.Turf), 1)], [], []);
        region.Add(new RegionConfig { bound = new(0, lowestRow, Width, -lowestRow), layers = [turf, .. Stratum.All.SelectMany(Bands)] });
        region.Add(new BombConfig { prefabs = MineTools.Shapes() });

        foreach (var (order, name) in LayerNames.Index())
            new Node(name, region).Add(new Tilemap { Order = order, Overhang = name == "treasure" ? ZonePlan.MaxHeight : 1 });
        new Node("headframe", region) { LocalPosition = new(Width / 2f, 0, 0) }
            .Add(new SpriteRenderer { Sprite = Assets.Require<Sprite>("mine_headframe"), Order = 1 });
        return region;
    }

    /// <summary>
    /// A zone may stand on the top edge of its band, so each stratum is a cap without zones, generated first, over a band with them.
    /// That keeps every zone inside its stratum, where no other band's can cut it.
    /// </summary>
    private static LayerConfig[] Bands(Stratum stratum)
    {
        DefaultSoil[] soils = [new(stratum.Tile<SoilTile>("soft"), 3), new(stratum.Tile<SoilTile>("hard"), 1)];
        DefaultOre[] ores =
        [
            new(null, 70), new(stratum.Tile<OreTile>("ore"), 19), new(stratum.Tile<OreTile>("rich"), 5), new(stratum.Tile<OreTile>("gem"), 3),
            new((OreTile)Assets.Require<Tile>(MineTiles.LostPickaxe), 3),
        ];
        Zone[] zones = [.. stratum.Zones.Select(zone => new Zone(new Template("zone", () => zone.Plan.Build(stratum)).Root, zone.Count))];

        var body = new GridRect(0, stratum.LowestRow, Width, Stratum.Rows - ZonePlan.MaxHeight);
        var cap = body with { Y = body.Top, Height = ZonePlan.MaxHeight };
        return [new(stratum.Name + " cap", cap, soils, ores, []), new(stratum.Name, body, soils, ores, zones)];
    }

    private static Node DamageBar()
    {
        var root = new Node("bar");
        var bar = new Node("bar", root) { LocalPosition = new(0, -0.3f, 0), LocalScale = new(0.7f, 0.5f, 1) };
        AddSprite(bar, "mine_bar_track", Vector3.Zero);
        root.Add(new ProgressRenderer { progressRenderer = AddSprite(bar, "mine_bar_fill", new(-0.5f, 0, 0)) });
        return root;
    }

    private static Node Hand()
    {
        var root = new Node("hand");
        var hand = AddSprite(root, "icon_hand", Vector3.Zero);
        (hand.Order, hand.Node.LocalRotation, hand.Node.LocalScale) = (hand.Order + 1, 38, new Vector3(1.1f));
        root.AddClips("mine_hand_poke").PlaysOnShow = true;
        return root;
    }

    private static SpriteRenderer AddSprite(Node parent, string sprite, Vector3 position) =>
        new Node(sprite, parent) { LocalPosition = position }
            .Add(new SpriteRenderer { Sprite = Assets.Require<Sprite>(sprite), Order = LayerNames.Length });
}
