namespace UIFramework;

/// <summary>A screen. The view lives for the whole run; its layout is loaded at the first open and only hidden in between.</summary>
public class UIBaseView
{
    private const float Tolerance = 1e-10f;

    private Vector3 m_localPosition;
    private ClipPlayer? m_animation;
    private AnimationEventListener? m_animationEventListener;
    private WidgetGroup? m_canvasGroup;
    private AnimationState animationState;

    public UIBaseView() => OnCtorFunction();

    /// <summary>Which clip, if any, the next end event belongs to.</summary>
    private enum AnimationState { None, Open, Close }

    public UIPanelLayer UIPanelLayer { get; protected set; } = UIPanelLayer.Normal;

    /// <summary>Its opening or closing clip plays, which moves what it shows.</summary>
    public bool IsPlayingClip => animationState != AnimationState.None;
    public UIPanelOpenType UIPanelOpenType { get; protected set; }
    public UIPanelState UIPanelState { get; internal set; }

    /// <summary>Null until the first open.</summary>
    public RectNode UIPanelGameObject { get; private set; } = null!;

    public UIBasePresenter? UIPanelPresenter { get; protected set; }
    public UIBaseComponents? UIBaseComponents { get; private set; }

    /// <summary>Null until the first open.</summary>
    public UIConfig Config { get; internal set; } = null!;

    public bool IsLoaded { get; private set; }
    public bool IsOpen => UIPanelState == UIPanelState.Open;

    public string UIName => Config.name;
    public string PrefabName => Config.prefabName;
    public bool IsSyncLoad => Config.isSyncLoad;
    public string OpenAnimationName => Config.openAnimationName;
    public string CloseAnimationName => Config.closeAnimationName;
    public string OpenAudioName => Config.openAudioName;
    public string CloseAudioName => Config.closeAudioName;
    public bool IsAdaptScreen => Config.isAdaptScreenSafeArea;

    public string UIConfigToString() => Config.ToString();

    public bool UIConfigIsNull() => Config is null;

    /// <summary>Whether a click on the node asks for this screen, so that it opens at the player's press rather than by itself.</summary>
    public virtual bool IsAskedBy(Node clicked) => true;

    public void LoadPanelSync(Node uiLayerTrans)
    {
        if (Assets.Load<Template>(PrefabName) is not { } UIPanelPrefab)
            return;
        UIPanelGameObject = (RectNode)UIPanelPrefab.Instantiate(uiLayerTrans);
        UIPanelGameObject.LocalScale = Vector3.One;
        UIPanelGameObject.LocalPosition = Vector3.Zero;
        UIPanelGameObject.AnchoredPosition = Vector2.Zero;
        OnLoaded_logic(UIPanelGameObject);
    }

    /// <summary>Layouts are built in memory, so this too has finished when it returns.</summary>
    public void LoadPanelASync(Node uiLayerTrans, Action? onLoadedCallback)
    {
        LoadPanelSync(uiLayerTrans);
        onLoadedCallback?.Invoke();
    }

    public void OpenPanel(UIModel? args)
    {
        FinishCustomAnimation();
        RefreshLocalizationFunction();
        UIPanelState = UIPanelState.Open;
        UIPanelGameObject.MakeLastSibling();
        UIPanelGameObject.Active = true;
        OnOpenFunction(args);
        PlayOpenAnimation();
        PlayOpenAudio();
    }

    /// <summary>Closes behind the view manager's back; screens use <see cref="CloseSelf"/>.</summary>
    public void ClosePanel()
    {
        FinishCustomAnimation();
        UIPanelState = UIPanelState.Close;
        PlayCloseAnimation();
        PlayCloseAudio();
    }

    public void CloseSelf() => UIManager.GetInstance().Close(UIName);

    /// <summary>Plays a clip, during which the screen's controls are locked.</summary>
    public void PlayCustomAnimation(string animationName)
    {
        // Another screen's clip can give input back early. Cut off, the close clip would leave a closed screen showing for good.
        if (animationState != AnimationState.None)
            m_animation?.Finish();
        if (!CanPlay(animationName) || !UIPanelGameObject.ActiveInHierarchy)
        {
            OnCustomAnimationDone();
            return;
        }
        m_canvasGroup?.Interactable = false;
        m_animation!.Play(animationName);
    }

    public void SetPanelActiveWithoutLogic(bool isShow)
    {
        if (!UIPanelGameObject.Exists())
            return;
        UIPanelGameObject.Active = isShow;
        UIPanelState = isShow ? UIPanelState.Open : UIPanelState.Hide;
    }

    /// <summary>Changes only how the screen is counted; its layout stays under the root where it was loaded.</summary>
    public void ChangePanelLayer(UIPanelLayer panelLayer)
    {
        if (IsLoaded)
            UIPanelLayer = panelLayer;
    }

    public void DestroyPanel()
    {
        OnDestroyFunction();
        UIPanelState = UIPanelState.Destroyed;
        UIPanelGameObject?.Destroy();
    }

    public static void SetActive(Node? go, bool isActive) => UICommonTools.SetActive(go, isActive);

    /// <summary>Each frame while the screen is open.</summary>
    public virtual void UpdateFunction(float deltaTime) { }

    public virtual void OnChangeUser() { }

    internal void OnPlayAnimationDone()
    {
        if (animationState == AnimationState.Open)
            OnPlayOpenAnimationDone();
        // Read again: the open-done hook may have closed the screen.
        if (animationState == AnimationState.Close)
            OnPlayCloseAnimationDone();
        animationState = AnimationState.None;
    }

    internal void OnCustomAnimationDone() => m_canvasGroup?.Interactable = true;

