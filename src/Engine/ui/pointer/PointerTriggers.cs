namespace Rubblefoot.Engine;

public enum PointerAction { Enter, Exit, Down, Up, Click, BeginDrag, Drag, EndDrag, Scroll }

/// <summary>Runs callbacks on its node's pointer events. Kinds for which it has none pass on to the nodes above.</summary>
public sealed class PointerTriggers : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>The handler interfaces in the order of <see cref="PointerAction"/>.</summary>
    private static readonly IReadOnlyList<Type> Handlers =
    [
        typeof(IPointerEnterHandler), typeof(IPointerExitHandler), typeof(IPointerDownHandler), typeof(IPointerUpHandler),
        typeof(IClickHandler), typeof(IBeginDragHandler), typeof(IDragHandler), typeof(IEndDragHandler), typeof(IScrollHandler),
    ];

    [Setting] private readonly Action<PointerEvent>?[] layoutActions = new Action<PointerEvent>?[Handlers.Count];
    private readonly Action<PointerEvent>?[] listeners = new Action<PointerEvent>?[Handlers.Count];

    /// <summary>Adds an action that belongs to the layout, so that a clone has its own.</summary>
    public PointerTriggers AddLayoutAction(PointerAction kind, Action<PointerEvent> action)
    {
        layoutActions[(int)kind] += action;
        return this;
    }

    /// <summary>Adds a listener that a clone does not take over.</summary>
    public void Listen(PointerAction kind, Action<PointerEvent> listener) => listeners[(int)kind] += listener;

    bool IUIEventHandler.Accepts<THandler>()
    {
        for (int i = 0; i < Handlers.Count; i++)
        {
            if (Handlers[i] == typeof(THandler))
                return (layoutActions[i] ?? listeners[i]) is not null;
        }
        return false;
    }

    void IPointerEnterHandler.OnPointerEnter(PointerEvent pointer) => Run(PointerAction.Enter, pointer);
    void IPointerExitHandler.OnPointerExit(PointerEvent pointer) => Run(PointerAction.Exit, pointer);
    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Run(PointerAction.Down, pointer);
    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => Run(PointerAction.Up, pointer);
    void IClickHandler.OnPointerClick(PointerEvent pointer) => Run(PointerAction.Click, pointer);
    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer) => Run(PointerAction.BeginDrag, pointer);
    void IDragHandler.OnDrag(PointerEvent pointer) => Run(PointerAction.Drag, pointer);
    void IEndDragHandler.OnEndDrag(PointerEvent pointer) => Run(PointerAction.EndDrag, pointer);
    void IScrollHandler.OnScroll(PointerEvent pointer) => Run(PointerAction.Scroll, pointer);

    private void Run(PointerAction kind, PointerEvent pointer)
    {
        layoutActions[(int)kind]?.Invoke(pointer);
        listeners[(int)kind]?.Invoke(pointer);
    }
}
