namespace Rubblefoot.Game.UI;

/// <summary>What a widget that stands for a system needs to know of its lock.</summary>
public static class SystemLock
{
    /// <summary>What the player must do to open the system, in their language.</summary>
    public static string Hint(string systemID) => Localization.GetInstance().Format(TableDatas.GetSystemUnlockTipsKey(systemID));

    /// <summary>True if the system is open. If not, <paramref name="onOpened"/> runs once when it opens.</summary>
    public static bool IsOpenOrAwait(string systemID, Action onOpened)
    {
        if (SystemManagement.GetInstance().IsSystemOpen(systemID))
            return true;
        var listener = new Subscriptions();
        listener.Add<string, long>(ENUM_MSG_TYPE.MSG_SYSTEM_OPEN, (openedID, _) =>
        {
            if (openedID != systemID)
                return;
            listener.Clear();
            onOpened();
        });
        return false;
    }
}