    /// <summary>At start-up, long before the layout exists: choose the layer, attach the presenter, listen to the bus.</summary>
    protected virtual void OnCtorFunction() { }

    /// <summary>Once, when the layout is loaded. Overrides call this first.</summary>
    protected virtual void OnLoadedFunction(Node go) =>
        GameNotifycation.GetInstance().AddEventListener<string>(ENUM_MSG_TYPE.MSG_UI_REFRESH, OnReceiveRefresh);

    protected virtual void OnReciveRefreshMessage() { }

    protected virtual void OnOpenFunction(UIModel? args)
    {
        if (args is not null)
            UIPanelPresenter?.SetUIModel(args);
    }

    protected virtual void OnOpenAnimationDoneFunction() { }

    /// <summary>Just before the layout is hidden.</summary>
    protected virtual void OnCloseAnimationDoneFunction() { }

    /// <summary>After the layout is hidden.</summary>
    protected virtual void OnCloseFunction() { }

    /// <summary>First in every open, and when the language changes while the screen is open.</summary>
    protected virtual void RefreshLocalizationFunction() { }

    protected virtual void OnDestroyFunction() { }

    /// <summary>Makes the screen's presenter and attaches it.</summary>
    protected T Present<T>() where T : UIBasePresenter, new()
    {
        var presenter = new T();
        UIPanelPresenter = presenter;
        presenter.AttachView(this);
        return presenter;
    }

    private void OnLoaded_logic(Node go)
    {
        m_animation = go.Get<ClipPlayer>();
        m_animationEventListener = go.Get<AnimationEventListener>();
        m_animationEventListener?.Init(this);
        m_localPosition = go.LocalPosition;
        UIBaseComponents = go.Get<UIBaseComponents>();
        if (go.Find("BG")?.Get<Button>() is { Interactable: true } backdrop)
            new SoundButton(backdrop).onClick += CloseSelf;
        if (go.Find("Panel") is RectNode panel)
        {
            m_canvasGroup = panel.Get<WidgetGroup>();
            if (m_canvasGroup is null)
                Log.Error("Missing Canvas Group " + go.Name);
            if (IsAdaptScreen)
                FitToSafeArea(panel);
        }
        OnLoadedFunction(go);
        GameNotifycation.GetInstance().AddEventListener(ENUM_MSG_TYPE.MSG_LOCALIZATION_LANGUAGE, OnLanguageChanged);
        IsLoaded = true;
    }

    private static void FitToSafeArea(RectNode m_rectTransPanel)
    {
        Vector4 insets = UIManager.GetInstance().AdaptScreenSafeArea.GetScreenSafeArea();
        if (insets.LengthSquared() < Tolerance)
            return;
        if (m_rectTransPanel.AnchorMin.LengthSquared() < Tolerance)
            m_rectTransPanel.OffsetMin = new Vector2(insets.X, insets.Z);
        if (Vector2.DistanceSquared(m_rectTransPanel.AnchorMax, Vector2.One) < Tolerance)
            m_rectTransPanel.OffsetMax = new Vector2(-insets.Y, -insets.W);
    }

    /// <summary>The open or close clip would cut it off, and without its end the screen's controls would stay locked.</summary>
    private void FinishCustomAnimation()
    {
        if (m_canvasGroup is { Interactable: false })
            m_animation?.Finish();
    }

    private bool CanPlay(string clip) => m_animation is not null && m_animationEventListener is not null && !string.IsNullOrEmpty(clip);

    private bool TryPlayShielded(string clip, AnimationState state)
    {
        if (!CanPlay(clip))
            return false;
        animationState = state;
        UIManager.GetInstance().ShieldEventSystem(true, opening: state == AnimationState.Open, this);
        m_animation!.Play(clip);
        return true;
    }

    private void PlayOpenAnimation()
    {
        // An open hook may already have closed the screen; the open clip would cut off the close clip and leave it showing.
        if (IsOpen && !TryPlayShielded(OpenAnimationName, AnimationState.Open))
            OnPlayOpenAnimationDone();
    }

    private void PlayCloseAnimation()
    {
        if (!TryPlayShielded(CloseAnimationName, AnimationState.Close))
            OnPlayCloseAnimationDone();
    }

    private void PlayOpenAudio() => UIManager.GetInstance().PlayOneShot(OpenAudioName);

    private void PlayCloseAudio() => UIManager.GetInstance().PlayOneShot(CloseAudioName);

    private void OnPlayOpenAnimationDone()
    {
        UIManager.GetInstance().ShieldEventSystem(false, view: this);
        OnOpenAnimationDoneFunction();
    }

    private void OnPlayCloseAnimationDone()
    {
        UIManager.GetInstance().ShieldEventSystem(false, view: this);
        OnCloseAnimationDoneFunction();
        ClosePanel_logic();
    }

    private void ClosePanel_logic()
    {
        UIPanelGameObject.Active = false;
        UIPanelState = UIPanelState.Close;
        UIPanelGameObject.LocalPosition = m_localPosition;
        OnCloseFunction();
    }

    private void OnReceiveRefresh(string uiName)
    {
        if (IsOpen && uiName == UIName)
            OnReciveRefreshMessage();
    }

    private void OnLanguageChanged()
    {
        if (IsOpen)
            RefreshLocalizationFunction();
    }
}

/// <summary>A view that knows the class of the components on its layout's root.</summary>
public abstract class UIBaseView<TComponents> : UIBaseView where TComponents : UIBaseComponents
{
    /// <summary>Null until the first open.</summary>
    public TComponents m_components => (TComponents)UIBaseComponents!;
}
