/*
 * Ties one toggle to its lock overlay and to the width of its tab. The constructor finds both
 * parts under the given node, subscribes to them and sets the lock from SystemLock, which also
 * receives a callback that unlocks the tab. Later changes of the toggle go through OnToggled,
 * which reports to the owner and then tweens the width.
 */
namespace Rubblefoot.Game.UI;

/// <summary>One of the hub's tabs: locked until its system opens, and wider while it is on.</summary>
public sealed class UIMain_ToggleItemView
{
    public const float DefaultWidth = 194;
    public const float SelectedWidth = 224;
    public const float Duration = 0.18f;

    private readonly float m_height;
    private readonly int m_index;
    private readonly RectNode m_rectTransform;
    private readonly Toggle m_toggle;
    private readonly Action<int, bool, object?> m_onValueChangedCB;
    private readonly SoundButton m_btnLockPart;
    private Tween? m_tween;

    public UIMain_ToggleItemView(int index, RectNode goItem, Action<int, bool, object?> onValueChanged, string systemOpenID)
    {
        (m_index, m_rectTransform, m_height, m_onValueChangedCB) = (index, goItem, goItem.Height, onValueChanged);
        m_toggle = goItem.Require<Toggle>();
        m_toggle.Changed += OnToggled;
        m_btnLockPart = new SoundButton(goItem.Find("lockPart")!.Require<Button>());
        m_btnLockPart.onClick += () => UICommonTools.ShowCommonTips(SystemLock.Hint(systemOpenID));
        SetUnlockStatus(SystemLock.IsOpenOrAwait(systemOpenID, () => SetUnlockStatus(true)));
    }

    public bool IsOn
    {
        get => m_toggle.IsOn;
        set => m_toggle.IsOn = value;
    }

    /// <summary>
    /// The two are kept opposite: a locked tab shows the button that explains the lock and its
    /// toggle takes no input.
    /// </summary>
    public void SetUnlockStatus(bool unlocked) => (m_btnLockPart.gameObject.Active, m_toggle.Interactable) = (!unlocked, unlocked);

    private void OnToggled(bool on)
    {
        m_onValueChangedCB(m_index, on, null);
        m_tween?.Kill();
        // IsOn is read after the callback, so the width follows the final state even if the owner
        // switched the toggle back.
        m_tween = m_rectTransform.TweenExtraSize(new Vector2(IsOn ? SelectedWidth : DefaultWidth, m_height), Duration);
    }
}
