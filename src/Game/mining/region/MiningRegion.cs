/*
 * Instantiates the region from its template, generates its map and handles taps on it. The
 * constructor gathers the config, tools and layers, then has InitializationHelper fill them from
 * the seed. A tap first tries to collect a treasure, then to dig with the selected tool, and
 * otherwise reports a failed dig.
 */
namespace Rubblefoot.Game.Mining;

/// <summary>The map that the player digs through, and what a tap on it does.</summary>
public sealed class MiningRegion
{
    public const string AssetName = "region_1";

    /// <summary>The cells of rock on every side of the bound.</summary>
    public const int BorderWidth = 2;

    public MiningRegion(int tableId, Node parent)
    {
        this.tableId = tableId;
        root = Assets.Require<Template>(AssetName).Instantiate(parent);
        root.Name = "region_" + tableId.ToText();
        config = root.Require<RegionConfig>();
        bound = config.bound;
        bombManager = root.Require<BombConfig>();

        root.Add(new BoxShape { Offset = bound.Area.Center, Size = bound.Grown(1).Area.Size });
        root.Add<CameraDrag>().OnClick += OnClick;

        tilemaps = new MiningTilemaps(root, bound, tableId.ToText());
        // The fill reads seed and tilemaps from this object, so both must be set before it.
        seed = InitializationHelper.GetSeed(config);
        InitializationHelper.FillRegionData(this);
        // Waits for the fill, because the dark is lifted by walking over the generated soil.
        if (tilemaps.dark.storage.WasDamaged)
            InitializationHelper.RestoreLiftedDark(tilemaps);
        TutorialHelper.ShowFirst(tilemaps);
    }

    public int tableId { get; }
    public GridRect bound { get; }
    public Node root { get; }
    public MiningTilemaps tilemaps { get; }
    public BombConfig bombManager { get; }
    public RegionConfig config { get; }
    public int seed { get; set; }

    public void OnClick(Vector2 screenPosition)
    {
        Vector3 point = MiningCamera.camera.ScreenToWorld(screenPosition.WithZ(0));
        var cell = tilemaps.treasure.WorldToCell(point);
        // Comes first because an uncovered treasure has no soil left, so the dig check would
        // reject the tap. Collecting uses up no tool.
        if (TreasureHelper.TryToClickTreasure(tilemaps, cell))
            return;

        if (SoilHelper.IsSoilTileVisible(tilemaps, cell))
            ExplodeHelper.Explode(point, tilemaps, bombManager);
        else
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_MINING_DIG_FAILED, MiningProxy.GetInstance().SelectedID);
    }
}
