namespace Rubblefoot.Game.UI;

/// <summary>The title screen, with its pulsing button into the game.</summary>
public sealed class UILoginView : UIBaseView
{
    private SoundButton m_btnEnter = null!;
    private Picture m_imgEnter = null!;
    private Node m_saveNotice = null!;
    private Label m_textSaveNotice = null!;
    private Tween? m_tween;

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_btnEnter = new SoundButton(go.Find("Panel/btn_Enter")!.Require<Button>());
        m_btnEnter.onClick += OnClickEnterBtn;
        m_imgEnter = m_btnEnter.gameObject.GetBelow<Picture>()!;
        m_saveNotice = go.Find("Panel/SaveNotice")!;
        m_textSaveNotice = m_saveNotice.Find("Text")!.Require<Label>();
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        m_tween?.Kill();
        m_tween = m_imgEnter.TweenAlpha(0.38f, 1.38f).Eased(Ease.InQuint).Looped(Tween.Endless, LoopMode.Yoyo);
    }

    protected override void OnCloseFunction() => m_tween?.Kill();

    /// <summary>Comes at every opening as well as at a change of language.</summary>
    protected override void RefreshLocalizationFunction() => ShowSaveRecovery(Runtime.Current.Options.Store.Recovery);

    /// <summary>
    /// A save that the start found damaged or missing is told of, in the player's language, with the backup's time as they write times.
    /// </summary>
    private void ShowSaveRecovery(SaveRecovery? recovery)
    {
        m_saveNotice.Active = recovery is not null;
        if (recovery is null)
            return;
        var localization = Localization.GetInstance();
        string? backup = recovery.RestoredFrom is { } restoredFrom ? LocalizationHelper.FormatLocalTime(restoredFrom) : null;
        m_textSaveNotice.Text = (backup, recovery.SaveWasMissing) switch
        {
            (not null, true) => localization.Format("title_save_missing_restored", backup),
            (not null, false) => localization.Format("title_save_restored", backup, recovery.KeptAs),
            (null, true) => localization.Format("title_save_missing_new", recovery.KeptAs),
            (null, false) => localization.Format("title_save_new", recovery.KeptAs),
        };
    }

    private static void OnClickEnterBtn() => GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_UI_LOGIN_CLICK_ENTER);
}
