/*
 * Holds the widgets of the blessing screen and of one blessing card. The screen's view hands each
 * card's set to an item view, which then draws that card and listens to its button.
 */
namespace Rubblefoot.Game.UI;

public sealed class UIBlessingBuffComponents : UIBaseComponents
{
    public Button _buttonClose = null!, _buttonVideoVip = null!;
    public Label textTitle = null!, textVip = null!, textDesc_0 = null!, textDesc_1 = null!;
    /// <summary>
    /// The view gives these the blessing types 1, 2 and 3 in this order, so swapping two of them
    /// swaps the blessings on screen.
    /// </summary>
    public UIBlessingBuffItemComponents itemComponents_1 = null!, itemComponents_2 = null!, itemComponents_3 = null!;
    public ClipPlayer animation_UpgradeTips = null!;
    public Label textDesc_UpgradeTips = null!, textLevel_UpgradeTips = null!;

    /// <summary>Hears the end of the upgrade tip.</summary>
    public AnimationEventListener animationEventListener = null!;

    public SoundButton buttonClose => Wrap(_buttonClose);
    public SoundButton buttonVideoVip => Wrap(_buttonVideoVip);
}

public sealed class UIBlessingBuffItemComponents : UIBaseComponents
{
    public Button _buttonCollect = null!;
    /// <summary>
    /// The first shows while the blessing is in force, the second when it is neither in force nor
    /// free.
    /// </summary>
    public Node goInForceBg = null!, goVideoPart = null!;
    public Label textTitle = null!, textDesc = null!, textLevel = null!, textSliderMsg = null!;
    public Label textTimerDesc = null!, textTimer = null!, textCollectBtnDesc = null!, textVideoDesc = null!;
    public Slider slider = null!;
    public ParticleEmitter particleSystem = null!;
    public RedpointNode goRedpoint = null!;

    public SoundButton buttonCollect => Wrap(_buttonCollect);
}
