/*
 * Passes the idle timer's seconds to the view while it is open, which then shows countdown or
 * bonus.
 */
namespace Rubblefoot.Game.UI;

public sealed class UIOnHookAwardPresenter : UIBasePresenter<UIOnHookAwardView>
{
    public UIOnHookAwardPresenter() => GameNotifycation.GetInstance().AddEventListener<int>(ENUM_MSG_TYPE.MSG_ONHOOK_TIMER, OnTimer);

    private void OnTimer(int seconds)
    {
        if (m_view.IsOpen)
            m_view.ShowCoolDown(seconds);
    }
}
