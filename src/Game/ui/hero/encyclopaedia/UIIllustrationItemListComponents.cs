namespace Rubblefoot.Game.UI;

/// <summary>The widgets of a group's row in the encyclopaedia.</summary>
public sealed class UIIllustrationItemListComponents : UIBaseComponents
{
    public Label TextTitle = null!;
    public Node GoArrow = null!;

    /// <summary>The bonus so far.</summary>
    public Label TextIntroduce = null!;

    /// <summary>What each level adds.</summary>
    public Label TextChange = null!;

    public Button buttonLevelUp = null!;
    public Label ButtonLevelUpText = null!;
    public Node GoButtonLevelUpDisable = null!;
    public Node GoButtonLevelUpRed = null!;
    public List<UIIllustrationItemComponents> Icons = [];

    /// <summary>Greys a group of which the player owns nothing.</summary>
    public Node GoDisable = null!;

    public ParticleEmitter effect = null!;

    public SoundButton LevelUp => field ??= new SoundButton(buttonLevelUp) { AudioName = "lvup" };
}
