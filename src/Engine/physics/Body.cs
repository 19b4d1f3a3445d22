using nkast.Aether.Physics2D;
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Rubblefoot.Engine;

/// <summary>
/// Makes the node's <see cref="BoxShape"/> a rigid body, which moves the node from then on; moving the node by hand teleports it.
/// It is simulated while both components run. Their settings are read when that begins, and when the node's scale or layer changes.
/// </summary>
public sealed class Body : Component
{
    private Pose previous;
    private Pose current;
    private (Matrix3x2 ToWorld, Pose Pose) shown;
    private (Vector2 Scale, int LayerBit) fitted;

    /// <summary>Raised after the step in which another body began to touch this one; a listener may switch off or destroy either.</summary>
    public event Action<Collision>? Collided;

    public float Mass { get; set; } = 1;
    public float Friction { get; set; } = 0.4f;

    /// <summary>Nothing moves a fixed body. Its <see cref="Mass"/> is still there for those that hit it to read.</summary>
    public bool IsFixed { get; set; }

    /// <summary>Two bodies collide only when each one's layer is in the other's mask.</summary>
    public int CollidesWith { get; set; } = Layers.Everything;

    public bool Simulated
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Reconsider();
        }
    } = true;

    public Vector2 Velocity
    {
        get => Solid?.LinearVelocity.ToOurs() ?? default;
        set => Solid?.LinearVelocity = value.ToAether();
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float Spin
    {
        get => float.RadiansToDegrees(Solid?.AngularVelocity ?? 0);
        set => Solid?.AngularVelocity = float.DegreesToRadians(value);
    }

    /// <summary>A body that has come to rest sleeps, at no cost, until something disturbs it.</summary>
    public bool IsAwake
    {
        get => !IsFixed && Solid is { Awake: true };
        set => Solid?.Awake = value;
    }

    /// <summary>The body's counterpart in the solver, while it is in the simulation.</summary>
    internal Aether.Body? Solid { get; private set; }

    /// <summary>Pushes the centre of mass throughout the next step.</summary>
    public void AddForce(Vector2 force) => Solid?.ApplyForce(force.ToAether(), Solid.WorldCenter);

    public void AddImpulse(Vector2 impulse) => Solid?.ApplyLinearImpulse(impulse.ToAether());

    protected override void OnEnable() => Reconsider();

    protected override void OnDisable() => Reconsider();

    /// <summary>Enters or leaves the simulation, as the body's and its shape's state now ask.</summary>
    internal void Reconsider()
    {
        bool belongs = IsRunning && Simulated && Node.Get<BoxShape>() is { IsRunning: true };
        if (belongs && Solid is null)
        {
            Solid = Runtime.Current.Simulation.Add(this);
            Fit();
            Teleport();
        }
        else if (!belongs && Solid is not null)
        {
            Runtime.Current.Simulation.Remove(this);
            Solid = null;
        }
    }

    internal void FollowNodeIfMoved()
    {
        if (Node.ToWorld == shown.ToWorld && Node.LayerBit == fitted.LayerBit)
            return;
        if (fitted != (Node.WorldScale.XY, Node.LayerBit))
            Fit();
        Teleport();
    }

    internal void RecordStep() =>
        (previous, current) = (current, new Pose(Solid!.Position.ToOurs(), float.RadiansToDegrees(Solid.Rotation)));

    /// <summary>Puts the node between the last two steps, because frames and steps do not keep the same beat.</summary>
    internal void Show(float fraction)
    {
        var pose = previous == current ? current : Pose.Lerp(previous, current, fraction);
        if (pose == shown.Pose || Node.ToWorld != shown.ToWorld)
            return;
        Node.Position = pose.Position.WithZ(Node.Position.Z);
        Node.Rotation = pose.Rotation;
        shown = (Node.ToWorld, pose);
    }

    internal void Report(Collision collision)
    {
        try
        {
            Collided?.Invoke(collision);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    private void Fit()
    {
        fitted = (Node.WorldScale.XY, Node.LayerBit);
        if (Solid!.FixtureList.Count > 0)
            Solid.Remove(Solid.FixtureList[0]);

        // The solver wraps each box in a skin. Without taking it off here, boxes laid edge to edge would start by shoving each other.
        var (shape, skin) = (Node.Require<BoxShape>(), new Vector2(Settings.PolygonRadius));
        Vector2 size = Vector2.Max(Vector2.Abs(shape.Size * fitted.Scale) - 2 * skin, skin);
        var fixture = Solid.CreateRectangle(size.X, size.Y, Mass / (size.X * size.Y), (shape.Offset * fitted.Scale).ToAether());
        fixture.Friction = Friction;
        fixture.CollisionCategories = (Aether.Category)fitted.LayerBit;
        fixture.CollidesWith = (Aether.Category)CollidesWith;
    }

    private void Teleport()
    {
        previous = current = new Pose(Node.Position.XY, Node.Rotation);
        shown = (Node.ToWorld, current);
        Solid!.SetTransform(current.Position.ToAether(), float.DegreesToRadians(current.Rotation));
        Solid.Awake = true;
    }

    private readonly record struct Pose(Vector2 Position, float Rotation)
    {
        public static Pose Lerp(Pose from, Pose to, float t) =>
            new(Vector2.Lerp(from.Position, to.Position, t), float.Lerp(from.Rotation, to.Rotation, t));
    }
}
