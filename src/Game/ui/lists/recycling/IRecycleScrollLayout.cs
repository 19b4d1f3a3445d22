namespace Rubblefoot.Game.UI;

/// <summary>Places a recycling list's entries. A position is an entry's top left corner, measured from the content's with y up.</summary>
public interface IRecycleScrollLayout
{
    void Init(int rowCount, float rowWidth, float spaceing, float rowSpaceing, ScrollView scrollRect, Vector2 viewportSize);

    void ResetContentPos();

    Vector3 AddItem(Vector2 size);

    Vector3 ItemPos(int index);

    void ClearItems();

    bool IsOutOfRange(int index);

    /// <summary>False when there is no such entry, or nothing to scroll.</summary>
    bool GoToItem(int index, float time);

    RecycleScrollView.OutsideType GetItemOutsideType(int i);
}
