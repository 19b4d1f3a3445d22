/*
 * Checks stack, grid and fit-to-content layouts by the rectangles they produce. Each test builds
 * boxes with WidgetTest's helpers, runs a step so that the layout takes place, and compares a
 * height or rounded screen bounds. Y rises from the bottom, so the first child of a vertical stack
 * has the larger y.
 */
namespace Rubblefoot.Tests.Engine.UI;

public class LayoutTests : WidgetTest
{
    /// <summary>
    /// The padding leaves 10 to 390 for the children. Centred, the row is 100 + 5 + 55 = 160 wide,
    /// so it starts at 10 + (380 - 160) / 2 = 120 and the second box at 225.
    /// </summary>
    [Theory]
    [InlineData(Axis.Horizontal, Alignment.TopLeft, 10, 350, 115, 370)]
    [InlineData(Axis.Horizontal, Alignment.Center, 120, 180, 225, 190)]
    [InlineData(Axis.Vertical, Alignment.BottomRight, 290, 35, 335, 10)]
    public void AStackLinesUpItsActiveChildren(Axis axis, Alignment alignment, float x1, float y1, float x2, float y2)
    {
        var stack = Box("stack", 0, 0, 400, 400);
        stack.Add(new StackLayout { Axis = axis, Alignment = alignment, Spacing = 5, Padding = new Edges(10) });
        var first = Box("first", 0, 0, 100, 40, stack);
        Box("hidden", 0, 0, 70, 70, stack).Active = false;
        Box("ignored", 0, 0, 70, 70, stack).Add<IgnoreLayout>();
        var second = Box("second", 0, 0, 55, 20, stack);
        Step();
        Assert.Equal((new Rect(x1, y1, 100, 40), new Rect(x2, y2, 55, 20)), (Rounded(first.ScreenBounds), Rounded(second.ScreenBounds)));
    }

    [Fact]
    public void AGridWrapsAtItsWidthAndFitsItsRows()
    {
        var grid = Box("grid", 0, 0, 320, 1000);
        grid.Add(new GridLayout { CellSize = new Vector2(100), Spacing = new Vector2(10) });
        grid.Add(new FitToContent { Height = true });
        var cells = Enumerable.Range(0, 5).Select(i => Box($"{i}", 0, 0, 1, 1, grid)).ToList();
        Step();
        // Three cells and two gaps fill 320 exactly, so five cells make two rows, 210 high. The
        // grid shrinks about its middle at 500, which puts its bottom at 395.
        Assert.Equal((210, new Rect(110, 395, 100, 100)), (grid.Height, Rounded(cells[4].ScreenBounds)));
    }

    [Fact]
    public void ALongerTextGrowsItsLabelAndTheStackAroundItInTheSameFrame()
    {
        var column = Box("column", 0, 0, 100, 0);
        column.Add(new StackLayout { Axis = Axis.Vertical, StretchAcross = true });
        column.Add(new FitToContent { Height = true });
        var label = Box("text", 0, 0, 0, 0, column).Add(new Label { Text = "one", FontSize = 20, LineSpacing = 1 });
        label.Node.Add(new FitToContent { Height = true });
        Box("footer", 0, 0, 0, 30, column);
        Step();
        Assert.Equal(50, column.Height);

        label.Text = "one two three four";
        Step();
        // The text now wraps to two lines of 20, above the footer's 30.
        Assert.Equal(70, column.Height);
    }
}
