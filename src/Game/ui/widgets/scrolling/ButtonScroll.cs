namespace Rubblefoot.Game.UI;

/// <summary>Hands the drags that start on a button to the list around it, and keeps the button off for as long as they last.</summary>
public sealed class ButtonScroll : Component
{
    private ScrollView? scrollRect;
    private Control? m_selectable;
    private bool tempInteractable;
    private int fingerCount;

    protected override void OnStart()
    {
        scrollRect = Node.GetAbove<ScrollView>();
        if (scrollRect is null)
            return;
        m_selectable = Node.Get<Control>();
        var m_eventTrigger = Node.Get<PointerTriggers>() ?? Node.Add<PointerTriggers>();
        m_eventTrigger.Listen(PointerAction.BeginDrag, OnBeginDrag);
        m_eventTrigger.Listen(PointerAction.Drag, scrollRect.OnDrag);
        m_eventTrigger.Listen(PointerAction.EndDrag, OnEndDrag);
    }

    // A hidden button never hears the end of its drags.
    protected override void OnDisable()
    {
        if (fingerCount > 0)
            m_selectable?.Interactable = tempInteractable;
        fingerCount = 0;
    }

    private void OnBeginDrag(PointerEvent pointer)
    {
        scrollRect!.OnBeginDrag(pointer);
        if (++fingerCount == 1 && m_selectable is not null)
            (tempInteractable, m_selectable.Interactable) = (m_selectable.Interactable, false);
    }

    private void OnEndDrag(PointerEvent pointer)
    {
        scrollRect!.OnEndDrag(pointer);
        if (fingerCount > 0 && --fingerCount == 0)
            m_selectable?.Interactable = tempInteractable;
    }
}
