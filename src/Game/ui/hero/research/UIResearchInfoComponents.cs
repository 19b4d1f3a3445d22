/*
 * Holds the pictures, labels and buttons of the panel that describes one research, and does
 * nothing with them itself. UIResearchView fetches it from its GoInfo node once loaded and hands
 * it to UIResearchInfo, through which the page fills and updates the panel. The fields start out
 * null behind null!, so they must be filled before anything reads them.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The widgets of the research page's detail panel.</summary>
public sealed class UIResearchInfoComponents : UIBaseComponents
{
    public Node GoIcon = null!;
    public Picture ImageLeftTime = null!;
    public Label TextLeftTime = null!;
    public Label TextTitle = null!;
    public Picture ImageOneRowBG = null!;
    public Label TextOneRowInfo = null!;
    public Picture ImageTwoRowBG = null!;
    public Label TextFirstRowInfo = null!;
    public Label TextSecondRowInfo = null!;
    public Picture ImageButtonLvUp = null!;
    public Picture ImageButtonLvMax = null!;
    public Picture ImageButtonLvUpDisable = null!;
    public Label TextButtonLvUp = null!;
    public Label TextButtonLvUpCount = null!;
    public Label TextButtonLvUpLackCount = null!;
    public Label TextButtonLvMax = null!;
    public Label TextButtonLvUpDisable = null!;
    public Button _buttonLv = null!;

    /// <summary>Covers the level-up button, and holds everything that follows.</summary>
    public Picture ImageResearchingBG = null!;

    public Label TextResearching = null!;
    public Label TextResearchingLeftTime = null!;
    public Label TextResearchingAd = null!;
    public Label TextResearchingAdCount = null!;
    public Label TextResearchingDiamond = null!;
    public Label TextResearchingDiamondCount = null!;
    public Button _buttonAd = null!;
    public Button _buttonDiamond = null!;

    /// <summary>
    /// Wrap runs at each read, so the raw button beneath must be filled by then.
    /// </summary>
    public SoundButton buttonLv => Wrap(_buttonLv);
    public SoundButton buttonAd => Wrap(_buttonAd);
    public SoundButton buttonDiamond => Wrap(_buttonDiamond);
}
