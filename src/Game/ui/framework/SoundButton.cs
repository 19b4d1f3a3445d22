/*
 * Wraps a Button so that a click also plays a sound through UIManager, while listeners and state
 * pass straight to the button; UIBaseComponents.Wrap caches one wrapper per button.
 */
namespace UIFramework;

/// <summary>Gives a button its click sound. Each wrapper adds one, so keep a single wrapper per button.</summary>
public sealed class SoundButton : IDisposable
{
    private Button? button;

    public SoundButton(Button? button)
    {
        this.button = button;
        onClick += PlayClickButtonSound;
    }

    public event Action onClick
    {
        // Without a button, be it null from the start or cleared by Dispose, adding or removing a
        // listener does nothing.
        add => button?.Clicked += value;
        remove => button?.Clicked -= value;
    }

    public string AudioName { get; set; } = "button";

    public bool IsMute { get; set; }

    public bool interactable
    {
        get => button is { Interactable: true };
        set => button?.Interactable = value;
    }

    public Node gameObject => button!.Node;

    public RectNode transform => button!.RectNode;

    public static explicit operator SoundButton(Button? button) => new(button);

    public static implicit operator Button(SoundButton wrapper) => wrapper.button!;

    public void Dispose()
    {
        // Must come before the field is cleared, since the event's remove accessor reaches the
        // button through it.
        onClick -= PlayClickButtonSound;
        button = null;
    }

    private void PlayClickButtonSound()
    {
        if (!IsMute && !string.IsNullOrEmpty(AudioName))
            UIManager.GetInstance().PlayOneShot(AudioName);
    }
}
