namespace Rubblefoot.Game.Progression;

/// <summary>The player's calendar, on which the wheel and the daily tasks start over.</summary>
internal static class LocalDate
{
    public static (int Year, int Month, int Day) Today
    {
        get
        {
            var (date, _) = Time.LocalNow;
            return (date.Year, date.Month, date.Day);
        }
    }
}
