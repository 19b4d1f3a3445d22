/*
 * Holds the widgets that UISkillmentView fills, shows and hides, and wraps the raw buttons as
 * SoundButtons for it to attach its handlers to.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The skill screen's widgets. The arrays have an entry for each slot.</summary>
public sealed class UISkillmentComponents : UIBaseComponents
{
    public Label textTitle = null!;
    public Node propPrefab = null!;
    public ScrollView scorllRect = null!;

    /// <summary>
    /// Index i stands for the same slot in each of these arrays and in SkillmentProxy's Slots. The
    /// view's RefreshEquiped walks the slots and uses that one index throughout, so an array
    /// shorter than the slots throws, and one in another order shows a slot's state in the wrong
    /// place.
    /// </summary>
    public Picture[] emptySlots = [];
    public Button[] lockBtns = [];
    /// <summary>
    /// Each node in propSlots needs a UIPropItemView, because the view turns it into a card, and
    /// each in lockAni needs a ClipPlayer.
    /// </summary>
    public Node[] propSlots = [], handSlots = [], lockAni = [];

    public Node selectPanel = null!, selectProp = null!, replaceProp = null!;
    public Label textSkillName = null!, textSkillQuality = null!, textSkillTime = null!, textSkillDesc = null!;

    /// <summary>The bonus for owning: its heading, its attribute and its size.</summary>
    public Label textSkillTitle = null!, textSkillInfo0 = null!, textSkillInfo1 = null!;

    public Button _buttonClose = null!, _buttonSelectClose = null!, _buttonSelectBgClose = null!, _buttonReplaceBgClose = null!;
    public Button _buttonIntensify = null!, _buttonSummon = null!, _buttonBatchIntensify = null!;
    public Label textEquipButtonDesc = null!, textUnequipButtonDesc = null!, textIntensifyButtonDesc = null!;
    public Label textSummonButtonDesc = null!, textBatchIntensifyButtonDesc = null!;
    public RedpointNode RedPointNode = null!;
    public AnimationEventListener animationEventListener = null!;

    public SoundButton ButtonClose => Wrap(_buttonClose);
    public SoundButton ButtonSelectClose => Wrap(_buttonSelectClose);
    public SoundButton ButtonSelectBgClose => Wrap(_buttonSelectBgClose);
    public SoundButton ButtonReplaceBgClose => Wrap(_buttonReplaceBgClose);
    public SoundButton ButtonIntensify => Wrap(_buttonIntensify);
    public SoundButton ButtonSummon => Wrap(_buttonSummon);
    public SoundButton ButtonBatchIntensify => Wrap(_buttonBatchIntensify);
}
