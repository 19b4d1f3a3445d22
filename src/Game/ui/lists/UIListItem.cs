/*
 * Binds one entry at a time to the widgets under its root. The constructor wires the two buttons
 * and, where the layout has a nested list, builds a UIList for it, which may hold items of this
 * same type. Set then fills the widgets and leaves the marks and the unlock animation to ShowMarks
 * and ShowUnlock. Clicks go out through callbacks that the owning list assigns.
 */
namespace Rubblefoot.Game.UI;

/// <summary>Shows one <see cref="IUIListData"/> in whichever widgets its layout has.</summary>
public sealed class UIListItem
{
    public readonly Node root;
    public readonly UIListItemComponent components;
    /// <summary>
    /// Null when the layout has no nested list.
    /// </summary>
    public readonly UIList? properties;
    /// <summary>
    /// Read at the moment of the click, so they may be assigned after construction; while null,
    /// clicks do nothing.
    /// </summary>
    public Action<UIListItem>? addCallback, rootCallback;

    public UIListItem(Node root)
    {
        this.root = root;
        components = root.Require<UIListItemComponent>();
        components.AddButtonListener(components.add, OnClickAdd);
        components.AddButtonListener(components.root, OnClickRoot);
        if (components.properties is { } nested)
            properties = new UIList(nested.Node);
    }

    /// <summary>The entry shown last, also while the item is hidden.</summary>
    public IUIListData? data { get; private set; }

    /// <summary>Null hides the item.</summary>
    public void Set(IUIListData? data)
    {
        root.Active = data is not null;
        // Leaves early, so a hidden item keeps its old data and widget contents until the next
        // entry.
        if (data is null)
            return;
        this.data = data;
        UIHelper.SetText(components.name, data.name);
        UIHelper.SetText(components.level, "Lv" + data.level.ToText());
        UIHelper.SetText(components.quality, data.quality);
        UIHelper.SetText(components.progressText, data.progressText);
        UIHelper.SetText(components.value, data.value);
        UIHelper.SetImage(components.icon, data.icon.atlas, data.icon.sprite, nativeSize: true);
        UIHelper.SetImage(components.frame, data.frame.atlas, data.frame.sprite);
        UIHelper.SetImage(components.frameOnline, data.frameOnline.atlas, data.frameOnline.sprite);
        UIHelper.SetSlider(components.progress, data.progress);
        UIHelper.SetList(properties, data.properties);
        ShowMarks(data);
        ShowUnlock(data);
    }

    public void OnClickAdd() => addCallback?.Invoke(this);

    public void OnClickRoot() => rootCallback?.Invoke(this);

    private void ShowMarks(IUIListData entry)
    {
        // Only an unlocked empty place invites adding: id 0 qualifies, but not when it is locked.
        UIHelper.SetActive(components.addHint, entry is { locked: false, id: <= 0 });
        UIHelper.SetActive(components.lockHint, entry.locked);
        UIHelper.SetActive(components.toAdd, !entry.present);
        UIHelper.SetActive(components.toRemove, entry.present);
        UIHelper.SetActive(components.wearing, entry.present);
        // Both values must match: count 0 at level 1 is not owned, while count 0 at level 2 is.
        bool unowned = entry is { count: 0, level: 1 };
        UIHelper.SetActive(components.lack, unowned);

        // What is not owned cannot be deployed: the padlock says so, and no "+" says otherwise.
        UIHelper.SetActive(components.add?.Node, !unowned || entry.present);
        UIHelper.SetActive(components.uplevel, entry.progress >= 1);
        UIHelper.SetActive(components.hand, entry.hand);
    }

    private void ShowUnlock(IUIListData entry)
    {
        // The last condition keeps a running animation visible when the item is set again after
        // its request was cleared.
        UIHelper.SetActive(components.unlockAnim, entry.playLockAnim || entry.locked || components.unlockAnim is { IsPlaying: true });
        if (!entry.playLockAnim)
            return;
        // Cleared on the entry itself, so the next Set with it does not start the animation over.
        entry.playLockAnim = false;
        components.unlockAnim?.Play();
    }
}
