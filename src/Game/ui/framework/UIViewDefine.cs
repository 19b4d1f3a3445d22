/*
 * Names the screens and makes one view object for each name. UIManager.Init calls Init here before
 * it reads the configuration rows or looks up the scene's layer roots, so the views are made while
 * neither is available. From then on UIManager finds a view by its string in the dictionary, and
 * asks UIConfigReader for the row of the same name when the screen is first opened or prepared.
 * Only then is a layout loaded.
 */
using Rubblefoot.Game.Debugging;
using UITest;

namespace UIFramework;

/// <summary>The registry of screens. A screen's name is also the name of its view class.</summary>
public sealed class UIViewDefine
{
    /// <summary>
    /// The text is the identifier inside nameof, so a rename that reaches it also changes the key.
    /// The name of the matching configuration row has to change with it, or Open finds the view but
    /// no row and returns without showing anything.
    /// </summary>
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
    /// <summary>
    /// Names are compared whole and with case, so "UIDungeonView", "UIDungeonChooseView" and
    /// "UIDungeonRunningView" are three unrelated keys, and a lookup of "uidungeonview" finds
    /// nothing.
    /// </summary>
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
    public const string UIDocumentView = nameof(UIDocumentView);
    public const string UITestLocalizationTextView = nameof(UITestLocalizationTextView);
    public const string UICheckInView = nameof(UICheckInView);

    /// <summary>
    /// Empty until Init has run. UIManager.Destroy destroys a view's layout but leaves its entry,
    /// so the name can still be looked up. UIManager walks this dictionary in ChangeUser and
    /// DestroyAllPanel, so nothing may be added meanwhile, and neither may rely on the order, which
    /// a Dictionary does not promise.
    /// </summary>
    public Dictionary<string, UIBaseView> AllUIViewsDic { get; } = [];

    /// <summary>The order in which the views are made is also the order in which they hear the bus.</summary>
    public void Init()
    {
        // The same word means two things here: as an argument it is the string constant above,
        // after new it is the view class, because C# passes over members that are not types where
        // a type is expected. Add throws on a key that is already present, so Init may run only
        // once per instance; UIManager's m_alreadyInit sees to that once its own Init has
        // completed.
        AllUIViewsDic.Add(UIVideoView, new UIVideoView());
        AllUIViewsDic.Add(UITestView, new UITestView());
        AllUIViewsDic.Add(UITipsView, new UITipsView());
        AllUIViewsDic.Add(UILoadingView, new UILoadingView());
        // For example, Open("UILoginView") finds this object, sees that its Config is still null,
        // and takes the row named "UILoginView" before loading the layout.
        AllUIViewsDic.Add(UILoginView, new UILoginView());
        AllUIViewsDic.Add(UIMainView, new UIMainView());
        AllUIViewsDic.Add(UITopBarView, new UITopBarView());
        AllUIViewsDic.Add(UILevelMsgView, new UILevelMsgView());
        AllUIViewsDic.Add(UITaskView, new UITaskView());
        AllUIViewsDic.Add(UISkillView, new UISkillView());
        AllUIViewsDic.Add(UIRoleInfoView, new UIRoleInfoView());
        AllUIViewsDic.Add(UIEquipmentView, new UIEquipmentView());
        AllUIViewsDic.Add(UIShopView, new UIShopView());
        AllUIViewsDic.Add(UIVSView, new UIVSView());
        AllUIViewsDic.Add(UIIntensifyView, new UIIntensifyView());
        AllUIViewsDic.Add(UISummonResultView, new UISummonResultView());
        AllUIViewsDic.Add(UIIntensifyFCView, new UIIntensifyFCView());
        AllUIViewsDic.Add(UIBlessingBuffView, new UIBlessingBuffView());
        AllUIViewsDic.Add(UISystemEntrancesView, new UISystemEntrancesView());
        AllUIViewsDic.Add(UIPropMergeView, new UIPropMergeView());
        AllUIViewsDic.Add(UIPartnerView, new UIPartnerView());
        AllUIViewsDic.Add(UIIllustrationView, new UIIllustrationView());
        AllUIViewsDic.Add(UIPartnerDetailView, new UIPartnerDetailView());
        // UIBaseView's constructor calls OnCtorFunction, so each view's override runs during its
        // line here, before the body of the view's own constructor. Config and UIPanelGameObject
        // are still null then, and UIName, which reads Config, would throw.
        AllUIViewsDic.Add(UITutorialView, new UITutorialView());
        AllUIViewsDic.Add(UISkillmentView, new UISkillmentView());
        AllUIViewsDic.Add(UIDungeonView, new UIDungeonView());
        AllUIViewsDic.Add(UIDungeonChooseView, new UIDungeonChooseView());
        AllUIViewsDic.Add(UIDungeonRunningView, new UIDungeonRunningView());
        AllUIViewsDic.Add(UIInfoView, new UIInfoView());
        AllUIViewsDic.Add(UIInfoRewardView, new UIInfoRewardView());
        AllUIViewsDic.Add(UIMailView, new UIMailView());
        AllUIViewsDic.Add(UIRouletteView, new UIRouletteView());
        AllUIViewsDic.Add(UIChangeFailedView, new UIChangeFailedView());
        AllUIViewsDic.Add(UIDailyTaskView, new UIDailyTaskView());
        AllUIViewsDic.Add(UIResearchView, new UIResearchView());
        AllUIViewsDic.Add(UIResearchingDoneView, new UIResearchingDoneView());
        AllUIViewsDic.Add(UICastleView, new UICastleView());
        AllUIViewsDic.Add(UIVideoVipView, new UIVideoVipView());
        AllUIViewsDic.Add(UIMiningView, new UIMiningView());
        AllUIViewsDic.Add(UIOnHookAwardView, new UIOnHookAwardView());
        AllUIViewsDic.Add(UISettingView, new UISettingView());
        AllUIViewsDic.Add(UILevelSettlementView, new UILevelSettlementView());
        AllUIViewsDic.Add(UIVideoPopupView, new UIVideoPopupView());
        AllUIViewsDic.Add(UIVideoSummonPopupView, new UIVideoSummonPopupView());
        AllUIViewsDic.Add(UIAgreementView, new UIAgreementView());
        AllUIViewsDic.Add(UIDocumentView, new UIDocumentView());
        AllUIViewsDic.Add(UITestLocalizationTextView, new UITestLocalizationTextView());
        // A further screen needs a constant, an entry here and a configuration row. Without the
        // entry, Open and Prepare return silently, while GetPanelView logs an error and returns
        // null.
        AllUIViewsDic.Add(UICheckInView, new UICheckInView());
    }
}
