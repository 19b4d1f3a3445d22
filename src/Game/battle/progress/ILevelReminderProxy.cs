namespace Rubblefoot.Game.Battle;

/// <summary>What the player has done in each level.</summary>
public interface ILevelReminderProxy
{
    /// <summary>The level was entered at least once.</summary>
    bool HadReminded(int levelID);

    /// <summary>The level was entered but never won.</summary>
    bool IsOnlyVisit(int levelID);

    int PassCount(int levelID);
}
