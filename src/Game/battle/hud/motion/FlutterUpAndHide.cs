namespace Rubblefoot.Game.Battle;

/// <summary>Drifts up while it fades out, then goes back unseen.</summary>
public sealed class FlutterUpAndHide : Component
{
    /// <summary>Seconds by which the move ends before the fade.</summary>
    private const float Linger = 0.38f;

    public Node? FlutterTarget;
    public Ease m_EaseType = Ease.InQuart;
    public float m_PeriodTime = 1.2f;

    /// <summary>A local position. Left at zero, it becomes the target's world position raised by <see cref="m_endYValue"/>.</summary>
    public Vector3 m_endPos;

    public float m_endYValue = 1;

    private Tween? m_tweener;
    private Tween? m_fade;
    private Vector3 m_originalPos;
    private List<Widget> m_grapbics = [];
    private bool isFluttering;

    private Node Target => FlutterTarget ??= Node;

    public void StartFlutter()
    {
        if (isFluttering || !Node.ActiveInHierarchy)
            return;
        isFluttering = true;
        m_grapbics = Target.GetAllBelow<Widget>();
        SetFade(true);
        m_tweener = Target.TweenLocalPosition(m_endPos, m_PeriodTime - Linger).Eased(m_EaseType);
        m_fade = this.FadeAll(m_grapbics, 0, m_PeriodTime).Eased(m_EaseType).WhenDone(StopAndRevertFlutter);
    }

    public void StopAndRevertFlutter()
    {
        if (!Node.ActiveInHierarchy)
            return;
        m_tweener?.Kill();
        m_fade?.Kill();
        Target.LocalPosition = m_originalPos;
        SetFade(false);
        isFluttering = false;
    }

    /// <param name="fade">True shows the widgets, false hides them.</param>
    public void SetFade(bool fade) => m_grapbics.ForEach(widget => widget.Alpha = fade ? 1 : 0);

    protected override void OnStart()
    {
        m_originalPos = Target.LocalPosition;
        if (m_endPos.Direction == Vector3.Zero)
            m_endPos = Target.Position + Vector3.UnitY * m_endYValue;
    }
}
