namespace Rubblefoot.Game.UI;

/// <summary>The widgets of the hub.</summary>
public sealed class UIMainComponents : UIBaseComponents
{
    public Picture imgAttackIcon = null!;
    public Label textAttackValue = null!;
    public ScrollView scrollRect = null!;

    /// <summary>The template of a row.</summary>
    public Node goAttributeItem = null!;

    /// <summary>By <see cref="MainTab"/>; each has a toggle, and a button on its child "lockPart".</summary>
    public RectNode[] m_goToggleItems = [];

    public RedpointNode roleRedpointNode = null!;
    public RedpointNode partnerRedpointNode = null!;
    public RedpointNode shopRedpointNode = null!;
    public IconFlying iconFlying_Prop = null!;
    public IconFlying iconFlying_SpecialToken = null!;
    public Node goHand_GuideGlide_toDown = null!;
    public Node goHand_GuideGlide_toUp = null!;
    public Node goHand_GuideClick_0 = null!;
    public Node goHand_GuideClick_1 = null!;
    public Node goHand_GuideClick_2 = null!;
    public Node goHand_GuideClick_3 = null!;
    public Node goHand_GuideClick_4 = null!;
    public ScrollRectSlideToTarget slideToTargetTools = null!;
    public CheckTargetIsInContainer checkTargetInContainerTools = null!;
}
