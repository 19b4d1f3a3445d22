namespace Rubblefoot.Engine;

/// <summary>A layout that places its node's active children, except those marked <see cref="IgnoreLayout"/>.</summary>
public abstract class ChildLayout : Layout, IPreferredSize
{
    private readonly List<RectNode> items = [];

    public Edges Padding { get; set => Set(ref field, value); }

    /// <summary>Where the children sit when they leave room.</summary>
    public Alignment Alignment { get; set => Set(ref field, value); }

    public abstract float PreferredWidth { get; }
    public abstract float PreferredHeight { get; }

    protected Vector2 PaddingSize => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    protected Rect Inside => RectNode.LocalRect.Inset(Padding);

    protected List<RectNode> CollectItems()
    {
        items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { Active: true } child && child.Get<IgnoreLayout>() is null)
                items.Add(child);
        }
        return items;
    }

    /// <summary>The place of a block of that size inside the padding.</summary>
    protected Rect Align(Vector2 size) => new(Inside.Min + (Inside.Size - size) * Alignment.Fraction, size);

    /// <summary>Puts a child on an area given in this node's units, and anchors it at the top left.</summary>
    protected void Place(RectNode child, Rect area)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.ExtraSize = area.Size;
        child.AnchoredPosition = area.At(child.Pivot) - RectNode.LocalRect.At(Vector2.UnitY);
    }
}
