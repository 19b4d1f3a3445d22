/*
 * Builds the rows, tabs, guide and power text at load and drives them from UpdateFunction, with
 * the redpoints on a slower beat. Each tab's screen is a separate panel that OnTabSwitched opens
 * or closes, for a tab item as well as for a message that comes through SwitchTabs. OnViewClosed
 * keeps the tabs true when a screen is closed elsewhere. MainTab, Tabs, m_toggleItems and
 * m_goToggleItems share one order, so a change to one must be made in all.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.UI;

/// <summary>The lower half of the play screen: the hero's power, the attributes that gold buys, and the five tabs.</summary>
public sealed class UIMainView : UIBaseView<UIMainComponents>
{
    public const string SystemOpenID_0 = "1001";
    public const string SystemOpenID_1 = "1002";
    public const string SystemOpenID_2 = "1003";
    public const string SystemOpenID_3 = "1004";
    public const string SystemOpenID_4 = "1005";

    private const float RedpointInterval = 0.2f;
    private const float TutorialDelay = 0.1f;
    private const int EverySlot = -1;

    /// <summary>By <see cref="MainTab"/>.</summary>
    private static readonly IReadOnlyList<(string SystemID, string View)> Tabs =
    [
        (SystemOpenID_0, UIViewDefine.UIRoleInfoView), (SystemOpenID_1, UIViewDefine.UIPartnerView),
        (SystemOpenID_2, UIViewDefine.UIDungeonView), (SystemOpenID_3, UIViewDefine.UICastleView), (SystemOpenID_4, UIViewDefine.UIShopView),
    ];

    /// <summary>From the bottom row up.</summary>
    private UIMain_AttributeItemView[] m_attributeItemViews = [];

    /// <summary>
    /// Empty until loading, so the range check and the loops over it do nothing before then.
    /// </summary>
    private UIMain_ToggleItemView[] m_toggleItems = [];
    /// <summary>
    /// Set in the same load step as the rows; its uses sit behind a row that was found, so they do
    /// not meet null.
    /// </summary>
    private AttributeGuide? guide;
    private PowerText? power;
    /// <summary>
    /// Starts above RedpointInterval, so the first update refreshes the redpoints at once.
    /// </summary>
    private float updateTime = 0.3f;

    /// <summary>Switches whether or not the tab is unlocked.</summary>
    /// <param name="argument">A boxed integer for the tab's screen, or null.</param>
    public void SwitchToggleOn(int index, object? argument)
    {
        // With five tabs, 0 to 4 pass and -1 or 5 is ignored; SwitchAllToggleOff is the way to
        // clear them.
        if (index >= 0 && index < m_toggleItems.Length)
            SwitchTabs(index, argument);
    }

    /// <summary>
    /// No tab has index -1, so each one goes off and its screen is closed.
    /// </summary>
    public void SwitchAllToggleOff() => SwitchTabs(-1, null);

    /// <summary>From now on the shop's dot follows these.</summary>
    public void BindShopRedpoints(List<RedpointNode> nodes)
    {
        if (!IsLoaded)
            return;
        // The link is made both ways: the shop's node lists the children, and each child names it
        // as parent.
        m_components.shopRedpointNode.Children.AddRange(nodes);
        foreach (var node in nodes)
            node.Parent = m_components.shopRedpointNode;
    }

    /// <summary>Points at an attribute's button until the attribute reaches the level.</summary>
    /// <param name="direction">Where the hand comes from: 1 above, 2 below, 3 the left, 4 the right.</param>
    public void ShowHand_GuideClick(int attributeID, int targetLevel, int direction)
    {
        // An unknown attribute, or a call before loading, finds no row and does nothing.
        if (Array.Find(m_attributeItemViews, row => row.m_attributeID == attributeID) is { } guided)
            guide!.PointAt(guided, targetLevel, direction);
    }

    public override void UpdateFunction(float deltaTime)
    {
        power?.Refresh();
        foreach (var row in m_attributeItemViews)
        {
            // Each guided row applies at every update; the guide ignores it while another has the
            // turn, so waiting rows need no queue.
            row.Update(deltaTime);
            if (row.GuideEvent_Processing)
                guide!.HoldInView(row);
        }

        // Updates of 0.05 seconds refresh at about every fourth call; time beyond the interval is
        // dropped, not carried over.
        if ((updateTime += deltaTime) < RedpointInterval)
            return;
        updateTime = 0;
        RefreshRedpoints();
    }

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.Main;
        Present<UIMainPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        // AddRow puts each new row on top, so the ids are taken in reverse: 1, 2, 3 are created as
        // 3, 2, 1 and shown as 1, 2, 3, while the array keeps 3, 2, 1.
        m_attributeItemViews = [.. Enumerable.Reverse(SystemsManager.GetInstance().AttributeGrowthSystem.tableDatas.GetAttributeIDs()).Select(AddRow)];
        m_toggleItems = [.. Tabs.Select((tab, i) => new UIMain_ToggleItemView(i, m_components.m_goToggleItems[i], OnTabSwitched, tab.SystemID))];
        guide = new AttributeGuide(m_components);
        power = new PowerText(m_components.textAttackValue);
        UIManager.GetInstance().AddViewCloseListener(OnViewClosed);
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        // One summon type is enough, but it needs both a usable video summon and its open system.
        m_components.shopRedpointNode.ActiveValue = OffersAdSummon(PROP_TYPE_EQUIPMENT, "100511")
            || OffersAdSummon(PROP_TYPE_SKILL, "100512") || OffersAdSummon(PROP_TYPE_PARTNER, "100513");
    }

    protected override void OnOpenAnimationDoneFunction() => m_components.StartTask(TriggerTutorial());

    protected override void RefreshLocalizationFunction()
    {
        foreach (var row in m_attributeItemViews)
            row.OnRefreshLocalization();
    }

    private static bool OffersAdSummon(int propType, string systemID) =>
        SummonSystem.GetInstance().VideoSummonIsInteractable(propType) && SystemManagement.GetInstance().IsSystemOpen(systemID);

    private static IEnumerator<Wait> TriggerTutorial()
    {
        yield return Wait.Seconds(TutorialDelay);
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_TUTORIAL_TRIGGER, Trigger.MISSION_START, TaskSystem.GetInstance().CurrentTaskID, 0);
    }

    private static void OnTabSwitched(int index, bool on, object? argument)
    {
        // An argument that is not a boxed integer becomes null here, and the tab then opens as it
        // does without one.
        if (on)
            UIManager.GetInstance().Open(Tabs[index].View, ModelFor((MainTab)index, argument as int?));
        else
            UIManager.GetInstance().Close(Tabs[index].View);
    }

    /// <summary>
    /// Role with 2 opens page 2 and Role with null gets no model; the dungeons always get one, with
    /// 0 for null, and the castle and partners ignore the argument.
    /// </summary>
    private static UIModel? ModelFor(MainTab tab, int? argument) => (tab, argument) switch
    {
        (MainTab.Role, int page) => new UIRoleInfoModel(page),
        (MainTab.Dungeons, _) => new UIDungeonModel(argument ?? 0),
        (MainTab.Shop, int propType) => new UIShopModel(propType),
        _ => null,
    };

    private UIMain_AttributeItemView AddRow(int attributeID)
    {
        var row = m_components.goAttributeItem.Clone(m_components.scrollRect.Content);
        row.MakeFirstSibling();
        return new UIMain_AttributeItemView(attributeID, row);
    }

    private void SwitchTabs(int chosen, object? argument)
    {
        // Runs from left to right, so screens left of the chosen tab close before it opens and
        // those to the right after. The argument goes to each call, but closing does not use it.
        for (int i = 0; i < m_toggleItems.Length; i++)
        {
            m_toggleItems[i].IsOn = i == chosen;
            OnTabSwitched(i, i == chosen, argument);
        }
    }

    /// <summary>A tab goes off with its screen, whoever closed that.</summary>
    private void OnViewClosed(string view)
    {
        for (int i = 0; i < m_toggleItems.Length; i++)
        {
            if (Tabs[i].View == view)
                m_toggleItems[i].IsOn = false;
        }
    }

    private void RefreshRedpoints()
    {
        var systems = SystemsManager.GetInstance();
        bool equip = systems.PropGrowthSystem.HasAnyEnableUpgrade(PROP_TYPE_EQUIPMENT) || !systems.EquipmentSystem.IsWearingMaxBonusEquipment(EverySlot);
        bool skill = systems.PropGrowthSystem.HasAnyEnableUpgrade(PROP_TYPE_SKILL);
        // The tab's dot merges both reasons; the hero's screen, if there is one, gets them
        // separately for its two pages.
        m_components.roleRedpointNode.ActiveValue = equip || skill;
        if (UIManager.GetInstance().GetPanelView(UIViewDefine.UIRoleInfoView) is UIRoleInfoView roleInfo)
        {
            roleInfo.ShowRedpoints(UIRoleInfoView.SheetTab, equip);
            roleInfo.ShowRedpoints(UIRoleInfoView.SkillsTab, skill);
        }

        m_components.partnerRedpointNode.ActiveValue = systems.Partner.doesShowIntensifyReddot;
    }
}
