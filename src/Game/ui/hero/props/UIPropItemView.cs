namespace Rubblefoot.Game.UI;

/// <summary>The cell that shows a piece of gear or a skill.</summary>
public sealed class UIPropItemView : Component
{
    public const string FillImageName_normal = "bz_zb_lv_02";
    public const string FillImageName_maxLevel = "dt_zb_lv_01";

    /// <summary>A shorter fill would vanish in the bar's rounded end.</summary>
    private const float ShortestFill = 0.026f;

    public UIPropItemComponents components = null!;

    /// <summary>The icon and the level.</summary>
    public void Show(PropHolding holding)
    {
        SetIconFrame(holding.Prop);
        SetLv(holding.Level);
    }

    public void ShowWithCopies(PropHolding holding)
    {
        Show(holding);
        SetSlider(holding.Count != 0, 0, holding.Needed, holding.Count);
    }

    /// <summary>The copies, and the marks that a cell wears in a list.</summary>
    public void ShowInList(PropHolding holding, bool worn)
    {
        ShowWithCopies(holding);
        SetUpArrow(holding.CanUpgrade);
        SetWearing(holding.IsOwned && worn, PropTexts.WearingKey);
        SetLock(!holding.IsOwned);
    }

    public void SetIconFrame(PropTableData itemRow)
    {
        RewardIcons.ShowProp(components.imgIcon, components.imgFrame, itemRow);
        bool isMax = PropProxy.GetInstance().GetPropLevel(itemRow.id) >= itemRow.maxLevel;
        UIHelper.SetImage(components.imgSliderFill, "Common", isMax ? FillImageName_maxLevel : FillImageName_normal);
    }

    public void SetLv(int level) => components.textLv.Text = PropTexts.Level(level);

    /// <summary>The text stays when the bar is hidden. The bar always starts at 0.</summary>
    public void SetSlider(bool active, int minValue, int maxValue, int value)
    {
        components.sliderIntensifyProgress.Node.Active = active;
        if (active)
            components.sliderIntensifyProgress.Value = MathF.Max(ShortestFill, (float)value / maxValue);
        components.textIntensifyProgress.Text = PropTexts.Copies(value, maxValue);
    }

    public void SetWearing(bool active, string? descKey)
    {
        components.goWearingBg.Active = active;
        if (!string.IsNullOrEmpty(descKey))
            components.textWearingDesc.Say(descKey);
    }

    public void SetUpArrow(bool active) => components.goUpArrow.Active = active;

    public void SetLock(bool locked) => components.goLocked.Active = locked;

    public void SetSelectedFrame(bool active) => components.goSelectedFrame.Active = active;

    public void SetButtonEnable(bool enable) => components._buttonSelect.Interactable = enable;

    public void SetButtonAdd(bool active) => components._buttonAdd.Node.Active = active;

    public void SetButtonRemove(bool active) => components._buttonRemove.Node.Active = active;
}
