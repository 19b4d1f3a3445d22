namespace UIFramework;

/// <summary>Opens, closes and ticks every screen, by name.</summary>
public sealed class UIManager : SingletonObject<UIManager>, IChangeUser
{
    /// <summary>Seconds after which input comes back even if a clip never reports its end.</summary>
    private const double LongestShieldSeconds = 2;

    private readonly UIConfigReader m_uiConfigReader = new();
    private readonly UIViewDefine m_uiViewsDefine = new();
    private readonly UIViewsMessageCenter m_UIViewsMessageCenter = new();
    private readonly OrderedDictionary<string, UIBaseView> m_uiActiveViews = [];
    private readonly Dictionary<string, UIModel?> m_uiModelDic = [];
    private readonly Queue<PopupViewCacheData> m_popupCacheDatasQueue = [];
    private readonly List<UIBaseView> m_UpDateViews = [];
    private RectNode m_UIRoot = null!;
    private Node[] m_parentLayers = [];
    private bool m_alreadyInit;
    private int m_loopSoundID;

    /// <summary>The screens whose open or close clip is playing, which keep the input waiting until the last of them ends.</summary>
    private readonly HashSet<UIBaseView> m_shieldingViews = [];

    /// <summary>Screens that came up by themselves and are still playing their opening clip, whose guard runs from when it ends.</summary>
    private readonly HashSet<UIBaseView> m_settlingUnasked = [];

    /// <summary>When, on the run's steady clock, the input was last held, so that a change of the system's clock cannot keep it held.</summary>
    private double m_shieldRaisedAt;

    public Action<string>? OnViewOpen { get; private set; }
    public Action<string>? OnViewClose { get; private set; }
    public AdaptScreenSafeArea AdaptScreenSafeArea { get; } = new();
    public Camera UICamera { get; private set; } = null!;
    public Canvas UICanvas { get; private set; } = null!;
    public CanvasScaler UICanvasScaler { get; private set; } = null!;
    public PointerSystem m_eventSystem { get; private set; } = null!;
    public Dictionary<string, UIBaseView> m_allUIViewsDic => m_uiViewsDefine.AllUIViewsDic;

    public void Init()
    {
        if (m_alreadyInit)
            return;
        m_uiViewsDefine.Init();
        m_uiConfigReader.ReadData();
        m_UIRoot = (RectNode)Scene.Find("UIRoot")!;
        UICamera = m_UIRoot.Find("UICamera")!.Require<Camera>();
        UICanvas = m_UIRoot.GetBelow<Canvas>()!;
        UICanvasScaler = m_UIRoot.GetBelow<CanvasScaler>()!;
        m_eventSystem = Scene.Find("EventSystem")!.Require<PointerSystem>();
        m_parentLayers = [.. UICommonDefine.UILayerNames.Select(name => m_UIRoot.Find("Canvas/" + name)!)];
        AdaptScreenSafeArea.CalculateSafeArea();
        m_UIViewsMessageCenter.AddListeners();
        m_alreadyInit = true;
    }

    /// <summary>Opening a screen that is open raises it and runs all its open hooks again.</summary>
    /// <param name="asked">
    /// The player asked for it with a press that is answered later than its click, so it is not a screen that comes up by itself; see
    /// <see cref="GuardIfUnasked"/>.
    /// </param>
    public void Open(string uiName, UIModel? args = null, bool asked = false)
    {
        if (!m_allUIViewsDic.TryGetValue(uiName, out var view))
            return;
        if (view.UIConfigIsNull())
        {
            if (m_uiConfigReader.GetUIConfig(uiName) is not { } config)
                return;
            view.Config = config;
        }

        if (view.UIPanelOpenType == UIPanelOpenType.PopupQueue && args is null or { enterQueueState: UIModel.EnterQueueState.None })
        {
            args ??= new UIModel();
            args.enterQueueState = UIModel.EnterQueueState.InQueue;
            m_popupCacheDatasQueue.Enqueue(new PopupViewCacheData(view.UIName, args));
            return;
        }

        args?.enterQueueState = UIModel.EnterQueueState.None;
        if (view.UIPanelGameObject.Exists())
        {
            OnOpen_logic(view, args, asked);
        }
        else if (view.IsSyncLoad)
        {
            view.LoadPanelSync(GetPanelLayerTrans(view.UIPanelLayer));
            OnOpen_logic(view, args, asked);
        }
        else
        {
            view.LoadPanelASync(GetPanelLayerTrans(view.UIPanelLayer), () => OnOpen_logic(view, args, asked));
        }
    }

