namespace Rubblefoot.Game.UI;

/// <summary>A pot of gold and props, of which the idle screen and each of its two bonus panels show one.</summary>
public abstract class IdlePotComponents : UIBaseComponents
{
    public Label textTitle = null!, textGoldCount = null!;
    public ScrollView scrollRect = null!;
    public Node goItem = null!;

    /// <summary>Where the gold flies from.</summary>
    public Node goGoldIcon = null!;
}

public sealed class UIOnHookAwardComponents : IdlePotComponents
{
    public Label textDesc = null!, textGetGoldSpeed = null!, textButtonDesc = null!;
    public Label textButtonExtendBonus = null!, textTimer = null!, textTimerDesc = null!;
    public Button _buttonCollect = null!, _buttonExtendBonus = null!;
    public UIOnHookAward_Content1Components content1Components = null!;
    public UIOnHookAward_Content2Components content2Components = null!;

    public SoundButton buttonCollect => Wrap(_buttonCollect);
    public SoundButton buttonExtendBonus => Wrap(_buttonExtendBonus);
}

/// <summary>The panel that offers the extra bonus for an ad.</summary>
public sealed class UIOnHookAward_Content1Components : IdlePotComponents
{
    public Label textVideoDesc = null!;
    public Button _buttonVideo = null!;

    public SoundButton buttonVideo => Wrap(_buttonVideo);
}

/// <summary>The panel that hands the extra bonus over, once the ad has been watched.</summary>
public sealed class UIOnHookAward_Content2Components : IdlePotComponents
{
    public Label textButtonOk = null!;
    public Button _buttonOk = null!;

    public SoundButton buttonOk => Wrap(_buttonOk);
}

public sealed class UIHookAwardItemComponents : Component
{
    public Picture imgFrame = null!, imgIcon = null!;
    public Label textCount = null!;
    public Node goWeaponMark = null!, goShieldMark = null!;
}
