/*
 * Holds the widgets of one prop cell, which UIPropItemView fills and toggles.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The widgets of a prop's cell.</summary>
public sealed class UIPropItemComponents : UIBaseComponents
{
    public Button _buttonSelect = null!, _buttonAdd = null!, _buttonRemove = null!;
    public Picture imgFrame = null!, imgIcon = null!, imgSliderFill = null!;
    public Slider sliderIntensifyProgress = null!;
    public Label textIntensifyProgress = null!, textLv = null!, textWearingDesc = null!;
    public Node goLocked = null!, goUpArrow = null!, goWearingBg = null!, goSelectedFrame = null!;
    public RedpointNode redpointNode = null!;

    /// <summary>
    /// These wrap the buttons for click handling, while UIPropItemView uses the raw buttons to
    /// disable selection and to show or hide add and remove.
    /// </summary>
    public SoundButton ButtonSelect => Wrap(_buttonSelect);
    public SoundButton ButtonAdd => Wrap(_buttonAdd);
    public SoundButton ButtonRemove => Wrap(_buttonRemove);
}
