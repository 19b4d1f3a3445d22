/*
 * Holds the shop's widgets; each of its four tabs has an on and an off label, to which UIShopView
 * gives the same caption.
 */
namespace Rubblefoot.Game.UI;

public sealed class UIShopComponents : UIBaseComponents
{
    public UIShop_SummonComponents summonComponents = null!;
    public Button _buttonClose = null!;
    public Label textToggleItem_0_on = null!, textToggleItem_0_off = null!, textToggleItem_1_on = null!, textToggleItem_1_off = null!,
        textToggleItem_2_on = null!, textToggleItem_2_off = null!, textToggleItem_3_on = null!, textToggleItem_3_off = null!;

    public SoundButton buttonClose => Wrap(_buttonClose);
}
