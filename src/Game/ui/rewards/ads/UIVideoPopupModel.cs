namespace Rubblefoot.Game.UI;

/// <summary>An ad that the player is asked to watch, and who wants to know how it went.</summary>
public class UIVideoPopupModel(int adID, string desc, Action<bool, object?>? onPlayAdCB, object? userData = null) : UIModel
{
    public int AdID = adID;

    /// <summary>Shown as it stands, so already translated.</summary>
    public string Desc = desc;

    public object? UserData = userData;

    /// <summary>Runs once after "watch", with whether the reward was earned and <see cref="UserData"/>; never after a cancel.</summary>
    public Action<bool, object?>? OnPlayAdDoneCB = onPlayAdCB;
}

/// <summary>An ad that pays in summons.</summary>
public sealed class UIVideoSummonPopupModel(
    int adID, string desc, Action<bool, object?>? onPlayAdDoneCB, object? userData, int summonPropType, int summonTimes, string desc_1)
    : UIVideoPopupModel(adID, desc, onPlayAdDoneCB, userData)
{
    public int SummonPropType = summonPropType;
    public int SummonTimes = summonTimes;
    public string Desc_1 = desc_1;
}
