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

    /// <summary>
    /// Small hits only crack, burn and chip the upper floors, so that most of the building still stands when it dies. Then a rattle of
    /// blows
    /// takes out the lower floors and the rest comes down on them.
    /// </summary>
    private static Fracture2DConfiguration Configure() => new()
    {
        Damping = 0.27f,
        Component = 320,
        Direction = new(-0.35f, -1),
        DestructivePower = 50,
        DrunkenSettings =
        {
            rect = new(0, 0.72f, 1, 1),
            Range = 1,
            CriticalPoint = 0.9f,
            Count = 13,
            ResidueCount = 24,
            Interval = 0.075f,
            Techniques =
            [
                new(new(0, 0, 0.5f, 0.25f), 6),
                new(new(0.5f, 0, 1, 0.2f), 4),
                new(new(0.3f, 0.3f, 1, 0.8f), 1),
            ],
        },
        DamageSettings = { ElementStage = [0.95f, 0.8f, 0.65f, 0.55f, 0.05f], ExplodeCount = 1, ExplodeRangeOfTime = 0.1f, Ratio = 0.35f },
    };

    private static Node BuildGround()
    {
        var ground = new Node("Square");
        ground.Add(new BoxShape { Size = Vector2.One });
        ground.Add(new Body { IsFixed = true, Mass = 8, Friction = 0.8f });
        return ground;
    }
}
