/*
 * Keeps the wheel's turn counts, its last date and its cool-down stamp in one record. The two
 * setters save at once, while the count methods let the caller put off saving.
 */
namespace Rubblefoot.Game.Data;

/// <summary>Stores the wheel's counts. The roulette system decides when a day is new and when a turn is allowed.</summary>
public sealed class RouletteProxy() : SaveProxy<RouletteProxy, RouletteStorageData>(StorageKey)
{
    public const string StorageKey = "player_roulette";

    public readonly RouletteData data = new();

    public long TimeStampOfLastTurn
    {
        get => Record.TimeStampOfLastTurn;
        set => SetAndSave(ref Record.TimeStampOfLastTurn, value);
    }

    public (int Year, int Month, int Day) DateOfLastTurn
    {
        get => Record.DateOfLastTurn;
        set => SetAndSave(ref Record.DateOfLastTurn, value);
    }

    public int GetNumberOfTurnsInToday => Record.NumberOfTurnsInToday;

    protected override RouletteStorageData Record { get => data.storageData; set => data.storageData = value; }

    /// <summary>
    /// Raises both counts together: from 2 today and 40 in all, one more turn gives 3 and 41.
    /// </summary>
    public void AddTurnTimes(int times, bool save)
    {
        Record.NumberOfTurnsInToday += times;
        Record.TotleNumberOfTurns += times;
        SaveIf(save);
    }

    /// <summary>
    /// Leaves the total, the date and the stamp as they are.
    /// </summary>
    public void ClearTurnTimesOfToday(bool save)
    {
        Record.NumberOfTurnsInToday = 0;
        SaveIf(save);
    }
}
