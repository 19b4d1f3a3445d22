/*
 * Tests the list that shows many entries with few nodes: how entries are laid out in lanes, which
 * are shown after a jump, and what happens when the setup is bad. Each test calls Init, then
 * RefreshItemList with a count, and reads the result from the dictionary that Init's callbacks
 * keep up to date.
 */
using Rubblefoot.Content;
using Rubblefoot.Tests.Engine.UI;

namespace Rubblefoot.Tests.Game.UI;

public sealed class RecycleScrollViewTests : WidgetTest
{
    private readonly RecycleScrollView list;
    /// <summary>
    /// Holds the entries on show by index. Adding one twice throws, and removing one that is not
    /// there fails the test, so the callbacks must come in pairs.
    /// </summary>
    private readonly Dictionary<int, RectNode> shown = [];

    public RecycleScrollViewTests() => list = Root.AddRecyclingList("List", At.Center(400, 400), rowHeight: 100, spacing: 10);

    private ScrollView Scroll => list.Node.Require<ScrollView>();

    [Theory]
    [InlineData(RecycleScrollView.Direction.Vertical)]
    [InlineData(RecycleScrollView.Direction.Horizontal)]
    public void EachEntryJoinsTheShortestLane(RecycleScrollView.Direction direction)
    {
        (list.Dir, list.CountCrossDir, list.WidthCrossDir, list.SpaceingCrossDir) = (direction, 2, 150, 20);
        // Entry 0 fills lane 0 up to 110 and entry 1 lane 1 up to 50. Entry 2 joins lane 1 at 50 +
        // 10 = 60 and ends at 110, and the tie sends entry 3 to lane 0 at 120. The content is 120
        // + 30 = 150 long.
        float[] lengths = [110, 50, 50, 30];
        Init((int index, out Vector2 size, out string type) => (size, type) = (new Vector2(lengths[index]), "Row"));

        list.RefreshItemList(lengths.Length, isResetPos: true);

        (float Along, float Across)[] places = [(0, 0), (0, 170), (60, 170), (120, 0)];
        bool isVertical = direction == RecycleScrollView.Direction.Vertical;
        Assert.Equal(
            places.Select(at => isVertical ? new Vector2(at.Across, -at.Along) : new Vector2(at.Along, -at.Across)),
            shown.Values.Select(node => node.AnchoredPosition));
        Assert.Equal(isVertical ? new Vector2(400, 150) : new Vector2(150, 400), Scroll.Content.Size);
    }

    [Fact]
    public void ScrollingALongListReusesAHandfulOfNodes()
    {
        Init();
        list.RefreshItemList(200, isResetPos: true);
        // Rows start every 110 units, so row 3 begins at 330, inside the 400, and row 4 at 440,
        // outside.
        Assert.Equal([0, 1, 2, 3], shown.Keys.Order());

        list.GotoItem(199);
        Run(0.6);
        Assert.Equal([196, 197, 198, 199], shown.Keys.Order());
        Assert.Equal(0, Scroll.VerticalPosition, 0.001f);

        list.GotoItem(50);
        Run(0.6);
        Assert.Equal([50, 51, 52, 53], shown.Keys.Order());
        Assert.Equal(["50", "51", "52", "53"], list.GetVaildGameObject().Select(node => node.Name));

        // The template, and at most five rows of 110 units partly inside 400: scrolling back up must not add a row for each one that came in.
        Assert.InRange(Scroll.Content.Children.Count, 5, 6);

        // Without a reset the list keeps its place, so entry 50 is still the first.
        list.RefreshItemList(200, isResetPos: false);
        Assert.Equal(50, shown.Keys.Min());
        list.RefreshItemList(0, isResetPos: true);
        Assert.Empty(shown);
        Assert.Equal(0, Scroll.Content.Height);
    }

    [Fact]
    public void AListThatWasSetUpBadlyShowsNothing()
    {
        list.Items.Clear();
        Init();
        list.RefreshItemList(5, isResetPos: true);
        list.GotoItem(3);

        Assert.Contains("check the scroll view and the items", Assert.Single(TakeErrors()));
        Assert.Empty(shown);
    }

    private void Init(RecycleScrollView.ItemInfoCallback? info = null) =>
        list.Init((node, index) => shown.Add(index, (RectNode)node), index => Assert.True(shown.Remove(index)), info);
}
