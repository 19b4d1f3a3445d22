namespace Rubblefoot.Engine;

/// <summary>Moves its content by drag and wheel within the content's parent, the viewport, which usually has a <see cref="Clipper"/>.</summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>Layout units a second below which coasting stops.</summary>
    private const float RestSpeed = 10;

    /// <summary>How fast, per second, an overshoot dies away and the coasting speed follows the finger.</summary>
    private const float Response = 16;

    private PointerEvent? drag;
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

    protected override void OnDisable() => (drag, Velocity) = (null, default);

    protected override void OnLateFrame()
    {
        if (drag is { IsDown: false })
            drag = null;
        float delta = Time.UnscaledDelta;
        if (delta > 0 && drag is not null)
            Velocity = Inertia ? Vector2.Lerp(Velocity, (Offset - lastOffset) / delta, MathF.Min(1, Response * delta)) : default;
        else if (delta > 0)
            Coast(delta);
        lastOffset = Offset;

        var now = (Content.AnchoredPosition, Content.Size, Viewport.Size);
        if (now == reported)
            return;
        reported = now;
        Changed?.Invoke(NormalizedPosition);
    }

    private void Coast(float delta)
    {
        Vector2 next = Offset + Velocity * delta;
        Vector2 excess = (next - Limit(next)) * FreeAxes;
        if (Velocity == Vector2.Zero && excess.LengthSquared() < 0.0001f)
            return;

        float settle = Elastic ? MathF.Exp(-Response * delta) : 0;
        Velocity *= excess == Vector2.Zero ? MathF.Pow(DecelerationRate, delta) : settle;
        if (Velocity.Length() < RestSpeed)
            StopMovement();
        MoveFreeAxes(Limit(next) + (excess.Length() < 1 ? default : excess * settle));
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
}
