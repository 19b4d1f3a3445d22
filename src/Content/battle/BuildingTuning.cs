using Construction.Fracture2D;

namespace Rubblefoot.Content;

/// <summary>How buildings break, and the ground that they fall on.</summary>
public sealed class BuildingTuning : IContentPack
{
    public void Register(AssetCatalog assets)
    {
        assets.Add("BuildingConfig", Configure);
        assets.AddTemplate("Square", BuildGround);
    }

    private static Fracture2DConfiguration Configure() => new()
    {
        DrunkenSettings = { Techniques = [new(new(0, 0, 1, 0.5f), 1)] },
        DamageSettings = { ElementStage = [0.9f, 0.75f, 0.6f, 0.45f, 0.15f], ExplodeCount = 1, ExplodeRangeOfTime = 0.1f, Ratio = 0.4f },
    };

    private static Node BuildGround()
    {
        var ground = new Node("Square");
        ground.Add(new BoxShape { Size = Vector2.One });
        ground.Add(new Body { IsFixed = true, Mass = 8, Friction = 0.8f });
        return ground;
    }
}
