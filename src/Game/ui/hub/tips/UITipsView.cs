/*
 * Filters the texts that its presenter receives from the bus and hands the rest to the UITips
 * component, which is found on load and emptied on close.
 */
namespace Rubblefoot.Game.UI;

/// <summary>Short notices that float up and fade. One that repeats while it still stands is dropped.</summary>
public sealed class UITipsView : UIBaseView
{
    public const float STAY_TIME = 1;

    private double lastTime;
    private string lastId = "";
    private UITips? m_uiTips;

    public void ReceiveTips(string text)
    {
        // A dropped repeat does not renew the time: of the same text at 0, 0.6 and 1.2 s, the
        // first and third are shown. Tips that come before loading are lost.
        if (m_uiTips is null || (text == lastId && Time.RealElapsed - lastTime <= STAY_TIME))
            return;
        (lastId, lastTime) = (text, Time.RealElapsed);
        m_uiTips.AddTips(text);
        UIPanelGameObject.MakeLastSibling();
    }

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.TopTip;
        Present<UITipsPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_uiTips = go.Require<UITips>();
        m_uiTips.StayTime = STAY_TIME;
    }

    protected override void OnCloseFunction() => m_uiTips?.CleanTips();
}
