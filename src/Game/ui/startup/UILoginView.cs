namespace Rubblefoot.Game.UI;

/// <summary>The title screen, with its pulsing button into the game.</summary>
public sealed class UILoginView : UIBaseView
{
    private SoundButton m_btnEnter = null!;
    private Picture m_imgEnter = null!;
    private Tween? m_tween;

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_btnEnter = new SoundButton(go.Find("Panel/btn_Enter")!.Require<Button>());
        m_btnEnter.onClick += OnClickEnterBtn;
        m_imgEnter = m_btnEnter.gameObject.GetBelow<Picture>()!;
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        m_tween?.Kill();
        m_tween = m_imgEnter.TweenAlpha(0.38f, 1.38f).Eased(Ease.InQuint).Looped(Tween.Endless, LoopMode.Yoyo);
    }

    protected override void OnCloseFunction() => m_tween?.Kill();

    private static void OnClickEnterBtn() => GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_UI_LOGIN_CLICK_ENTER);
}
