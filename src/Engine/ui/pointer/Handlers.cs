namespace Rubblefoot.Engine;

/// <summary>A component that takes UI events. An event goes to the nearest node, from the hit upwards, that has a handler for it.</summary>
public interface IUIEventHandler
{
    /// <summary>False lets events of a kind pass by although the component implements their interface.</summary>
    bool Accepts<THandler>() => true;
}

public interface IPointerEnterHandler : IUIEventHandler { void OnPointerEnter(PointerEvent pointer); }

public interface IPointerExitHandler : IUIEventHandler { void OnPointerExit(PointerEvent pointer); }

public interface IPointerDownHandler : IUIEventHandler { void OnPointerDown(PointerEvent pointer); }

/// <summary>Goes to the node that was pressed, wherever the pointer is by then, and before the click.</summary>
public interface IPointerUpHandler : IUIEventHandler { void OnPointerUp(PointerEvent pointer); }

public interface IClickHandler : IUIEventHandler { void OnPointerClick(PointerEvent pointer); }

/// <summary>Goes to the node that takes the drag, as does the end.</summary>
public interface IBeginDragHandler : IUIEventHandler { void OnBeginDrag(PointerEvent pointer); }

public interface IDragHandler : IUIEventHandler { void OnDrag(PointerEvent pointer); }

public interface IEndDragHandler : IUIEventHandler { void OnEndDrag(PointerEvent pointer); }

public interface IScrollHandler : IUIEventHandler { void OnScroll(PointerEvent pointer); }

/// <summary>Takes all typing while its node is selected.</summary>
public interface IKeyHandler : IUIEventHandler { void OnKey(InputEvent key); }

/// <summary>Takes the left (-1) and right (1) keys while its node is selected.</summary>
public interface IMoveHandler : IUIEventHandler { void OnMove(int direction); }

/// <summary>Takes the enter key while its node is selected.</summary>
public interface ISubmitHandler : IUIEventHandler { void OnSubmit(); }
