namespace Rubblefoot.Game.UI;

/// <summary>The level that watching ads has earned, the way to the next one, and what it gives.</summary>
public sealed class UIVideoVipView : UIBaseView<UIVideoVipComponents>
{
    private const float ThinnestFill = 0.015f;

    private UIVideoVipPresenter m_presenter = null!;

    /// <param name="max">0 or less at the top level.</param>
    public void SetProgress(int current, int max)
    {
        float fraction = max > 0 ? (float)current / max : 1;
        m_components.textSlider.Text = max > 0 ? $"{current.ToText()}/{max.ToText()}" : current.ToText();
        m_components.slider.Fill?.Active = fraction != 0;
        m_components.slider.Value = Math.Clamp(fraction, ThinnestFill, 1);
    }

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        m_presenter = Present<UIVideoVipPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_components.buttonClose.onClick += CloseSelf;
    }

    /// <summary>Every open starts here, so this is also where the standing is read.</summary>
    protected override void RefreshLocalizationFunction()
    {
        m_components.textTitle.Text = Localization.GetInstance().Format("广告VIP标题文字");
        m_components.textDesc.Text = Localization.GetInstance().Format("广告VIP说明文字");
        m_presenter.ShowStanding();
    }
}
