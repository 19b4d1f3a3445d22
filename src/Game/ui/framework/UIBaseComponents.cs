namespace UIFramework;

/// <summary>The widgets of a screen or of one of its items, which its layout fills in.</summary>
public class UIBaseComponents : Component
{
    private readonly Dictionary<Button, SoundButton> soundButtons = [];

    public void AddButtonListener(Button? button, Action evt)
    {
        if (button is not null)
            Wrap(button).onClick += evt;
    }

    /// <summary>The button's one wrapper, so that it clicks once however many actions it gets.</summary>
    protected SoundButton Wrap(Button button) =>
        soundButtons.TryGetValue(button, out var wrapper) ? wrapper : soundButtons[button] = new SoundButton(button);
}