    /// <summary>
    /// A screen over the play screen that shows other than at a click that asks for it (a timer, a fight's end, a reward, an unlock, a
    /// lesson, a queued popup) takes no press aimed before the player could see it: a press already under way stays with what it began
    /// on, and its buttons answer only presses made <see cref="PointerSystem.SeeingSeconds"/> after it has come to rest.
    /// </summary>
    public void GuardIfUnasked(UIBaseView view)
    {
        if (view.UIPanelLayer == UIPanelLayer.Main || (m_eventSystem.Clicking is { } clicked && view.IsAskedBy(clicked)))
            return;
        m_eventSystem.GuardFromEarlierPresses(view.UIPanelGameObject);
        if (m_shieldingViews.Contains(view))
            m_settlingUnasked.Add(view);
    }

    /// <summary>
    /// Loads a screen's layout ahead of its first opening and leaves it hidden, so that the frame in which it opens has less to do.
    /// </summary>
    public void Prepare(string uiName)
    {
        if (!m_allUIViewsDic.TryGetValue(uiName, out var view) || view.IsLoaded)
            return;
        if (view.UIConfigIsNull())
        {
            if (m_uiConfigReader.GetUIConfig(uiName) is not { } config)
                return;
            view.Config = config;
        }
        view.LoadPanelSync(GetPanelLayerTrans(view.UIPanelLayer));
        view.UIPanelGameObject?.Active = false;
    }

    public void Close(string uiName)
    {
        if (m_allUIViewsDic.GetValueOrDefault(uiName) is not { IsOpen: true } view)
            return;
        view.ClosePanel();
        m_uiActiveViews.Remove(uiName);
        OnViewClose?.Invoke(view.UIName);
        Log.Info("@UIManager CloseView " + uiName);
    }

    /// <summary>Screens of the debug layer stay open, but are no longer ticked.</summary>
    public void CloseAll()
    {
        Log.Info("@UIManager Close-All-View");
        CloseBelowDebug(except: []);
        m_uiActiveViews.Clear();
    }

    public void CloseAllWithoutSome(IEnumerable<string> exception)
    {
        Log.Info("@UIManager Close-All-View-Without-Some");
        CloseBelowDebug(exception);
    }

    public bool PanelIsOpen(string uiName) => m_allUIViewsDic.GetValueOrDefault(uiName) is { IsOpen: true };

    public UIBaseView? GetPanelView(string uiName)
    {
        if (!m_allUIViewsDic.TryGetValue(uiName, out var view))
            Log.Error("GetPanelView Failed -> " + uiName);
        return view;
    }

    public UIModel? GetPanelLastedOpenModel(string uiName) => m_uiModelDic.GetValueOrDefault(uiName);

    public void SetPanelActiveWithoutLogic(string uiName, bool isShow) =>
        m_allUIViewsDic.GetValueOrDefault(uiName)?.SetPanelActiveWithoutLogic(isShow);

    public void Destroy(string uiName)
    {
        m_allUIViewsDic.GetValueOrDefault(uiName)?.DestroyPanel();
        m_uiActiveViews.Remove(uiName);
    }

    public void DestroyAllPanel()
    {
        foreach (string name in m_allUIViewsDic.Keys)
            Destroy(name);
    }

    public void Update()
    {
        ReleaseStaleShield();
        m_UpDateViews.Clear();
        m_UpDateViews.AddRange(m_uiActiveViews.Values);
        bool queuedPopupShows = false;
        foreach (var view in m_UpDateViews)
        {
            view.UpdateFunction(Time.Delta);
            queuedPopupShows |= view is { UIPanelOpenType: UIPanelOpenType.PopupQueue, IsOpen: true };
        }
        if (!queuedPopupShows)
            PopupCacheUpdate();
    }

