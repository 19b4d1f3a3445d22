namespace Rubblefoot.Engine;

/// <summary>The blinking bar of a focused <see cref="TextField"/>, on the node of its label.</summary>
internal sealed class TextCaret : Renderer
{
    public const float Width = 3;

    public TextField Field { get; set; } = null!;

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (!Field.IsFocused || Time.RealElapsed % 1 > 0.6)
            return;
        var label = Field.Display;
        Rect box = RectNode.LocalRect;
        var center = new Vector2(box.Left + label.WidthBefore(Field.Caret) - label.Scroll + Width / 2, box.Center.Y);
        list.Add(null, Rect.Around(center, new Vector2(Width, label.FontSize * 1.1f)), Node.ToWorld * worldToScreen, label.Color);
    }
}
