using Rubblefoot.Game.Fighters;

namespace Rubblefoot.Content;

/// <summary>Every rig of content/clips/fighters, and a template of the same name that can take the field.</summary>
public sealed class FighterTemplates : IContentPack
{
    /// <summary>The places that skills and bars ask for, as fractions of the hit box, unless the rig gives its own.</summary>
    private static readonly (string Name, Vector2 InBox)[] DummyPoints =
    [
        ("center", new(0.5f, 0.5f)),
        ("mouse", new(0, 0.6f)),
        ("head", new(0.5f, 0.9f)),
        ("lag", new(0.3f, 0)),
        ("top", new(0.5f, 1.18f)),
        ("summoner_1", new(-0.2f, 0.1f)),
        ("summoner_2", new(1.3f, 0.1f)),
    ];

    public void Register(AssetCatalog assets)
    {
        foreach (string file in Directory.GetFiles(Path.Combine(assets.Folder, "clips", "fighters"), "*.rig").Order(StringComparer.Ordinal))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            assets.Add(name, () => RigReader.Read(file, assets.Load<Sprite>));
            assets.AddTemplate(name, () => Build(Assets.Require<Rig>(name)));
        }
    }

    private static Node Build(Rig rig)
    {
        string family = rig.Name.Split('_')[0];
        var box = new Rect(rig.Box.Min / Sprite.UnitsPerWorldUnit, rig.Box.Size / Sprite.UnitsPerWorldUnit);
        var node = new Node(rig.Name) { Layer = LayerOf(family) };
        // The hit flash is never solid: a boss under fire flashes all the time and must still be recognisable.
        node.Add(new CutoutAnimator { Rig = rig, FillColor = Color.White.WithAlpha(0.55f) });
        node.Add(new BoxShape { Size = box.Size, Offset = box.Center });

        _ = new Node("root", node);
        foreach (var (name, inBox) in DummyPoints)
        {
            var place = rig.Points.TryGetValue(name, out var given) ? given / Sprite.UnitsPerWorldUnit : box.At(inBox);
            _ = new Node(name, node) { LocalPosition = new Vector3(place, 0) };
        }
        if (family != "plane")
            AddShadow(node, box);
        return node;
    }

    private static string LayerOf(string family) => family switch
    {
        "hero" => "Player",
        "partner" => "Partner",
        "civilian" => "Civilian",
        _ => "Enemy",
    };

    private static void AddShadow(Node fighter, Rect box)
    {
        var picture = Assets.Require<Sprite>("fighter_shadow");
        float scale = 1.3f * box.Width / picture.WorldBounds.Width;
        var shadow = new Node("shadow", fighter) { LocalPosition = new Vector3(box.Center.X, 0, 0), LocalScale = new Vector3(scale, scale, 1) };
        shadow.Add(new SpriteRenderer { Sprite = picture, Order = -1 });
        shadow.Add<Shadows>();
    }
}
