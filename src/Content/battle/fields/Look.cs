namespace Rubblefoot.Content;

/// <summary>A district or dungeon as it is seen: the pictures "{Name}_…", what is built there and what is in the air.</summary>
/// <param name="CloudDrift">World units per second; 0 where the top layer is a ceiling.</param>
public sealed record Look(string Name, BuildingStyle[] Styles, ParticleStyle Weather, float CloudDrift = 0.06f)
{
    /// <summary>The name that the sky and the clouds go by, where another time of day hangs over the same streets.</summary>
    public string? Sky { get; init; }

    /// <summary>The name that the pictures below the sky go by, where they are another look's.</summary>
    public string? Ground { get; init; }

    private const string Background = "Background";

    /// <summary>In front of the buildings, to hide the feet of people who stand in ground-floor windows.</summary>
    private const int StreetOrder = 3;

    public void AddScenery(Node field, float travel)
    {
        var root = new Node("scenery", field) { LocalPosition = new(0, FieldLayout.GroundY, 0) };
        var scenery = root.Add(new Scenery { Travel = travel });
        new Node("sky", root).Add(new SpriteRenderer { Sprite = Picture("sky"), SortingLayer = Background });
        Strip(pace: CloudDrift > 0 ? 0.05f : 0.3f, "clouds").drift = CloudDrift;
        Strip(pace: 0.15f, "far");
        Strip(pace: 0.4f, "mid");
        new Node("weather", root).Add(new ParticleEmitter
        {
            Style = Weather,
            Loop = true,
            Delay = -Weather.Life.Max,
            SortingLayer = SortingLayers.Default,
        });
        Strip(pace: 1, "near_1", "near_2");
        var street = Strip(pace: 1, "street");
        (street.SortingLayer, street.Order) = (BuildingStyle.SortingLayer, StreetOrder);

        SceneryStrip Strip(float pace, params string[] parts) => new Node(parts[0], root)
            .Add(new SceneryStrip { scenery = scenery, pace = pace, tiles = Array.ConvertAll(parts, Picture), SortingLayer = Background });
    }

    private Sprite Picture(string part) =>
        Assets.Require<Sprite>($"{(part is "sky" or "clouds" ? Sky : Ground) ?? Name}_{part}");
}
