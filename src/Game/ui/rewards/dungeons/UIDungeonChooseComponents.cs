/*
 * Holds the widgets of the level chooser, which UIDungeonChooseView fills and listens to. Each
 * SoundButton property calls Wrap on every read, and the view adds and removes its handlers
 * through separate reads, so removal depends on Wrap leading back to the same click event.
 */
namespace Rubblefoot.Game.UI;

public sealed class UIDungeonChooseComponents : UIBaseComponents
{
    public Label TextTitle = null!, TextLevelNumber = null!, TextPassReward = null!, TextRewardCount = null!, TextKeyCount = null!;
    public Picture ImageTop = null!, ImageRewardType = null!, ImageRewardIcon = null!, ImageKeyType = null!;
    public Picture ImageCurrentLevel = null!, ImageCompletedLevel = null!, ImageLeftArrow = null!, ImageRightArrow = null!;
    public ClipPlayer AnimationLevelNumber = null!;
    public Node Particle = null!;
    public Button _buttonEnter = null!, _buttonLeft = null!, _buttonRight = null!, _buttonClose = null!;

    public SoundButton buttonEnter => Wrap(_buttonEnter);
    public SoundButton buttonLeft => Wrap(_buttonLeft);
    public SoundButton buttonRight => Wrap(_buttonRight);
    public SoundButton buttonClose => Wrap(_buttonClose);
}