    /// <summary>
    /// Holds all input while screens change, or gives it back. What the player presses meanwhile waits for when input comes back, so that
    /// a press is never lost. While a screen's clip plays, a screen that opens or closes without one, as the task bar does whenever a
    /// street begins, gives nothing back: the input would reach a closing popup's backdrop, and the taps meant for what lies beneath
    /// would go nowhere.
    /// </summary>
    /// <param name="opening">
    /// For a screen that opens, whose buttons the player sees and may press before its clip ends, every tap made meanwhile clicks; for
    /// one that closes, a second tap on the spot that closed it does not, since it would reach what lies beneath.
    /// </param>
    /// <param name="view">
    /// The screen whose clip begins or ends. Without one the switch is for all: input comes back whatever clips still play, as it does
    /// at the latest <see cref="LongestShieldSeconds"/> after the last clip began, or once every screen whose clip holds it is hidden or gone.
    /// </param>
    public void ShieldEventSystem(bool isShield, bool opening = false, UIBaseView? view = null)
    {
        if (!isShield)
        {
            if (view is not null)
                m_shieldingViews.Remove(view);
            else
                m_shieldingViews.Clear();
            if (view is not null && m_settlingUnasked.Remove(view) && view.IsOpen)
                m_eventSystem.GuardFromEarlierPresses(view.UIPanelGameObject);
            if (m_shieldingViews.Count == 0)
            {
                m_settlingUnasked.Clear();
                m_eventSystem.HoldsInput = false;
            }
            return;
        }
        if (view is not null)
            m_shieldingViews.Add(view);
        if (opening)
            m_eventSystem.HoldInputWhileOpening();
        else
            m_eventSystem.HoldInputWhileClosing();
        m_shieldRaisedAt = Time.RealElapsed;
    }

    public void AddViewOpenListener(Action<string>? callback) => OnViewOpen += callback;

    public void AddViewCloseListener(Action<string>? callback) => OnViewClose += callback;

    public void RemoveViewOpenListener(Action<string>? callback) => OnViewOpen -= callback;

    public void RemoveViewCloseListener(Action<string>? callback) => OnViewClose -= callback;

    public void PlayOneShot(string clipName) => SoundManager.GetInstance().PlayOneshotSound(clipName);

    public int GetLoopSoundID() => ++m_loopSoundID;

    public void PlayLoopSound(int id, string clipName) => SoundManager.GetInstance().PlayLoopSound(id, clipName);

    public void StopLoopSound(int id) => SoundManager.GetInstance().StopLoopSound(id);

    public Vector2 GetUIRootSizeData() => m_UIRoot.Size;

    public Node GetPanelLayerTrans(UIPanelLayer layer) => m_parentLayers[(int)layer];

    public void ChangeUser()
    {
        foreach (var view in m_allUIViewsDic.Values.Where(view => view.IsLoaded))
            view.OnChangeUser();
    }

    private void OnOpen_logic(UIBaseView view, UIModel? args, bool asked)
    {
        if (!view.UIPanelGameObject.Exists())
            return;
        view.OpenPanel(args);
        if (view.IsOpen)
        {
            m_uiActiveViews.TryAdd(view.UIName, view);
            if (!asked)
                GuardIfUnasked(view);
        }
        m_uiModelDic[view.UIName] = args;
        OnViewOpen?.Invoke(view.UIName);
        Logger.Log($"@UIManager OpenView {view.UIName}, args = {args}");
    }

    private void CloseBelowDebug(IEnumerable<string> except)
    {
        foreach (string name in m_uiActiveViews.Where(entry => entry.Value.UIPanelLayer < UIPanelLayer.Debug).Select(entry => entry.Key)
                     .Except(except).ToList())
            Close(name);
    }

    private void PopupCacheUpdate()
    {
        if (!m_popupCacheDatasQueue.TryDequeue(out var request))
            return;
        request.args.enterQueueState = UIModel.EnterQueueState.OutOfQueue;
        Open(request.viewName, request.args);
    }

    /// <summary>
    /// A clip whose screen is hidden or destroyed before it ends never reports its end, and one that does not end in time is not waited
    /// for: either way the input comes back.
    /// </summary>
    private void ReleaseStaleShield()
    {
        if (!m_eventSystem.HoldsInput)
            return;
        int gone = m_shieldingViews.RemoveWhere(view => !view.UIPanelGameObject.Exists() || !view.UIPanelGameObject.ActiveInHierarchy);
        if ((gone > 0 && m_shieldingViews.Count == 0) || Time.RealElapsed - m_shieldRaisedAt >= LongestShieldSeconds)
            ShieldEventSystem(false);
    }

    private sealed record PopupViewCacheData(string viewName, UIModel args);
}
