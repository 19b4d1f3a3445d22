namespace Rubblefoot.Engine;

/// <summary>Shows a sprite in the world, with its pivot at the node.</summary>
public sealed class SpriteRenderer : Renderer, IFadeable
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public DrawMode Mode { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>When set, the sprite is drawn sliced at this size, in world units.</summary>
    public Vector2? SlicedSize { get; set; }

    /// <summary>What the picture covers, in the node's own units.</summary>
    public Rect LocalBounds => (Sprite?.WorldBounds, SlicedSize) switch
    {
        (null, _) => default,
        ({ } natural, null) => natural,
        ({ } natural, { } size) => new Rect(natural.Min / natural.Size * size, size),
    };

    public Rect WorldBounds => new Quad(LocalBounds).Transform(Node.ToWorld).Bounds;

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Sprite is null)
            return;
        if (SlicedSize is null)
            list.Add(Sprite, LocalBounds, Node.ToWorld * worldToScreen, Color, Mode);
        else
            list.AddSliced(Sprite, LocalBounds, 1 / Sprite.UnitsPerWorldUnit, Node.ToWorld * worldToScreen, Color, Mode);
    }
}
