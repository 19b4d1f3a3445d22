namespace Rubblefoot.Engine;

/// <summary>Sizes its node, around the pivot, to what the node's layout or else its label or picture prefers.</summary>
public sealed class FitToContent : Layout
{
    public bool Width { get; set => Set(ref field, value); }
    public bool Height { get; set => Set(ref field, value); }
    public float MinHeight { get; set => Set(ref field, value); }

    protected override void Arrange()
    {
        if ((Node.Get<ChildLayout>() ?? Node.Get<IPreferredSize>()) is not { } content)
            return;
        if (Width)
            RectNode.Width = content.PreferredWidth;
        if (Height)
            RectNode.Height = MathF.Max(MinHeight, content.PreferredHeight);
    }
}
