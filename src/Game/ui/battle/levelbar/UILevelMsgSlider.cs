/*
 * Places one divider fewer than there are areas and spaces them evenly, redoing the work only when
 * the area count changes.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The lines that divide the progress bar into one part per area.</summary>
public sealed class UILevelMsgSlider(float totalLength, float lineWidth, Node container, Node item)
{
    private readonly StackLayout layoutGroup = container.Require<StackLayout>();
    private int count;

    public void Layout(int count)
    {
        if (count == this.count)
            return;
        layoutGroup.Spacing = CalculateLineSpacing(count - 1);
        CreateLine(count - 1);
        this.count = count;
    }

    private void CreateLine(int lines)
    {
        // Lines are only ever added; surplus ones are hidden and reused when the count grows
        // again.
        while (container.Children.Count < lines)
            item.Clone(container);
        for (int i = 0; i < container.Children.Count; i++)
            container.Children[i].Active = i < lines;
    }

    /// <summary>
    /// Four areas need three lines: with a length of 100 and a width of 4, each gap is (100 - 12) /
    /// 4 = 22.
    /// </summary>
    private float CalculateLineSpacing(int lines) => lines <= 0 ? 0 : (totalLength - lineWidth * lines) / (lines + 1);
}
