/*
 * Holds the widgets that UIEquipmentView fills: the selected piece's details above, the grid
 * below, and the buttons whose presses go to the presenter.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The gear screen's widgets. Of the "Info" ones, a last digit 0 means the bonus for owning and 1 the bonus for wearing.</summary>
public sealed class UIEquipmentComponents : UIBaseComponents
{
    public Button _buttonnClose = null!, _buttonEquip = null!, _buttonIntensify = null!;
    public Button _buttonSummon = null!, _buttonBatchIntensify = null!;
    public Label textEquipButtonDesc = null!, textIntensifyButtonDesc = null!;
    public Label textSummonButtonDesc = null!, textBatchIntensifyButtonDesc = null!;
    /// <summary>
    /// The first dot belongs to the equip button and says that wearing something else would pay.
    /// The second goes with batch upgrading and is lit while some cell can upgrade.
    /// </summary>
    public RedpointNode redPointEquip = null!, redPointNode = null!;

    public Picture imgIcon = null!, imgFrame = null!;

    /// <summary>The marks of the weapons and of the shields.</summary>
    public Picture imgEquipmentTypeIcon = null!, imgEquipmentTypeIcon_1 = null!;

    public Label textEquipmentName = null!, textQualityDesc = null!, textEquipmentLv = null!, textIntensifyProgress = null!;
    public Slider sliderIntensifyProgress = null!;

    /// <summary>
    /// In the value names the first digit 0 is the bonus itself and 1 its change. So
    /// textInfoValue_0_1 is the wearing bonus and textInfoValue_1_1 its difference from the worn
    /// piece.
    /// </summary>
    public Label textInfoTitle_0 = null!, textInfoDesc_0 = null!, textInfoValue_0_0 = null!, textInfoValue_1_0 = null!;
    public Label textInfoTitle_1 = null!, textInfoDesc_1 = null!, textInfoValue_0_1 = null!, textInfoValue_1_1 = null!;
    public Node goInfoValueUp_0 = null!, goInfoValueDown_0 = null!, goInfoValueUp_1 = null!, goInfoValueDown_1 = null!;

    public ScrollView scorllRect = null!;
    /// <summary>
    /// The template that the view clones into the scroll content for each new cell.
    /// </summary>
    public Node goEquipmentItem = null!;

    public SoundButton buttonClose => Wrap(_buttonnClose);
    public SoundButton ButtonEquip => Wrap(_buttonEquip);
    public SoundButton ButtonIntensify => Wrap(_buttonIntensify);
    public SoundButton ButtonSummon => Wrap(_buttonSummon);
    public SoundButton ButtonBatchIntensify => Wrap(_buttonBatchIntensify);
}
