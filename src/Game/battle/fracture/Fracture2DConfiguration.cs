namespace Construction.Fracture2D;

/// <summary>How buildings break. An element's weight is what is left of it: 1 when whole, 0 when gone.</summary>
public sealed class Fracture2DConfiguration
{
    public float Power = 19.29f;

    /// <summary>The energy of a collision (half the other body's mass times the speed squared) that destroys an element.</summary>
    public float DestructivePower = 96.45f;

    public float Loss = 4.8225f;

    /// <summary>The weight that an element loses to a blow right on it.</summary>
    public float Damping = 0.5f;

    /// <summary>The force with which a blow pushes an element for one step.</summary>
    public float Component = 150;

    /// <summary>The impulse that a destroyed element gets.</summary>
    public float Ruin = 50;

    public Vector2 Direction = new(0, -1);
    public Element ElementSettings = new();
    public Drunken DrunkenSettings = new();
    public Damage DamageSettings = new();
}

/// <summary>The masses of a building's elements.</summary>
public sealed class Element
{
    public float FoundationMass = 20;
    public float BearingWallMass = 5;
}

/// <summary>A stage of damage.</summary>
public sealed class Stage
{
    public float Ratio;
}
