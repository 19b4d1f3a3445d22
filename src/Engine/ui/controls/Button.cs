namespace Rubblefoot.Engine;

/// <summary>Runs its layout's action and then its listeners, in order, on a click.</summary>
public sealed class Button : ClickControl
{
    /// <summary>Listeners added at run time; a clone starts without them.</summary>
    public event Action? Clicked;

    /// <summary>What the layout itself does on a click, such as showing a panel. A clone's acts on the clone's nodes.</summary>
    public Action? LayoutAction { get; set; }

    public override void Click()
    {
        LayoutAction?.Invoke();
        Clicked?.Invoke();
    }

    public void ClearListeners() => Clicked = null;
}
