namespace Rubblefoot.Game.Fighters;

/// <summary>A sprite's look: the node below its root that is drawn, animated and hit.</summary>
public sealed class GraphicManager
{
    /// <summary>The sorting layer of everyone on the street and in the air.</summary>
    public const string FighterLayer = "SpriteBaseLayer";

    private const float FlashSeconds = 0.5f;
    private const float OrdersPerUnit = 100;

    // Only a rig animates, flashes and pauses.
    private readonly CutoutAnimator? _renderer;
    private readonly SpriteRenderer? shadow;
    private Tween? flash;

    public GraphicManager(int tableId)
    {
        var row = new TableRow(PropertiesProducer.SPRITE_TABLE_NAME, tableId);
        spriteType = row.Int("Type");
        graphicType = (GraphicType)row.Int("GraphicType");
        string name = row.Text("ResourcesName");
        go = graphicType switch
        {
            GraphicType.Building => BuildingStandIn(tableId),
            GraphicType.Picture => Picture(name),
            _ => ResourceManager.GetInstance().LoadAssets<Template>(name)?.Instantiate() ?? new Node(name),
        };
        _renderer = graphicType == GraphicType.Rig ? go.Get<CutoutAnimator>() : null;
        shadow = go.Find("shadow")?.Get<SpriteRenderer>();
    }

    /// <summary>Loads the template of a sprite's look ahead of the first sprite that wears it.</summary>
    public static void LoadTemplate(int tableId)
    {
        var row = new TableRow(PropertiesProducer.SPRITE_TABLE_NAME, tableId);
        if ((GraphicType)row.Int("GraphicType") is not (GraphicType.Building or GraphicType.Picture))
            Assets.Load<Template>(row.Text("ResourcesName"));
    }

    /// <summary>The sign of the graphic's x scale: the art is drawn facing left.</summary>
    public enum DIR
    {
        LEFT = 1,
        RIGHT = -1,
    }

    public Node go { get; }

    /// <summary>World units up the street at which the graphic is sorted among fighters, behind where it stands.</summary>
    public float SortingDepth { get; set; }

    public GraphicType graphicType { get; }
    public int spriteType { get; }

    public void PlayAnim(string animName)
    {
        try
        {
            _renderer?.Clip = animName;
        }
        catch (Exception failure)
        {
            Log.Error($"动画错误{go.Name}, {animName}");
            Log.Exception(failure);
        }
    }

    /// <summary>Ends the walk clip, and leaves any other playing.</summary>
    public void StopWalking()
    {
        if (_renderer?.Clip == SpriteAniConfig.walk)
            PlayAnim(SpriteAniConfig.idle);
    }

    /// <summary>The speed of the animation: 0 freezes it, 1 is normal.</summary>
    public void SetTime(float time) => _renderer?.TimeScale = time;

    public void SetParent(Node parent) => go.SetParent(parent, keepWorld: false);

    public void SetDir(DIR dir)
    {
        if (graphicType != GraphicType.Building && Math.Sign(go.LocalScale.X) != (int)dir)
            go.LocalScale *= new Vector3(-1, 1, 1);
    }

    public void SetLayer(string layer) => go.Layer = layer;

    public void SetSortingLayer(string layerName)
    {
        go.Get<Renderer>()?.SortingLayer = layerName;
        shadow?.SortingLayer = layerName;
    }

    /// <summary>Among the fighters, whoever stands lower on the screen is drawn in front.</summary>
    public void SortByLane()
    {
        if (_renderer is { SortingLayer: FighterLayer })
            _renderer.Order = (int)(-(go.Position.Y + SortingDepth) * OrdersPerUnit);
    }

    public void SetFPS(int fps)
    {
        if (graphicType == GraphicType.Template)
            go.Get<SpriteRendererAnim>()?.fps = fps;
    }

    /// <summary>Flashes white, as when hit.</summary>
    public void Flicking()
    {
        if (graphicType != GraphicType.Rig)
            return;
        flash?.Kill();
        flash = Tween.Value(1, 0, FlashSeconds, OnFlicking).Eased(Ease.Linear).For(go);
    }

    public void RemoveShadow() => shadow?.Node.Active = false;

    /// <summary>Stops the flash and whatever else moves the graphic.</summary>
    public void StopTweens() => Tween.KillAll(go);

    private void OnFlicking(float p) => _renderer?.FillPhase = p;

    private static Node Picture(string name)
    {
        var node = new Node(name);
        node.Add(new SpriteRenderer { Sprite = ResourceManager.GetInstance().LoadAssets<Sprite>(name) });
        return node;
    }

    /// <summary>The map goes on showing the building; this invisible box takes the hits in its place.</summary>
    private static Node BuildingStandIn(int tableId)
    {
        var building = GameServer.GetInstance().map!.GetBuilding(tableId)!.go;
        var box = building.Require<BoxShape>();
        var standIn = new Node("dummy_building") { Position = building.Position, Layer = "Building" };
        standIn.Add(new BoxShape { Size = box.Size, Offset = box.Offset });
        building.Layer = Layers.Default;
        _ = new Node(DummyConfig.Root, standIn) { Position = (building.Find(DummyConfig.Root) ?? building).Position };
        return standIn;
    }
}
