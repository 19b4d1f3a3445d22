namespace Rubblefoot.Game.UI;

/// <summary>Shows the new fighting capacity and its change for a moment, when the change is worth a mention.</summary>
public sealed class UIIntensifyFCView : UIBaseView<UIIntensifyFCComponents>, INotice
{
    /// <summary>Seconds.</summary>
    private const float SHOWTIME = 2;

    /// <summary>
    /// From its usual place under the level bar: over the bar, the middle of the screen, above the tabs, the foot of the screen, and the
    /// street below a banner that stands at the top of the battle.
    /// </summary>
    private static readonly float[] Shifts = [100, 170, -670, -1230, -1470, -420];

    private NoticeSpot? m_spot;
    private Tween? m_tweenOpen;
    private Tween? m_tweenClose;
    private bool m_showing;
    private float m_timer;

    public override void UpdateFunction(float deltaTime)
    {
        // A screen that opens under the notice, as after a purchase that shows its result, may want the place that it has, until it
        // has faded.
        m_spot?.Update(deltaTime);
        if (!m_showing || (m_timer -= deltaTime) >= 0)
            return;
        m_showing = false;
        m_tweenClose?.Kill();
        m_tweenClose = m_components.canvasGroup.TweenAlpha(0, 0.18f).WhenDone(CloseSelf);
        m_components.goEffect.Active = false;
    }

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.TopTip;
        GameNotifycation.GetInstance().AddEventListener<UIIntensifyFCModel?>(ENUM_MSG_TYPE.MSG_UI_OPEN_INTENSIFY_FSV_VIEW, model =>
        {
            if (model is not null && (model.addedFightingCapacityValue >= 1 || model.addedFightingCapacityValue <= -1))
                UIManager.GetInstance().Open(UIViewDefine.UIIntensifyFCView, model);
        });
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        if (args is not UIIntensifyFCModel model)
            return;
        NoticeBoard.Show(this);
        (m_timer, m_showing) = (SHOWTIME, true);
        var parts = m_components;
        (m_spot ??= new NoticeSpot(parts.band, Shifts)).Place();
        bool gain = model.addedFightingCapacityValue > OperationData.Zero;
        parts.goAddImage.Active = parts.goEffect.Active = gain;
        parts.goReduceImage.Active = !gain;
        if (gain)
            parts.particleSystem.Play();
        parts.textData_0.Text = model.fightingCapacityValue.ToString(2);
        // The arrow tells the direction, so the figure is the size of the change alone.
        var change = model.addedFightingCapacityValue;
        parts.textData_1.Text = (gain ? change : OperationData.Zero - change).ToString(2);
        parts.textData_1.Color = gain ? parts.colorAdd : parts.colorReduce;

        m_tweenClose?.Kill();
        m_tweenOpen?.Kill();
        m_tweenOpen = parts.canvasGroup.TweenAlpha(1, 0.3f);
        parts.animation_0.Play();
    }

    /// <summary>Fades out from the next frame on.</summary>
    public void GiveWay() => m_timer = 0;

    protected override void OnCloseFunction() => NoticeBoard.Gone(this);
}

public sealed class UIIntensifyFCComponents : UIBaseComponents
{
    public WidgetGroup canvasGroup = null!;

    /// <summary>What shows, which moves to where it hides no title or button.</summary>
    public RectNode band = null!;

    /// <summary>The new fighting capacity, and the change.</summary>
    public Label textData_0 = null!, textData_1 = null!;

    public Node goEffect = null!, goAddImage = null!, goReduceImage = null!;
    public ClipPlayer animation_0 = null!;
    public ParticleEmitter particleSystem = null!;
    public Color colorAdd, colorReduce;
}
