/*
 * Shows three blessing cards and plays one tip at a time for the levels they gain. The cards are
 * built on load, redrawn at each opening, and then keep themselves up to date through messages. An
 * upgrade heard while the screen is open starts a short wait and then the tip; further upgrades
 * queue up, and the end of each tip starts the next. Closing drops whatever is still waiting.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The three timed blessings, with a tip for each level that one of them gains, and the way to the ad VIP panel.</summary>
public sealed class UIBlessingBuffView : UIBaseView<UIBlessingBuffComponents>
{
    public const string AnimationName = "ui_blessingbuff_upgradetips";

    private const float TipDelaySeconds = 0.5f;

    /// <summary>
    /// Upgrades that came while a tip was waiting or playing, shown in order of arrival.
    /// </summary>
    private readonly Queue<(int Type, int Level)> m_queueUpgradeArgs = [];
    private UIBlessingBuffPresenter m_presenter = null!;
    private UIBlessingBuffItemView m_itemView_1 = null!, m_itemView_2 = null!, m_itemView_3 = null!;
    /// <summary>
    /// Set from the start of the delay until the tip is on screen; OnUpgrade takes a value here as
    /// a sign that it must queue.
    /// </summary>
    private FrameTask? m_pendingTip;

    /// <summary>
    /// Reads the three fields anew, so it must not be used before OnLoadedFunction has filled them.
    /// </summary>
    private List<UIBlessingBuffItemView> Cards => [m_itemView_1, m_itemView_2, m_itemView_3];

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        m_presenter = Present<UIBlessingBuffPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_itemView_1 = new(m_components.itemComponents_1, 1);
        m_itemView_2 = new(m_components.itemComponents_2, 2);
        m_itemView_3 = new(m_components.itemComponents_3, 3);
        m_components.buttonClose.onClick += CloseSelf;
        m_components.buttonVideoVip.onClick += static () => UIManager.GetInstance().Open(UIViewDefine.UIVideoVipView);
        m_components.animationEventListener.OnCustomAnimationDoneCB = OnTipDone;
        GameNotifycation.GetInstance().AddEventListener<int, int>(ENUM_MSG_TYPE.MSG_BLESSING_UP_GRADE, OnUpgrade);
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        Cards.ForEach(item => item.Refresh());
    }

    protected override void OnCloseFunction()
    {
        m_queueUpgradeArgs.Clear();
        // Without this stop, a tip still in its delay would appear after the screen has closed.
        m_pendingTip?.Stop();
        m_pendingTip = null;
        m_components.animation_UpgradeTips.Node.Active = false;
    }

    protected override void RefreshLocalizationFunction()
    {
        m_components.textTitle.Text = Localization.GetInstance().Format("祝福系统标题文字");
        Cards.ForEach(item => item.RefreshLocalization());
        m_presenter.ShowVip();
    }

    private void OnUpgrade(int type, int level)
    {
        // The listener stays on after closing, so upgrades gained elsewhere arrive here too and
        // are dropped.
        if (!IsOpen)
            return;
        // If two levels come within the half second, the first holds m_pendingTip and the second
        // is queued, though no animation is playing yet.
        if (m_pendingTip is not null || m_components.animation_UpgradeTips.IsPlaying)
            m_queueUpgradeArgs.Enqueue((type, level));
        else
            m_pendingTip = m_components.StartTask(ShowTipSoon(type, level));
    }

    private IEnumerator<Wait> ShowTipSoon(int type, int level)
    {
        yield return Wait.Seconds(TipDelaySeconds);
        ShowTip(type, level);
        // From here the playing animation, not this field, tells OnUpgrade that a tip is showing.
        m_pendingTip = null;
    }

    private void ShowTip(int type, int level)
    {
        m_components.textDesc_UpgradeTips.Text = UIBlessingBuffItemView.NameOf(type);
        m_components.textLevel_UpgradeTips.Text = level.ToText();
        m_components.animation_UpgradeTips.Node.Active = true;
        m_components.animation_UpgradeTips.Play(AnimationName);
    }

    private void OnTipDone(string clip)
    {
        // A queued tip follows at once, without the delay that the first one had.
        if (clip == AnimationName && m_queueUpgradeArgs.TryDequeue(out var next))
            ShowTip(next.Type, next.Level);
    }
}
