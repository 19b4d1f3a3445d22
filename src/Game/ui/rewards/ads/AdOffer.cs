namespace Rubblefoot.Game.UI;

/// <summary>The short way to sell a reward for an ad.</summary>
public static class AdOffer
{
    /// <summary>Asks the player first. <paramref name="reward"/> runs only if the ad is then watched to its end.</summary>
    public static void Open(int adID, string description, Action reward) => UIManager.GetInstance().Open(
        UIViewDefine.UIVideoPopupView,
        new UIVideoPopupModel(adID, description, (watched, _) =>
        {
            if (watched)
                reward();
        }));
}
