/*
 * Places the entries of a recycling list in parallel lanes and tells which of them are in view.
 * The two sealed classes only supply the axes and the scroll position; the base does its sums as
 * distances along the lanes, so the same code serves both directions. Init must come first, as it
 * creates the lane lengths and stores the scroll view. Then AddItem appends entries in index
 * order, and ClearItems empties the layout for the next fill.
 */
using static Rubblefoot.Game.UI.RecycleScrollView;

namespace Rubblefoot.Game.UI;

/// <summary>Lays entries out in lanes, which are rows.</summary>
public sealed class RecycleScrollHorizontalLayout() : RecycleScrollLaneLayout(along: Vector2.UnitX, across: -Vector2.UnitY)
{
    protected override float Progress { get => _scrollRect.HorizontalPosition; set => _scrollRect.HorizontalPosition = value; }
}

/// <summary>Lays entries out in lanes, which are columns.</summary>
public sealed class RecycleScrollVerticalLayout() : RecycleScrollLaneLayout(along: -Vector2.UnitY, across: Vector2.UnitX)
{
    /// <summary>
    /// The scroll view counts its vertical position up from the bottom, so it is flipped to make 0
    /// the first entry.
    /// </summary>
    protected override float Progress { get => 1 - _scrollRect.VerticalPosition; set => _scrollRect.VerticalPosition = 1 - value; }
}

/// <summary>Adds each entry to the shortest lane.</summary>
/// <param name="along">The way in which a lane grows.</param>
/// <param name="across">The way from one lane to the next.</param>
public abstract class RecycleScrollLaneLayout(Vector2 along, Vector2 across) : IRecycleScrollLayout
{
    /// <summary>How far outside the view an entry still counts as inside.</summary>
    private const float Tolerance = 1;

    protected ScrollView _scrollRect = null!;

    private readonly List<ItemInfo> _itemInfos = [];
    private float[] _rowsLength = [];
    private float _rowWidth;
    private float _rowSpaceing;
    private float _spaceing;
    private Vector2 _viewportSize;
    private Tween? _moveTweener;

    /// <summary>From 0 at the first entry to 1 at the last.</summary>
    protected abstract float Progress { get; set; }

    private RectNode Content => _scrollRect.Content;

    public void Init(int rowCount, float rowWidth, float spaceing, float rowSpaceing, ScrollView scrollRect, Vector2 viewportSize)
    {
        if (rowWidth == 0)
            Logger.LogError("RecycleScroll初始化出错: RowWidth不能为0");
        _rowsLength = new float[rowCount];
        (_rowWidth, _rowSpaceing, _spaceing, _scrollRect, _viewportSize) = (rowWidth, rowSpaceing, spaceing, scrollRect, viewportSize);
    }

    public void ResetContentPos()
    {
        // A tween left running would go on moving the content after the reset.
        _moveTweener?.Kill();
        _scrollRect.StopMovement();
        // Clears the part along the lanes and keeps the other: in a vertical list (5, 300) becomes
        // (5, 0).
        Content.AnchoredPosition *= Vector2.Abs(across);
    }

    public Vector3 AddItem(Vector2 size)
    {
        // With lanes filled to 100 and 60 and a gap of 10, an entry 50 long goes to the second at
        // 70 and fills it to 120. The first lane wins a tie, and an empty lane gets no gap.
        int lane = Array.IndexOf(_rowsLength, _rowsLength.Min());
        float start = _rowsLength[lane] + (_rowsLength[lane] > 0.001f ? _spaceing : 0);
        _rowsLength[lane] = start + Length(size);
        _itemInfos.Add(new((along * start + across * (_rowWidth + _rowSpaceing) * lane).WithZ(0), size));
        FitContent();
        return _itemInfos[^1].position;
    }

    public Vector3 ItemPos(int index) => _itemInfos[index].position;

    public void ClearItems()
    {
        _itemInfos.Clear();
        Array.Clear(_rowsLength);
        FitContent();
    }

    public bool IsOutOfRange(int index) => GetItemOutsideType(index) != OutsideType.InView;

    public bool GoToItem(int index, float time)
    {
        _moveTweener?.Kill();
        // With 1000 of content and 400 of view the range is 600, so an entry at 300 gives 0.5, and
        // one at 900 is held at 1.
        float range = Length(Content.Size - _viewportSize);
        if (!Has(index) || range <= 0)
            return false;
        float target = MathF.Min(1, Vector2.Dot(ItemPos(index).XY, along) / range);
        _moveTweener = Tween.To(() => Progress, value => Progress = value, target, time).For(_scrollRect);
        return true;
    }

    public OutsideType GetItemOutsideType(int i)
    {
        if (!Has(i))
        {
            Logger.LogError("非法值");
            return OutsideType.InvalidIndex;
        }
        // The entry's start as seen from the view's leading edge, negative once it has scrolled
        // past.
        float start = Vector2.Dot(Content.AnchoredPosition + ItemPos(i).XY, along);
        return start + Length(_itemInfos[i].size) < -Tolerance ? OutsideType.TopOrLeft
            : start > Length(_viewportSize) + Tolerance ? OutsideType.BottomOrRight
            : OutsideType.InView;
    }

    private bool Has(int index) => index >= 0 && index < _itemInfos.Count;

    private float Length(Vector2 size) => Vector2.Dot(size, Vector2.Abs(along));

    private void FitContent() => Content.Size = Vector2.Abs(along) * _rowsLength.Max() + Vector2.Abs(across) * _viewportSize;

    private readonly record struct ItemInfo(Vector3 position, Vector2 size);
}
