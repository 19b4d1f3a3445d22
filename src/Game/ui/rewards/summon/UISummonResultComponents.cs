/*
 * Holds the result screen's widgets and reaches the texts of both draw buttons through the buttons
 * themselves, so each label is assigned in one place.
 */
namespace Rubblefoot.Game.UI;

public sealed class UISummonResultComponents : UIBaseComponents
{
    /// <summary>What a rare prop shakes.</summary>
    public Node transPanel = null!;

    public Label textTitle = null!;
    public Button _buttonClose = null!;
    public UIShop_Summon_ButtonComponents buttonLeft = null!, buttonRight = null!;
    /// <summary>
    /// The model for a cell: the view clones it into the scroll content.
    /// </summary>
    public Node goItem = null!;
    public ScrollView scrollRect = null!;

    public SoundButton buttonClose => Wrap(_buttonClose);
    public Label textDesc_0 => buttonLeft.textDesc;
    public Label textDesc_1 => buttonRight.textDesc;
    public Label textPrice_0 => buttonLeft.textCoinValue;
    public Label textPrice_1 => buttonRight.textCoinValue;
}
