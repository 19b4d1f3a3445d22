namespace Rubblefoot.Game.UI;

/// <summary>Keeps the ad VIP's strip below the blessings up to date.</summary>
public sealed class UIBlessingBuffPresenter : UIBasePresenter<UIBlessingBuffView>
{
    public UIBlessingBuffPresenter() =>
        GameNotifycation.GetInstance().AddEventListener<int>(ENUM_MSG_TYPE.MSG_AD_PLAYTIMES_CHANGED, OnAdPlayTimesChanged);

    public void ShowVip() => VipTexts.Show(m_view.m_components.textVip, m_view.m_components.textDesc_0, m_view.m_components.textDesc_1);

    private void OnAdPlayTimesChanged(int total)
    {
        if (m_view.IsLoaded)
            GameCoroutineUtil.Instance.StartTask(ShowVipNextFrame());
    }

    /// <summary>The VIP system works out its level from the same message, and may hear it second.</summary>
    private IEnumerator<Wait> ShowVipNextFrame()
    {
        yield return Wait.Frame;
        ShowVip();
    }
}
