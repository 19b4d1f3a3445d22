namespace Rubblefoot.Engine;

// The world is flat: x and y go through a 2D matrix, and z only adds up, to tell cameras' worlds apart and to order pictures.
public partial class Node
{
    private Vector3 localPosition;
    private Vector3 localAngles;
    private Vector3 localScale = Vector3.One;
    private Matrix3x2 toWorld;
    private float worldZ;
    private bool worldIsStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            MoveTo(value);
            OnMoved();
        }
    }

    /// <summary>Degrees about each axis, not wrapped. A turn about x or y foreshortens the node.</summary>
    public Vector3 LocalAngles
    {
        get => localAngles;
        set => Change(ref localAngles, value);
    }

    /// <summary>Degrees about z, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localAngles.Z;
        set => LocalAngles = localAngles with { Z = value };
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => new(ToWorld.Translation, worldZ);
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    /// <summary>World degrees about z, counter-clockwise.</summary>
    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + Parent.Handedness * LocalRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The product of the scales from the top of the tree down, signs included.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        set
        {
            Vector3 above = Parent?.WorldScale ?? Vector3.One;
            LocalScale = new Vector3(Ratio(value.X, above.X), Ratio(value.Y, above.Y), Ratio(value.Z, above.Z));

            static float Ratio(float wanted, float inherited) => inherited == 0 ? wanted : wanted / inherited;
        }
    }

    public Matrix3x2 ToParent
    {
        get
        {
            if (localAngles == Vector3.Zero)
                return new Matrix3x2(localScale.X, 0, 0, localScale.Y, localPosition.X, localPosition.Y);
            Vector3 radians = Vector3.DegreesToRadians(localAngles);
            var matrix = Matrix3x2.CreateScale(localScale.X * MathF.Cos(radians.Y), localScale.Y * MathF.Cos(radians.X))
                * Matrix3x2.CreateRotation(radians.Z);
            matrix.Translation = localPosition.XY;
            return matrix;
        }
    }

    public Matrix3x2 ToWorld
    {
        get
        {
            if (worldIsStale)
            {
                toWorld = Parent is null ? ToParent : ToParent * Parent.ToWorld;
                worldZ = localPosition.Z + (Parent?.worldZ ?? 0);
                worldIsStale = false;
            }
            return toWorld;
        }
    }

    private int Handedness => ToWorld.GetDeterminant() < 0 ? -1 : 1;

    public Vector3 LocalToWorld(Vector3 point) => new(Vector2.Transform(point.XY, ToWorld), point.Z + worldZ);

    /// <summary>Under a scale of zero every point maps to the node's own position.</summary>
    public Vector3 WorldToLocal(Vector3 point) =>
        new(Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(point.XY, inverse) : Vector2.Zero, point.Z - worldZ);

    private protected virtual void OnMoved() { }

    private protected void MoveTo(Vector3 position) => Change(ref localPosition, position);

    private void Change(ref Vector3 part, Vector3 value)
    {
        if (part == value)
            return;
        part = value;
        InvalidateWorld();
    }

    private void InvalidateWorld()
    {
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.InvalidateWorld();
    }
}
