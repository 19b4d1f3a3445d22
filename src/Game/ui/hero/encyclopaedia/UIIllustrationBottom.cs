/*
 * Lights the chosen tab and reports its type through the callback. A press on any tab and the
 * screen's opening both go through OnClick, so the looks, selectedIndex and the shown list change
 * together.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The encyclopaedia's tab bar.</summary>
public sealed class UIIllustrationBottom
{
    private readonly List<UIIllustrationBottomBtn> Btns;
    private readonly Action<int> onSelected;
    private int selectedIndex;

    /// <param name="root">Has a child for each tab, named after its type.</param>
    public UIIllustrationBottom(Node root, Action<int> onSelected)
    {
        this.onSelected = onSelected;
        Btns = [.. IllustrationHelper.Types.Select(type =>
            new UIIllustrationBottomBtn(type, root.Find(type.ToText())!.Require<UIIllustrationBottomBtnComponents>(), OnClick))];
    }

    /// <summary>
    /// The type must belong to a tab: FindIndex gives -1 for an unknown one, and reading the
    /// selected type would then throw.
    /// </summary>
    public void OnClick(int type)
    {
        Btns.ForEach(tab => tab.SetSelected(tab.TypeID == type));
        selectedIndex = Btns.FindIndex(tab => tab.TypeID == type);
        onSelected(GetSelectedTypeID());
    }

    public int GetSelectedTypeID() => GetType(selectedIndex);

    public int GetType(int index) => Btns[index].TypeID;

    public void RefreshRed() => Btns.ForEach(tab => tab.RefreshRed());

    public void RefreshNames() => Btns.ForEach(tab => tab.RefreshName());
}
