namespace Rubblefoot.Engine;

/// <summary>A value in a range, shown by a fill that grows to the right. When not interactable it is a bar, and presses pass it by.</summary>
public sealed class Slider : Control, IDragHandler, IMoveHandler
{
    private const float KeyStepsInRange = 10;

    [Setting] private float value;

    public Slider() => PressScale = 1;

    /// <summary>Raised on real changes only, also those made by code. A clone starts without listeners.</summary>
    public event Action<float>? Changed;

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Stretched over the filled share of its parent; if it has a picture with a fill style, that is filled instead.</summary>
    public RectNode? Fill
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Anchored at the value along its parent's width.</summary>
    public RectNode? Handle
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction
    {
        get => Max > Min ? (value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    public void SetSilently(float newValue)
    {
        newValue = float.IsNaN(newValue) ? Min : MathF.Max(Min, MathF.Min(Max, newValue));
        value = WholeNumbers ? MathF.Round(newValue) : newValue;
        Show();
    }

    public void ClearListeners() => Changed = null;

    public override bool Accepts<THandler>() => Interactable;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent as RectNode ?? RectNode;
        if (IsUsable && pointer.PressCamera is { } camera)
            Fraction = (track.ScreenToLocal(pointer.Position, camera).X - track.LocalRect.Left) / track.Width;
    }

    void IMoveHandler.OnMove(int direction)
    {
        if (IsUsable)
            Value += direction * (WholeNumbers ? 1 : (Max - Min) / KeyStepsInRange);
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        if (Fill?.Get<Picture>() is { Fill: not FillStyle.None } picture)
            picture.FillAmount = Fraction;
        else
            Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };

        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
