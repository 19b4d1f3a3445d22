/*
 * Converts the wheel's counts, date and stamp to and from JSON. The date goes through
 * RecordJson.Date and ToDate, which must agree on its form; the rest are plain numbers.
 */
using System.Text.Json.Nodes;

namespace Rubblefoot.Game.Data;

/// <summary>The lucky wheel's turns.</summary>
public sealed class RouletteStorageData : IStorageRecord<RouletteStorageData>
{
    /// <summary>
    /// Counts turns over all days; clearing the day's count leaves it alone.
    /// </summary>
    public int TotleNumberOfTurns;

    /// <summary>A local date.</summary>
    public (int Year, int Month, int Day) DateOfLastTurn;

    /// <summary>The UTC second from which the cool-down counts; 0 when none runs.</summary>
    public long TimeStampOfLastTurn;

    /// <summary>
    /// Does not reset by itself when the date changes: it grows until
    /// RouletteProxy.ClearTurnTimesOfToday sets it to 0.
    /// </summary>
    public int NumberOfTurnsInToday;

    public static RouletteStorageData ReadJson(string json)
    {
        var record = Json.Parse(json);
        return new()
        {
            TotleNumberOfTurns = record.Lenient<int>("TotleNumberOfTurns"),
            DateOfLastTurn = record.Member("DateOfLastTurn").ToDate(),
            TimeStampOfLastTurn = record.Lenient<long>("TimeStampOfLastTurn"),
            NumberOfTurnsInToday = record.Lenient<int>("NumberOfTurnsInToday"),
        };
    }

    public string ToJson() => Json.Write(new JsonObject
    {
        ["TotleNumberOfTurns"] = TotleNumberOfTurns,
        ["DateOfLastTurn"] = RecordJson.Date(DateOfLastTurn),
        ["TimeStampOfLastTurn"] = TimeStampOfLastTurn,
        ["NumberOfTurnsInToday"] = NumberOfTurnsInToday,
    });
}
