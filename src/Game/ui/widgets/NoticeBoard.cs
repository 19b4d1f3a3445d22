namespace Rubblefoot.Game.UI;

/// <summary>A notice that floats over the screens for a moment, and can go at once.</summary>
public interface INotice
{
    /// <summary>Leaves the screen to a newer notice.</summary>
    void GiveWay();
}

/// <summary>
/// The one place that the passing notices (the win's banner, the tips and the power notice) go through, so that they show one at a time.
/// Each tells of the player's latest act or of the battle's latest turn, so the newest replaces the one on show rather than standing
/// over or beside it.
/// </summary>
public static class NoticeBoard
{
    private static readonly PerRun<INotice?> shown = new();

    public static void Show(INotice notice)
    {
        if (shown.Value is { } older && older != notice)
            older.GiveWay();
        shown.Value = notice;
    }

    /// <summary>Says that a notice has gone, of its own accord or by giving way.</summary>
    public static void Gone(INotice notice)
    {
        if (shown.Value == notice)
            shown.Value = null;
    }
}
