namespace Rubblefoot.Game.UI;

/// <summary>The widgets of what the hero gains with levels: the effects with their tip, and the passive skill.</summary>
public sealed class UIRoleMsgPanlComponents : UIBaseComponents
{
    public Label textTitle_0 = null!, textTitle_1 = null!;
    public UIRoleMsgPanelEffectCellView[] roleEffectCellViews = [];

    public Picture imgPassiveIcon = null!;
    public Node goPassiveLock = null!;
    public Label textPassiveSkillTitle = null!, textPassiveSkillDesc = null!, textPassiveUnlockDesc = null!, textPassiveUnlockLv = null!;

    public Node goRoleEffectTips = null!, goArrow = null!;
    public Label textTipsTitle = null!, textTipsDesc = null!, textTipsUnlockDesc = null!, textTipsUnlockLv = null!;
}
