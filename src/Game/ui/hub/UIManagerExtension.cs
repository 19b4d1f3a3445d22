namespace Rubblefoot.Game.UI;

/// <summary>Knows which screens make up the play screen, and the ways back to it, from it to a system, and in and out of the mine.</summary>
public sealed class UIManagerExtension : SingletonObject<UIManagerExtension>, IChangeUser
{
    /// <summary>Half of the play screen: few enough for the title screen to stay smooth.</summary>
    private const int ViewsPreparedPerFrame = 3;

    private const int BareHub = 0;
    private const int Blessings = 103;
    private const int Partners = 1002;
    private const int Dungeons = 1003;
    private const int Skills = 10012;
    public const int DiamondDungeon = 10031;
    public const int GoldDungeon = 10032;
    public const int Summons = 10051;

    public UIManagerExtension() => Bus.AddEventListener<string?>(ENUM_MSG_TYPE.MSG_TUTORIAL_OPEN_VIEW, OnTutorialOpenView);

    public IReadOnlyList<string> DefaultMainViewsNameList { get; } =
    [
        UIViewDefine.UITopBarView, UIViewDefine.UILevelMsgView, UIViewDefine.UITaskView,
        UIViewDefine.UISkillView, UIViewDefine.UIMainView, UIViewDefine.UISystemEntrancesView,
    ];

    /// <summary>
    /// Screens that may be up on the plain play screen: they take no taps, or they belong to the battle itself. The defeat popup is
    /// one, so that a defeat over it opens it again at once.
    /// </summary>
    private static readonly string[] PartsOfThePlayScreen =
    [
        UIViewDefine.UIChangeFailedView, UIViewDefine.UITipsView, UIViewDefine.UIIntensifyFCView, UIViewDefine.UIVSView,
        UIViewDefine.UILevelSettlementView, UIViewDefine.UIDungeonRunningView, UIViewDefine.UITestView,
    ];

    private static GameNotifycation Bus => GameNotifycation.GetInstance();

    private static UIManager Screens => UIManager.GetInstance();

    /// <summary>Whether the player is on the plain play screen, with no other screen and no tutorial step up.</summary>
    public bool PlayScreenIsClear() => !Tutorial.GetInstance().InTutorial && NoScreenStandsOverThePlayScreen();

    /// <summary>
    /// Whether every screen that is open belongs to the play screen, whatever the tutorial shows. The result screen asks every frame while
    /// a street is won, so the screens are gone through without a query, which would allocate each time.
    /// </summary>
    public bool NoScreenStandsOverThePlayScreen()
    {
        foreach (var view in Screens.m_allUIViewsDic.Values)
        {
            if (view.IsOpen && !DefaultMainViewsNameList.Contains(view.UIName) && !PartsOfThePlayScreen.Contains(view.UIName))
                return false;
        }
        return true;
    }

    /// <summary>Whether a lesson's step takes the player to a screen over the battle, where they cannot follow the fight.</summary>
    public bool LeadsOffThePlayScreen(TutorialStep step) => step switch
    {
        ClickArea { ControlPath: var path } when path.Split('/')[0] is { Length: > 0 } view =>
            !DefaultMainViewsNameList.Contains(view) && !PartsOfThePlayScreen.Contains(view),
        OpenView { viewId: var id } => Invariant.TryParse(id, out int systemID) && systemID != BareHub,
        _ => false,
    };

    public void OpenDefaultMainViews()
    {
        foreach (var name in DefaultMainViewsNameList)
            Screens.Open(name);
    }

    /// <summary>
    /// Loads, hidden, the next few screens of the play screen that are not loaded yet, so that entering the game does not stall on
    /// them. Two calls load them all. The lower screens come first: they are the larger.
    /// </summary>
    public void PrepareDefaultMainViews()
    {
        var unloaded = DefaultMainViewsNameList.Reverse().Where(name => Screens.GetPanelView(name) is { IsLoaded: false });
        foreach (var name in unloaded.Take(ViewsPreparedPerFrame).ToList())
            Screens.Prepare(name);
    }

