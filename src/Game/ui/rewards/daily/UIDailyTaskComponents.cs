/*
 * Holds the widgets of the daily task screen and of one task row. The row's view picks which
 * marks, backgrounds and buttons show from the task's status and from whether its reward takes an
 * ad.
 */
namespace Rubblefoot.Game.UI;

public sealed class UIDailyTaskComponents : UIBaseComponents
{
    public Button _buttonClose = null!;
    public Label textTitle = null!, textTimer = null!;
    public ScrollView scrollRect = null!;
    public Node goItem = null!;

    public SoundButton ButtonClose => Wrap(_buttonClose);
}

public sealed class UIDailyTaskItemComponents : UIBaseComponents
{
    /// <summary>
    /// A row shows one of the two for good, chosen when it is built.
    /// </summary>
    public Button _buttonCollect = null!, _buttonVideo = null!;
    public Label textDesc = null!, textSliderDesc = null!, textAwardCount = null!, textCollectButtonDesc = null!;
    public Label textItemCompleteDesc = null!;
    public RedpointNode goRedpoint = null!;

    /// <summary>The marks of a task that is complete, under way and collected.</summary>
    public Node goEMark = null!, goQMark = null!, goCMark = null!;

    /// <summary>
    /// The gray pair covers a row that cannot be collected now, whether unfinished or already
    /// collected.
    /// </summary>
    public Node goItemGrayBg = null!, goAwardGrayBg = null!, goItemCompleteBg = null!;
    public Slider slider = null!;
    public Picture imgAwardIcon = null!;

    public SoundButton ButtonCollect => Wrap(_buttonCollect);
    public SoundButton ButtonVideo => Wrap(_buttonVideo);
}
