namespace Rubblefoot.Game.UI;

public sealed class UISkillPresenter : UIBasePresenter<UISkillView>
{
    /// <summary>The feature that unlocks automatic casting.</summary>
    public const string SystemOpen = "10012";

    public const string SystemOpenID_1 = "100121", SystemOpenID_2 = "100122", SystemOpenID_3 = "100123";
    public const string SystemOpenID_4 = "100124", SystemOpenID_5 = "100125", SystemOpenID_6 = "100126";

    /// <summary>The three in the middle have the values that a skill announces.</summary>
    public enum eSkillBtnStatus { LOCK, READY, RELEASE, CD, Empty }

    public enum eAutoBtnStatus { None, ON, OFF }
}
