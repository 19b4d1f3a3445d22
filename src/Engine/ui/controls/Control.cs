namespace Rubblefoot.Engine;

/// <summary>
/// Something that the player presses, through any widget on or below its node. Its pressed and disabled looks are applied only while
/// drawing, so they never fight a clip or a tween over the node's scale and colours.
/// </summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler, IDrawModifier
{
    private const float DipSeconds = 0.05f;
    private const float RiseSeconds = 0.12f;

    private PointerEvent? press;
    private double pressChangedAt = double.NegativeInfinity;

    public bool Interactable { get; set; } = true;

    /// <summary>The size while held. Set it to 1 on a backdrop, or where something else gives the feedback.</summary>
    public float PressScale { get; set; } = 0.95f;

    /// <summary>
    /// Whether a press that waited while the input was held may click it. A backdrop that closes its screen must not: the press was
    /// aimed at what stood there before the screen opened, as the second click of a double click on the button that opened it.
    /// </summary>
    public bool TakesHeldPress { get; set; } = true;

    /// <summary>Draws everything on and below the node in grey while the control is not interactable.</summary>
    public bool GreysOut { get; set; }

    /// <summary>The picture that shows <see cref="DisabledSprite"/>; by default the one on the control's own node.</summary>
    public Picture? Face { get; set; }

    public Sprite? DisabledSprite { get; set; }

    /// <summary>Running and interactable, with no group above that locks it.</summary>
    public bool IsUsable => IsRunning && Interactable && WidgetGroup.IsInteractableAt(Node);

    /// <summary>The last press found the control usable.</summary>
    protected bool TookPress { get; private set; }

    public virtual bool Accepts<THandler>() => true;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        TookPress = IsUsable;
        if (TookPress)
            (press, pressChangedAt) = (pointer, Time.RealElapsed);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (press == pointer)
            (press, pressChangedAt) = (null, pointer.IsDragging ? double.NegativeInfinity : Time.RealElapsed);
    }

    void IDrawModifier.Modify(DrawList list, ref Matrix3x2 worldToScreen)
    {
        // A control that is locked only for the length of a drag across it should not flicker.
        bool isDragged = press is { IsDragging: true };
        bool looksDisabled = !Interactable && !isDragged;
        list.IsGrey |= GreysOut && looksDisabled;
        (Face ?? Node.Get<Picture>())?.StandIn = looksDisabled ? DisabledSprite : null;

        double since = Time.RealElapsed - pressChangedAt;
        float depth = (float)(press is null ? 1 - Math.Min(1, since / RiseSeconds) : Math.Min(1, since / DipSeconds));
        if (depth > 0 && !isDragged)
            worldToScreen = Matrix3x2.CreateScale(float.Lerp(1, PressScale, depth), RectNode.WorldCenter.XY) * worldToScreen;
    }

    protected override void OnDisable() => (press, pressChangedAt, TookPress) = (null, double.NegativeInfinity, false);
}
