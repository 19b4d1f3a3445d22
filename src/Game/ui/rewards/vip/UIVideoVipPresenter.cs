/*
 * Copies the ad VIP system's upgrade progress to the view's bar, then has VipTexts fill the level
 * and bonus labels.
 */
namespace Rubblefoot.Game.UI;

public sealed class UIVideoVipPresenter : UIBasePresenter<UIVideoVipView>
{
    public void ShowStanding()
    {
        var (watched, needed) = SystemsManager.GetInstance().advertisementVipSystem.GetUpgradeProgress();
        m_view.SetProgress(watched, needed);
        VipTexts.Show(m_view.m_components.textVip, m_view.m_components.textValue_0, m_view.m_components.textValue_1);
    }
}
