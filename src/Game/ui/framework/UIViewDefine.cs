namespace UIFramework;

/// <summary>The registry of screens. A screen's name is also the name of its view class.</summary>
public sealed class UIViewDefine
{
    public const string UIVideoView = nameof(UIVideoView);
    public const string UITestView = nameof(UITestView);
    public const string UITipsView = nameof(UITipsView);
    public const string UILoadingView = nameof(UILoadingView);
    public const string UILoginView = nameof(UILoginView);
    public const string UIMainView = nameof(UIMainView);
    public const string UITopBarView = nameof(UITopBarView);
    public const string UILevelMsgView = nameof(UILevelMsgView);
    public const string UITaskView = nameof(UITaskView);
    public const string UISkillView = nameof(UISkillView);
    public const string UIRoleInfoView = nameof(UIRoleInfoView);
    public const string UIEquipmentView = nameof(UIEquipmentView);
    public const string UIShopView = nameof(UIShopView);
    public const string UIVSView = nameof(UIVSView);
    public const string UIIntensifyView = nameof(UIIntensifyView);
    public const string UISummonResultView = nameof(UISummonResultView);
    public const string UIIntensifyFCView = nameof(UIIntensifyFCView);
    public const string UIBlessingBuffView = nameof(UIBlessingBuffView);
    public const string UISystemEntrancesView = nameof(UISystemEntrancesView);
    public const string UIPropMergeView = nameof(UIPropMergeView);
    public const string UIPartnerView = nameof(UIPartnerView);
    public const string UIIllustrationView = nameof(UIIllustrationView);
    public const string UIPartnerDetailView = nameof(UIPartnerDetailView);
    public const string UITutorialView = nameof(UITutorialView);
    public const string UISkillmentView = nameof(UISkillmentView);
    public const string UIDungeonView = nameof(UIDungeonView);
    public const string UIDungeonChooseView = nameof(UIDungeonChooseView);
    public const string UIDungeonRunningView = nameof(UIDungeonRunningView);
    public const string UIInfoView = nameof(UIInfoView);
    public const string UIInfoRewardView = nameof(UIInfoRewardView);
    public const string UIMailView = nameof(UIMailView);
    public const string UIRouletteView = nameof(UIRouletteView);
    public const string UIChangeFailedView = nameof(UIChangeFailedView);
    public const string UIDailyTaskView = nameof(UIDailyTaskView);
    public const string UIResearchView = nameof(UIResearchView);
    public const string UIResearchingDoneView = nameof(UIResearchingDoneView);
    public const string UICastleView = nameof(UICastleView);
    public const string UIVideoVipView = nameof(UIVideoVipView);
    public const string UIMiningView = nameof(UIMiningView);
    public const string UIOnHookAwardView = nameof(UIOnHookAwardView);
    public const string UISettingView = nameof(UISettingView);
    public const string UILevelSettlementView = nameof(UILevelSettlementView);
    public const string UIVideoPopupView = nameof(UIVideoPopupView);
    public const string UIVideoSummonPopupView = nameof(UIVideoSummonPopupView);
    public const string UIAgreementView = nameof(UIAgreementView);
    public const string UITestLocalizationTextView = nameof(UITestLocalizationTextView);
    public const string UICheckInView = nameof(UICheckInView);

    /// <summary>In the order in which the views are made, which is also the order in which they hear the bus.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        UIVideoView, UITestView, UITipsView, UILoadingView, UILoginView,
        UIMainView, UITopBarView, UILevelMsgView, UITaskView, UISkillView,
        UIRoleInfoView, UIEquipmentView, UIShopView, UIVSView, UIIntensifyView,
        UISummonResultView, UIIntensifyFCView, UIBlessingBuffView, UISystemEntrancesView, UIPropMergeView,
        UIPartnerView, UIIllustrationView, UIPartnerDetailView, UITutorialView, UISkillmentView,
        UIDungeonView, UIDungeonChooseView, UIDungeonRunningView, UIInfoView, UIInfoRewardView,
        UIMailView, UIRouletteView, UIChangeFailedView, UIDailyTaskView, UIResearchView,
        UIResearchingDoneView, UICastleView, UIVideoVipView, UIMiningView, UIOnHookAwardView,
        UISettingView, UILevelSettlementView, UIVideoPopupView, UIVideoSummonPopupView, UIAgreementView,
        UITestLocalizationTextView, UICheckInView,
    ];

    public Dictionary<string, UIBaseView> AllUIViewsDic { get; } = [];

    public void Init()
    {
        var classes = typeof(UIBaseView).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(UIBaseView))).ToLookup(type => type.Name);
        foreach (var view in Names.SelectMany(name => classes[name]))
            AllUIViewsDic.Add(view.Name, (UIBaseView)Activator.CreateInstance(view)!);
    }
}
