namespace Rubblefoot.Engine;

/// <summary>Lines the children up from left to right or from top to bottom. They keep their own sizes unless told otherwise.</summary>
public sealed class StackLayout : ChildLayout
{
    public Axis Axis { get; set => Set(ref field, value); }
    public float Spacing { get; set => Set(ref field, value); }

    /// <summary>Gives each child the full height of a row, or the full width of a column.</summary>
    public bool StretchAcross { get; set => Set(ref field, value); }

    /// <summary>Divides the length equally among the children.</summary>
    public bool ShareLength { get; set => Set(ref field, value); }

    public override float PreferredWidth => Measure(CollectItems()).X + PaddingSize.X;
    public override float PreferredHeight => Measure(CollectItems()).Y + PaddingSize.Y;

    private int Along => (int)Axis;
    private int Across => 1 - Along;

    protected override void Arrange()
    {
        var items = CollectItems();
        Rect block = ShareLength ? Inside : Align(Measure(items));
        float used = 0;
        foreach (var item in items)
        {
            Vector2 size = item.Size;
            if (ShareLength)
                size[Along] = (block.Size[Along] - Spacing * (items.Count - 1)) / items.Count;
            if (StretchAcross)
                size[Across] = Inside.Size[Across];

            Rect area = Align(size);
            Place(item, Axis == Axis.Horizontal ? area with { X = block.Left + used } : area with { Y = block.Top - used - size.Y });
            used += size[Along] + Spacing;
        }
    }

    private Vector2 Measure(List<RectNode> items)
    {
        Vector2 size = default;
        size[Along] = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            size[Along] += item.Size[Along];
            size[Across] = MathF.Max(size[Across], item.Size[Across]);
        }
        return size;
    }
}
