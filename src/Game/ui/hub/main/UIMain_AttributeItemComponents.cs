/*
 * Holds the widgets that UIMain_AttributeItemView fetches from its cloned node and fills, with no
 * logic of its own.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The widgets of one row of the attribute list.</summary>
public sealed class UIMain_AttributeItemComponents : UIBaseComponents
{
    public RectNode goConfirmButton = null!;
    public LongPressListener longPressListener = null!;
    public Label textConfirmBtnDesc = null!;
    public Picture imgConfirmBtnTokenIcon = null!;
    public Label textConfirmBtnTokenValue = null!;
    public Picture imgIcon = null!;
    public Label textLevel = null!;
    public Label textDesc = null!;
    public Label textValue = null!;
    /// <summary>
    /// May be null; purchases then go on without it.
    /// </summary>
    public ClipPlayer? animationValue;
    public Node goMax = null!;
    public Label textMax = null!;
    /// <summary>
    /// May be null, which skips the burst.
    /// </summary>
    public ParticleEmitter? particleSystemIntensify;
    /// <summary>
    /// Left untouched on a row that depends on no other attribute.
    /// </summary>
    public Node goLock = null!;
    public Label textLock = null!;
}
