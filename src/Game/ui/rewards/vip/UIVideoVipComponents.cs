/*
 * Holds the ad VIP panel's widgets, which start null, and wraps the close button for the view's
 * click handler.
 */
namespace Rubblefoot.Game.UI;

public sealed class UIVideoVipComponents : UIBaseComponents
{
    public Label textTitle = null!, textVip = null!, textSlider = null!, textValue_0 = null!, textValue_1 = null!, textDesc = null!;
    public Button _buttonClose = null!;
    public Slider slider = null!;

    public SoundButton buttonClose => Wrap(_buttonClose);
}
