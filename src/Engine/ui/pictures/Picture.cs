namespace Rubblefoot.Engine;

/// <summary>A sprite stretched over its rectangle, in nine parts if the sprite has a slice border; without a sprite, a flat colour.</summary>
public class Picture : Widget, IPreferredSize
{
    public Sprite? Sprite { get; set; }
    public DrawMode Mode { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Layout units per unit of a sliced sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    public FillStyle Fill { get; set; }

    /// <summary>The share that is drawn, from 0 to 1, unless <see cref="Fill"/> is none.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public float PreferredWidth => Sprite?.Size.X ?? 0;
    public float PreferredHeight => Sprite?.Size.Y ?? 0;

    /// <summary>Drawn in place of the sprite; a control's disabled look.</summary>
    internal Sprite? StandIn { get; set; }

    /// <summary>Gives the node the sprite's own size; does nothing without a sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            RectNode.Size = Sprite.Size;
    }

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Node.Get<Hole>() is not { IsRunning: true })
            DrawShape(list, Node.ToWorld * worldToScreen, Color, Mode);
    }

    /// <summary>What the sprite covers, in the node's own units.</summary>
    internal Rect Area
    {
        get
        {
            Rect box = RectNode.LocalRect;
            return KeepAspect && Sprite is { Size: var size }
                ? Rect.Around(box.Center, size * MathF.Min(box.Width / size.X, box.Height / size.Y))
                : box;
        }
    }

    internal void DrawShape(DrawList list, in Matrix3x2 toScreen, Color color, DrawMode mode)
    {
        var (sprite, area) = (StandIn ?? Sprite, Area);
        var fill = FillAmount < 1 ? Fill : FillStyle.None;
        if (area.Width <= 0 || area.Height <= 0 || (fill != FillStyle.None && FillAmount <= 0))
            return;

        if (fill is FillStyle.Clockwise or FillStyle.CounterClockwise)
        {
            for (int octant = 0; octant < FillAmount * 8; octant++)
                AddPart(list, sprite, area, Wedge(octant, fill == FillStyle.Clockwise), toScreen, color, mode);
        }
        else if (sprite is null || sprite.Slice == default)
        {
            AddPart(list, sprite, area, new Quad(Band(fill)), toScreen, color, mode);
        }
        else
        {
            Rect clip = list.Clip;
            if (fill != FillStyle.None)
                list.Clip = clip.Intersect(Within(area, new Quad(Band(fill))).Transform(toScreen).Bounds);
            list.AddSliced(sprite, area, BorderScale, toScreen, color, mode);
            list.Clip = clip;
        }
    }

    private static void AddPart(DrawList list, Sprite? sprite, Rect area, in Quad part, in Matrix3x2 toScreen, Color color, DrawMode mode) =>
        list.AddPart(sprite, Within(area, part), part, DrawList.Stretch(sprite, area), toScreen, color, mode);

    private static Quad Within(Rect area, in Quad part) => new(area.At(part.A), area.At(part.B), area.At(part.C), area.At(part.D));

    private Rect Band(FillStyle fill) => fill switch
    {
        FillStyle.FromLeft => new Rect(0, 0, FillAmount, 1),
        FillStyle.FromRight => new Rect(1 - FillAmount, 0, FillAmount, 1),
        FillStyle.FromBottom => new Rect(0, 0, 1, FillAmount),
        FillStyle.FromTop => new Rect(0, 1 - FillAmount, 1, FillAmount),
        _ => Rect.Unit,
    };

    /// <summary>The filled part of one eighth of the unit square, as a triangle from its centre.</summary>
    private Quad Wedge(int octant, bool clockwise)
    {
        Vector2 center = new(0.5f), start = OnRim(octant / 8f), end = OnRim(MathF.Min(FillAmount, (octant + 1) / 8f));
        return clockwise ? new Quad(center, end, start, start) : new Quad(center, start, end, end);

        Vector2 OnRim(float turns)
        {
            var (sin, cos) = float.SinCosPi(turns * 2);
            return center + new Vector2(clockwise ? sin : -sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
    }
}
