namespace Rubblefoot.Game.UI;

/// <summary>
/// Turns a held pointer into a callback every frame, and one more when it lets go. A short press gives neither. A hold also ends once
/// something covers the point where it was pressed, such as a screen or a tutorial step that opens over it: the player must not go on
/// buying with a button that they can no longer see.
/// </summary>
public sealed class LongPressListener : Component
{
    /// <summary>Optional. A press ends when this stops being interactable.</summary>
    public Button? button;

    /// <summary>Seconds until a press counts as held.</summary>
    public float longPressTime = 0.5f;

    private ePointerStatus m_pointerStatus;

    /// <summary>The game time of the frame that delivered the press, so that the time that passed before it never counts.</summary>
    private double m_pressedTime;
    private Vector2 m_pressedAt;
    private bool m_firstInvoke = true;

    public delegate void HoldCallback(bool first, float heldSeconds);

    private enum ePointerStatus { none, up, down }

    public HoldCallback? OnLongPressCallback { get; set; }

    public Action? OnLongPressOut { get; set; }

    protected override void OnStart()
    {
        var eventTrigger = Node.Get<PointerTriggers>() ?? Node.Add<PointerTriggers>();
        eventTrigger.Listen(PointerAction.Down, pointer => Press(pointer.Position));
        eventTrigger.Listen(PointerAction.Up, _ => m_pointerStatus = ePointerStatus.up);
    }

    protected override void OnFrame()
    {
        if (m_pointerStatus == ePointerStatus.down && HitTest.Top(m_pressedAt)?.Node.IsWithin(Node) != true)
            m_pointerStatus = ePointerStatus.up;

        if (m_pointerStatus == ePointerStatus.up)
        {
            EndPress();
        }
        else if (m_pointerStatus == ePointerStatus.down && Time.Elapsed - m_pressedTime is var held && held >= longPressTime)
        {
            // Cleared first, as the callback may hide the button and so end the press.
            (bool first, m_firstInvoke) = (m_firstInvoke, false);
            OnLongPressCallback?.Invoke(first, (float)held);
        }

        if (m_pointerStatus == ePointerStatus.down && button is { Interactable: false })
            m_pointerStatus = ePointerStatus.up;
    }

    // A hidden button never hears the release.
    protected override void OnDisable() => EndPress();

    /// <summary>
    /// A new press is a new count. On a slow frame the release of one tap and the press of the next arrive together, and carrying the
    /// time on would turn a row of quick taps into a hold.
    /// </summary>
    private void Press(Vector2 at)
    {
        if (!IsRunning)
            return;
        EndPress();
        (m_pointerStatus, m_pressedAt, m_pressedTime) = (ePointerStatus.down, at, Time.Elapsed);
    }

    private void EndPress()
    {
        bool wasHeld = !m_firstInvoke;
        (m_pointerStatus, m_firstInvoke) = (ePointerStatus.none, true);
        if (wasHeld)
            OnLongPressOut?.Invoke();
    }
}
