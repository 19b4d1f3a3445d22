namespace Rubblefoot.Game.UI;

public sealed class UISkillComponents : UIBaseComponents
{
    public Node goAutoButton = null!, TransSkillBtnContainer = null!;
    public Node goSkillButton_0 = null!, goSkillButton_1 = null!, goSkillButton_2 = null!;
    public Node goSkillButton_3 = null!, goSkillButton_4 = null!, goSkillButton_5 = null!;
}

public sealed class UISkillBtnComponents : UIBaseComponents
{
    /// <summary>The rings of: locked or cooling down, ready, releasing, empty.</summary>
    public Node goStatusBg_0 = null!, goStatusBg_1 = null!, goStatusBg_2 = null!, goStatusBg_3 = null!;

    public Node goLock = null!;
    public Picture imgIcon = null!, imgIconGrey = null!;

    /// <summary>The sweeps of the cool-down and of the release.</summary>
    public Picture imgRoundMask_0 = null!, imgRoundMask_1 = null!;
}
