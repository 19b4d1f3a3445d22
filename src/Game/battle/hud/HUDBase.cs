/*
 * Takes one element through showing and hiding. Init binds it to a node; Refresh stores a model,
 * starts the countdown if the model asks for one, and turns the node on. The countdown's end or a
 * direct call leads to OnHide, whose HideStep clears IsShowing, then after a frame turns the node
 * off and runs the model's callback.
 */
namespace Rubblefoot.Game.Battle;

/// <summary>The logic of one HUD element, bound to a copy of its template.</summary>
public class HUDBase
{
    public int spriteId = -1;
    public bool CareClickObjectEvent_WhichIsNotBelongToThisHUD;

    /// <summary>
    /// Set by Init and OnHide and cleared in the base OnFirstRefresh, so an override that skips the
    /// base call would run at each refresh.
    /// </summary>
    private bool firstRefresh;
    private bool m_isShowing;
    private Tween? cdTween;
    private FrameTask? m_hideCoroutine;

    public HUDModelBase? hudModel { get; set; }
    public Node? hudGameObject { get; private set; }
    public HUDComponent? hudComponent { get; private set; }

    /// <summary>The hide countdown, from 1 down to 0.</summary>
    public float TweenValue { get; private set; }

    public bool HadClicked { get; private set; }

    public bool IsShowing
    {
        get => m_isShowing;
        set
        {
            m_isShowing = value;
            // The hook runs at each assignment of true, even if the element was showing already,
            // as when a visible one is refreshed.
            if (value)
                OnEnterShowingStatusFormHide();
        }
    }

    public virtual void Init(Node? go)
    {
        (TweenValue, IsShowing, HadClicked, firstRefresh) = (0, false, false, true);
        if (!go.Exists())
            return;
        hudGameObject = go;
        hudComponent = go.Require<HUDComponent>();
        hudComponent.BindHUDView(this);
        hudComponent.hudButtons = [.. go.GetAllBelow<HUDButton>().Select(button => button.Node)];
        foreach (var node in go.Subtree())
            node.Tag = GameConstants.GAMEOBJECT_TAG_HUD;
    }

    /// <summary>The first refresh since the element was made or hidden.</summary>
    public virtual void OnFirstRefresh(HUDModelBase model)
    {
        firstRefresh = false;
        RefreshLocalization();
    }

    public virtual void Refresh(HUDModelBase? model)
    {
        if (model is null)
            return;
        hudModel = model;
        if (firstRefresh)
            OnFirstRefresh(model);
        StartHideCountdown(model.hideCountdown);
        SetActive(hudGameObject, true);
        IsShowing = true;
    }

    public virtual void OnUpdate() { }

    /// <summary>Stops showing now; the node goes off, and the model's callback runs, a frame later.</summary>
    public virtual void OnHide()
    {
        if (!IsShowing)
            return;
        m_hideCoroutine = GameCoroutineUtil.Instance.StartTask(HideStep());
        firstRefresh = true;
    }

    public virtual void OnDestroy()
    {
        hudGameObject?.Destroy();
        cdTween?.Kill();
        // Stopping the task keeps a hide that still waits for its frame from running the callback.
        m_hideCoroutine?.Stop();
        (spriteId, hudGameObject, hudModel, cdTween) = (-1, null, null, null);
    }

    public virtual void SetActive(Node? go, bool isActive) => go?.Active = isActive;

    public virtual void RefreshLocalization() { }

    public virtual void OnClick(Node go) => HadClicked = true;

    public virtual void OnDrag() { }

    public virtual void OnEndDrag() { }

    public virtual void OnEnterShowingStatusFormHide() { }

    public virtual void OnClickObjectWhichIsNotBelongToThisHUD() { }

    /// <param name="countdown">Seconds until the element hides; with 0 or less nothing changes.</param>
    public void StartHideCountdown(float countdown)
    {
        if (countdown <= 0)
            return;
        // Kept in the model, so that Show, which refreshes with it, starts the same countdown
        // anew: 3 seconds again, however much had run.
        hudModel?.hideCountdown = countdown;
        cdTween?.Kill();
        TweenValue = 1;
        cdTween = Tween.Value(1, 0, countdown, value => TweenValue = value).WhenDone(OnHide);
    }

    /// <summary>
    /// Turns off the node alone; unlike OnHide, it leaves IsShowing, the countdown and the callback
    /// as they are.
    /// </summary>
    public void Hide() => hudGameObject?.Active = false;

    public void Show()
    {
        hudGameObject?.Active = true;
        Refresh(hudModel);
    }

    private IEnumerator<Wait> HideStep()
    {
        IsShowing = false;
        yield return Wait.Frame;
        SetActive(hudGameObject, false);
        cdTween?.Kill();
        // Runs last, so that a pool is handed an element whose node is already off.
        hudModel?.OnHideCallback?.Invoke();
    }
}
