namespace Rubblefoot.Engine;

/// <summary>Puts the children into equal cells, row by row from the top left.</summary>
public sealed class GridLayout : ChildLayout
{
    public Vector2 CellSize { get; set => Set(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Set(ref field, value); }

    /// <summary>0 for as many as fit the width.</summary>
    public int Columns { get; set => Set(ref field, value); }

    /// <summary>Aligns a last row that is not full by itself, instead of keeping its cells in their columns.</summary>
    public bool AlignLastRow { get; set => Set(ref field, value); }

    public override float PreferredWidth => Span(ColumnCount, 0).X + PaddingSize.X;
    public override float PreferredHeight => Measure(CollectItems().Count).Y + PaddingSize.Y;

    private Vector2 Pitch => CellSize + Spacing;

    // The small allowance keeps a column that fits exactly from being lost to rounding.
    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Inside.Width + Spacing.X + 0.01f) / Pitch.X));

    protected override void Arrange()
    {
        var items = CollectItems();
        int columns = ColumnCount;
        Rect block = Align(Measure(items.Count));
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            float left = AlignLastRow ? Align(Span(Math.Min(columns, items.Count - row * columns), 1)).Left : block.Left;
            Place(items[i], new Rect(new Vector2(left + column * Pitch.X, block.Top - row * Pitch.Y - CellSize.Y), CellSize));
        }
    }

    private Vector2 Measure(int count) => Span(ColumnCount, (count + ColumnCount - 1) / ColumnCount);

    private Vector2 Span(int columns, int rows) => Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * Pitch - Spacing);
}
