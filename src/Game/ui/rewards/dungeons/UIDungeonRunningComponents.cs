/*
 * Adds the run's texts, banner and exit button to the shared header, whose countdown
 * UIDungeonRunningView drives.
 */
namespace Rubblefoot.Game.UI;

public sealed class UIDungeonRunningComponents : DungeonHeaderComponents
{
    public Label textContentIntroduce = null!, textContentIng = null!, textBtnExit = null!;
    public Picture imageBanner = null!;
    public Button _buttonExit = null!;

    public SoundButton buttonExit => Wrap(_buttonExit);
}
