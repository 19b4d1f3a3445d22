namespace Rubblefoot.Engine;

/// <summary>A UI node: a rectangle hung between two anchors in its parent's rectangle. Always up to date, also while inactive.</summary>
public sealed class RectNode(string name, Node? parent = null) : Node(name, parent)
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 anchoredPosition;
    private Vector2 extraSize;

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value);
    }

    /// <summary>Where the node's position lies in its own rectangle, as a fraction.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Set(ref anchoredPosition, value);
    }

    /// <summary>The size beyond the span of the anchors; the whole size when they coincide.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Set(ref extraSize, value);
    }

    public Vector2 Size
    {
        get => LocalRect.Size;
        set => ExtraSize = value - AnchorRect.Size;
    }

    public float Width
    {
        get => LocalRect.Width;
        set => ExtraSize = extraSize with { X = value - AnchorRect.Width };
    }

    public float Height
    {
        get => LocalRect.Height;
        set => ExtraSize = extraSize with { Y = value - AnchorRect.Height };
    }

    /// <summary>From the lower-left anchor to the lower-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - extraSize * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper-right anchor to the upper-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + extraSize * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle around the pivot, in the node's own units.</summary>
    public Rect LocalRect { get; private set; }

    public Quad WorldCorners => new Quad(LocalRect).Transform(ToWorld);

    public Vector3 WorldCenter => LocalToWorld(LocalRect.Center.WithZ(0));

    private Rect AnchorRect
    {
        get
        {
            Rect outer = (Parent as RectNode)?.LocalRect ?? default;
            return new Rect(outer.At(anchorMin), outer.Size * (anchorMax - anchorMin));
        }
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        extraSize = max - min;
        anchoredPosition = min + extraSize * pivot;
        Resolve();
    }

    internal override Node CopyUnder(Node? parent)
    {
        var copy = CopyInto(new RectNode(Name, parent));
        (copy.anchorMin, copy.anchorMax, copy.pivot) = (anchorMin, anchorMax, pivot);
        (copy.anchoredPosition, copy.extraSize) = (anchoredPosition, extraSize);
        copy.Resolve();
        return copy;
    }

    private protected override void OnMoved() => anchoredPosition = LocalPosition.XY - AnchorRect.At(pivot);

    private protected override void OnParentChanged(bool keepWorld)
    {
        if (keepWorld)
            extraSize = Size - AnchorRect.Size;
        Resolve();
    }

    private void Set(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;
        part = value;
        Resolve();
    }

    private void Resolve()
    {
        Rect anchors = AnchorRect;
        MoveTo((anchors.At(pivot) + anchoredPosition).WithZ(LocalPosition.Z));
        Vector2 size = anchors.Size + extraSize;
        var rect = new Rect(-size * pivot, size);
        if (rect == LocalRect)
            return;
        LocalRect = rect;
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as RectNode)?.Resolve();
        Notify(Call.RectChanged);
        Parent?.Notify(Call.ChildrenChanged);
    }
}
