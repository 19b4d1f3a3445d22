namespace Rubblefoot.Engine;

/// <summary>
/// A box that <see cref="Physics"/> queries find. It pushes and is pushed only when its node also has a <see cref="Body"/>.
/// </summary>
public sealed class BoxShape : Component
{
    /// <summary>
    /// In the node's own units. Left at zero, the box takes the measures of the node's sprite when it wakes, or is 1 x 1.
    /// </summary>
    public Vector2 Size { get; set; }

    /// <summary>From the node to the box's centre, in the node's own units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The upright world rectangle around the box.</summary>
    public Rect Bounds => InWorld.Bounds;

    internal OrientedBox InWorld => new(Offset, Size, Node.ToWorld);

    /// <summary>The world point of the box that is nearest to <paramref name="point"/>; the point itself when it is inside.</summary>
    public Vector2 ClosestPoint(Vector2 point) => InWorld.ClosestPoint(point);

    public bool Contains(Vector2 point) => InWorld.Contains(point);

    protected override void OnWake()
    {
        if (Size != Vector2.Zero)
            return;
        if (Node.Get<SpriteRenderer>() is { Sprite: not null } picture)
            (Size, Offset) = (picture.LocalBounds.Size, picture.LocalBounds.Center);
        else
            Size = Vector2.One;
    }

    protected override void OnEnable()
    {
        Physics.Shapes.Add(this);
        Node.Get<Body>()?.Reconsider();
    }

    protected override void OnDisable()
    {
        Physics.Shapes.Remove(this);
        Node.Get<Body>()?.Reconsider();
    }
}
