namespace Rubblefoot.Game.UI;

/// <summary>One day of the check-in.</summary>
public interface IUICheckInItem
{
    void RefreshShow(bool isReceived);

    /// <summary>Stamps the day, after a moment.</summary>
    void ShowCompleted();

    /// <summary>Marks the day as today's for a moment.</summary>
    void ShowBtn();

    /// <summary>Pays the day's reward.</summary>
    void Receive();
}
