namespace Rubblefoot.Engine;

/// <summary>A control that acts when it is pressed and released while usable.</summary>
public abstract class ClickControl : Control, IClickHandler, ISubmitHandler
{
    /// <summary>Does what a click does, whether or not the player could.</summary>
    public abstract void Click();

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (TookPress && IsUsable)
            Click();
    }

    void ISubmitHandler.OnSubmit()
    {
        if (IsUsable)
            Click();
    }
}
