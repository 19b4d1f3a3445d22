namespace Rubblefoot.Engine;

/// <summary>Moves its content by drag and wheel within the content's parent, the viewport, which usually has a <see cref="Clipper"/>.</summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>Layout units a second below which coasting stops.</summary>
    private const float RestSpeed = 10;

    /// <summary>How fast, per second, an overshoot dies away and the coasting speed follows the finger.</summary>
    private const float Response = 16;

    /// <summary>
    /// Seconds after a row of the content comes to rest where it moved within it, as when the row above is taken away, in which a press
    /// on it does nothing: the finger was aimed at the row that was there before. Longer than a screen that comes up by itself takes to
    /// be seen, since a player who collects row after row on one spot keeps a beat of about 0.6 s without looking again, and the row
    /// that a click moved comes to rest at that click's release, a tenth of a second into the beat. A press turned away starts the time
    /// again, so quicker taps never reach the row either.
    /// </summary>
    public const double MovedRowSeconds = 0.75;

    private PointerEvent? drag;

    /// <summary>A pointer pressed on the content, which holds it where it is, past its end too, until it lets go or drags.</summary>
    private PointerEvent? touch;

    /// <summary>Rows laid where scrolling brought them, which have not moved under a finger however far they went.</summary>
    private readonly HashSet<Node> placed = [];

    /// <summary>Where each row on show stood late in the last frame, and when it last moved. Two, swapped, so that a frame allocates nothing.</summary>
    private Dictionary<Node, RowPlace> rows = [], rowsNow = [];

    /// <summary>Whether the rows were seen in an earlier frame since the list last showed.</summary>
    private bool tracksRows;

    private Vector2 dragStartPointer;
    private Vector2 dragStartOffset;
    private Vector2 lastOffset;
    private (Vector2 Position, Vector2 Content, Vector2 View) reported;

    /// <summary>The normalised position, late in any frame in which the content moved or was resized. A clone starts without listeners.</summary>
    public event Action<Vector2>? Changed;

    public RectNode Content { get; set; } = null!;

    /// <summary>Whether the player can scroll along this axis; code always can.</summary>
    public bool Horizontal { get; set; }

    /// <inheritdoc cref="Horizontal"/>
    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that coasting content keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.1f;

    /// <summary>Lets the content be pulled past its ends and spring back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Layout units per notch of the wheel.</summary>
    public float WheelStep { get; set; } = 120;

    public RectNode Viewport => (RectNode)Content.Parent!;

    /// <summary>From 0 to 1 on each axis: x is 0 at the left end, y is 1 at the top.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Range.X > 0 ? Offset.X / Range.X : 0, Range.Y > 0 ? Offset.Y / Range.Y : 1);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => JumpTo(Axis.Horizontal, value);
    }

    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => JumpTo(Axis.Vertical, value);
    }

    private Vector2 Velocity { get; set; }

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - Viewport.Size);

    /// <summary>From the content's lower left to the viewport's. Content that is too small is padded around its pivot.</summary>
    private Vector2 Offset
    {
        get => Viewport.LocalRect.Min - Content.LocalPosition.XY + Vector2.Max(Content.Size, Viewport.Size) * Content.Pivot;
        set => Content.AnchoredPosition += Offset - value;
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>
    /// Stops the content under a pointer that presses on it and keeps it there while the pointer is down, as a finger on a list does:
    /// a list springing back from past its end would carry a held button from under the finger.
    /// </summary>
    public void Hold(PointerEvent pointer) => (touch, Velocity) = (pointer, Vector2.Zero);

    /// <summary>
    /// Tells that a row was laid where scrolling brings it, as a list that reuses its rows does: the player sees it come in with the
    /// content, so it has not moved under their finger.
    /// </summary>
    public void PlaceRow(Node row) => placed.Add(row);

    /// <summary>Whether the row of the content that holds the node has moved within the content in the last <see cref="MovedRowSeconds"/>.</summary>
    public bool HasRowMovedLately(Node node) => RowOf(node) is { } row && !placed.Contains(row) && rows.TryGetValue(row, out var place)
        && (place.At != row.LocalPosition || Time.RealElapsed - place.MovedAt < MovedRowSeconds);

    private Node? RowOf(Node node)
    {
        var row = node;
        while (row is not null && row.Parent != Content)
            row = row.Parent;
        return row;
    }

    /// <summary>A press on the row that holds the node was turned away as too soon: the player has still not seen it, so its time starts again.</summary>
    internal void TurnAway(Node node)
    {
        if (RowOf(node) is { } row && rows.ContainsKey(row))
            rows[row] = new RowPlace(row.LocalPosition, Time.RealElapsed);
    }

    public void ClearListeners() => Changed = null;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (IsRunning)
            (drag, dragStartPointer, dragStartOffset, Velocity) = (pointer, InViewport(pointer, pointer.Position - pointer.Delta), Offset, default);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer != drag)
            return;
        Vector2 wanted = dragStartOffset + dragStartPointer - InViewport(pointer, pointer.Position);
        Vector2 excess = wanted - Limit(wanted);

        // The further past the end, the less the content follows; it never gets further than a third of the view.
        Vector2 give = Elastic ? excess / (new Vector2(2) + 3 * Vector2.Abs(excess) / Vector2.Max(Viewport.Size, Vector2.One)) : default;
        MoveFreeAxes(Limit(wanted) + give);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer == drag)
            drag = null;
    }

    public void OnScroll(PointerEvent pointer)
    {
        // Most mice have one wheel, so it also turns a list that runs only sideways.
        Vector2 notches = Vertical ? pointer.Scroll : new Vector2(pointer.Scroll.X - pointer.Scroll.Y, 0);
        StopMovement();
        MoveFreeAxes(Limit(Offset + notches * WheelStep));
    }

    protected override void OnDisable()
    {
        (drag, touch, Velocity) = (null, null, default);

        // Rows that a list lays out when it shows again have not moved under a finger.
        rows.Clear();
        placed.Clear();
        tracksRows = false;
    }

    protected override void OnLateFrame()
    {
        if (drag is { IsDown: false })
            drag = null;
        if (touch is { IsDown: false } || drag is not null)
            touch = null;
        float delta = Time.UnscaledDelta;
        if (delta > 0 && drag is not null)
            Velocity = Inertia ? Vector2.Lerp(Velocity, (Offset - lastOffset) / delta, MathF.Min(1, Response * delta)) : default;
        else if (delta > 0 && touch is null)
            Coast(delta);
        lastOffset = Offset;
        TrackRows();

        var now = (Content.AnchoredPosition, Content.Size, Viewport.Size);
        if (now == reported)
            return;
        reported = now;
        Changed?.Invoke(NormalizedPosition);
    }

    private void TrackRows()
    {
        Layout.Flush();
        double now = Time.RealElapsed;
        // By index: a foreach over the read-only list would box its enumerator every frame.
        var children = Content.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var row = children[i];
            if (!row.Active)
                continue;
            var at = row.LocalPosition;
            // A row that comes into a list on show has appeared under the finger as much as one that moved there.
            double movedAt = placed.Contains(row) ? double.NegativeInfinity
                : rows.TryGetValue(row, out var was) ? (was.At == at ? was.MovedAt : now)
                : tracksRows ? now : double.NegativeInfinity;

            // While something stands in front of a row that has just moved, as a popup that its move opened, the player has not seen it
            // there yet.
            if (now - movedAt < MovedRowSeconds && row is RectNode shown && HitTest.IsCovered(shown))
                movedAt = now;
            rowsNow[row] = new RowPlace(at, movedAt);
        }
        (rows, rowsNow, tracksRows) = (rowsNow, rows, true);
        rowsNow.Clear();
        placed.Clear();
    }

    /// <summary>
    /// Content let go past its end springs back; content that coasts into its end stops there, so that a fling never carries the rows
    /// past where they come to rest, where a press that soon after aims at them.
    /// </summary>
    private void Coast(float delta)
    {
        Vector2 excess = (Offset - Limit(Offset)) * FreeAxes;
        if (excess != Vector2.Zero)
        {
            StopMovement();
            float settle = Elastic ? MathF.Exp(-Response * delta) : 0;
            MoveFreeAxes(Limit(Offset) + (excess.Length() < 1 ? default : excess * settle));
            return;
        }
        if (Velocity == Vector2.Zero)
            return;

        Vector2 next = Offset + Velocity * delta;
        Velocity *= MathF.Pow(DecelerationRate, delta);
        if (Velocity.Length() < RestSpeed || Limit(next) != next)
            StopMovement();
        MoveFreeAxes(Limit(next));
    }

    private void JumpTo(Axis axis, float fraction)
    {
        Layout.Flush();
        StopMovement();
        Vector2 offset = Offset;
        offset[(int)axis] = Range[(int)axis] * fraction;
        Offset = offset;
    }

    private void MoveFreeAxes(Vector2 offset) => Offset += (offset - Offset) * FreeAxes;

    private Vector2 Limit(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private Vector2 InViewport(PointerEvent pointer, Vector2 point) =>
        pointer.PressCamera is { } camera ? Viewport.ScreenToLocal(point, camera) : point;

    private readonly record struct RowPlace(Vector3 At, double MovedAt);
}
