using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Rubblefoot.Engine;

/// <summary>
/// Holds the node's <see cref="Body"/> to another, as they stand, while both are simulated. It bends like a spring and destroys itself
/// when twisted too hard. The settings are read when it takes hold.
/// </summary>
public sealed class BreakableJoint : Component
{
    public Body Other { get; set; } = null!;

    /// <summary>0 swings on and on; 1 comes back without overshooting.</summary>
    public float DampingRatio { get; set; }

    /// <summary>Swings per second; 0 is rigid.</summary>
    public float Frequency { get; set; }

    public float BreakTorque { get; set; } = float.PositiveInfinity;

    /// <summary>Whether the two bodies also rest on each other, or hang by the joint alone.</summary>
    public bool BodiesCollide { get; set; }

    internal Body? Own { get; private set; }
    internal WeldJoint? Weld { get; set; }

    protected override void OnEnable()
    {
        Own = Node.Require<Body>();
        Runtime.Current.Simulation.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.Simulation.Remove(this);
}
