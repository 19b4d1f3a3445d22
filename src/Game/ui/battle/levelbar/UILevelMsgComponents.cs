namespace Rubblefoot.Game.UI;

/// <summary>Five groups, one shown at a time: 0 area progress, 1 boss time, 2 the loop's boss button, 3 and 4 the two dungeons.</summary>
public sealed class UILevelMsgComponents : UIBaseComponents
{
    public Node transContainer_0 = null!, transContainer_1 = null!, transContainer_2 = null!, transContainer_3 = null!, transContainer_4 = null!;
    public Label textLevelName_0 = null!, textLevelName_1 = null!, textLevelName_2 = null!, textLevelName_3 = null!, textLevelName_4 = null!;
    public Slider slider_0 = null!, slider_1 = null!;
    public Node transLineContainer = null!, transLineItem = null!, transRotationImg = null!, goTextTips = null!;
    public Picture imgBossIcon_0 = null!, imgBossIcon_2 = null!;
    public Label textTips = null!, textCount_3 = null!, textTimer_3 = null!, textDesc_4 = null!, textCount_4 = null!, textTimer_4 = null!;
    public Button _buttonBoss = null!;

    public SoundButton buttonBoss => Wrap(_buttonBoss);
}