    public void CloseDefaultMainViews()
    {
        foreach (var name in DefaultMainViewsNameList)
            Screens.Close(name);
    }

    /// <param name="alsoSpared">Further screens that stay open.</param>
    public void CloseAllViewsWithoutDefaultMainViews(params ReadOnlySpan<string> alsoSpared)
    {
        Screens.CloseAllWithoutSome([.. DefaultMainViewsNameList, .. alsoSpared]);
        Bus.Notify(ENUM_MSG_TYPE.MSG_UI_SWITCH_MIAN_ALL_TOOGLE_OFF);
    }

    /// <summary>
    /// Goes to a system's screen from wherever the player is. An id that has none changes nothing, and a system that is still locked
    /// says what opens it instead of showing its locked screen.
    /// </summary>
    /// <param name="args">For the summons: the prop type to point at.</param>
    public void InterfaceJumpFunction(int systemID, object? args = null)
    {
        string system = systemID.ToText();
        if (SystemManagement.GetInstance().datas.TryGetValue(system, out var data) && data.state != SystemData.Open)
        {
            UICommonTools.ShowCommonTips(SystemLock.Hint(system));
            return;
        }
        JumpTo(systemID, args);
    }

    /// <summary>The screen that a jump to the system leads to, if it leads to one rather than to the bare play screen.</summary>
    public static string? ScreenOf(int systemID) => systemID switch
    {
        Blessings => UIViewDefine.UIBlessingBuffView,
        Partners => UIViewDefine.UIPartnerView,
        Dungeons or DiamondDungeon or GoldDungeon => UIViewDefine.UIDungeonView,
        Skills => UIViewDefine.UIRoleInfoView,
        Summons => UIViewDefine.UIShopView,
        _ => null,
    };

    private void JumpTo(int systemID, object? args)
    {
        Action? arrive = systemID switch
        {
            BareHub => static () => { }
            ,
            Blessings => static () => Screens.Open(UIViewDefine.UIBlessingBuffView),
            Partners => static () => SwitchTab(MainTab.Partners),
            Dungeons => static () => SwitchTab(MainTab.Dungeons),
            Skills => static () => SwitchTab(MainTab.Role, UIRoleInfoView.SkillsTab),
            DiamondDungeon or GoldDungeon => () => SwitchTab(MainTab.Dungeons, systemID),
            Summons => () => SwitchTab(MainTab.Shop, args),
            _ => null,
        };
        if (arrive is null)
            return;

        // Merely closing the mine's screen would take its only exit away and leave the battle paused.
        if (Screens.PanelIsOpen(UIViewDefine.UIMiningView))
            LeaveMine();
        CloseAllViewsWithoutDefaultMainViews();
        arrive();
    }

    public void EnterMiningView()
    {
        CloseAllViewsWithoutDefaultMainViews();
        CloseDefaultMainViews();
        Screens.Open(UIViewDefine.UITopBarView, new UITopBarModel { ShowTokenIDs = GameConstants.CURRENCY_TYPE_OF_MINING });
        Screens.Open(UIViewDefine.UIMiningView);
    }

    public void ExitMiningView()
    {
        CloseAllViewsWithoutDefaultMainViews();
        CloseDefaultMainViews();
        OpenDefaultMainViews();
        SwitchTab(MainTab.Castle);
    }

    /// <summary>Puts the mine away, lets the battle go on and brings the play screen back.</summary>
    public void LeaveMine()
    {
        Bus.Notify(ENUM_MSG_TYPE.MSG_EXIT_MINING);
        Bus.Notify(ENUM_MSG_TYPE.MSG_EPISODE_PAUSE, false);
        ExitMiningView();
    }

    public void ChangeUser() { }

    private static void SwitchTab(MainTab tab, object? args = null) => Bus.Notify(ENUM_MSG_TYPE.MSG_UI_SWITCH_MAIN_TOGGLE, (int)tab, args);

    private void OnTutorialOpenView(string? args)
    {
        // A lesson may lead to a system in the moment that it opens.
        if (Invariant.TryParse(args, out int systemID))
            JumpTo(systemID, null);
    }
}
