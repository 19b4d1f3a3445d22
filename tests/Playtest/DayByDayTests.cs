using Rubblefoot.Playtest;

namespace Rubblefoot.Tests.Playtest;

public sealed class DayByDayTests
{
    private const int LastStage = 300;

    /// <summary>120 and 80 levels on the first two days, then 5 a day: level 300 falls on day 22, and day 23 shows that play goes on.</summary>
    private static List<int> Steady => [120, 200, .. Enumerable.Range(1, 20).Select(day => 200 + (5 * day)), LastStage];

    /// <summary>As often as a new dungeon level may be lost.</summary>
    private static readonly (string, int, bool)[] FewDefeats =
        [("gem vault 44", 1, false), ("gem vault 44", 2, false), ("gem vault 44", 2, false), ("gem vault 44", 3, true)];

    [Fact]
    public void ASteadyMonthRaisesNoFlag()
    {
        var days = new DayByDay(Steady, FewDefeats, LastStage);

        Assert.Empty(days.Flags);
        Assert.Equal(
            ["day  1: level 120 (+120), 1 dungeon defeats", "day  2: level 200 (+80), 2 dungeon defeats", "day  3: level 205 (+5), 0 dungeon defeats"],
            days.Table.Take(3));
    }

    public static TheoryData<string, List<int>, string[]> Months => new()
    {
        { "a day with nothing", Shift(Steady, day: 10, by: -5), ["day 10 brings 0 levels", "days 8 to 10 bring 10 levels"] },
        // Twelve in three days is enough.
        { "a slow day", Shift(Steady, day: 6, by: -3), ["day 6 brings 2 levels"] },
        { "slow days in a row", Slow(Steady, day: 7, days: 3, each: 3), ["days 6 to 8 bring 11 levels", "days 7 to 9 bring 9 levels"] },
        { "the last level too soon", [.. Steady.Take(17), LastStage, LastStage], ["level 300 falls on day 18, before day 20"] },
        { "the last level too late", [.. Enumerable.Range(1, 40).Select(day => 136 + (4 * day)), LastStage], ["level 300 falls on day 41, after day 40"] },
        { "the last level never", [.. Enumerable.Range(1, 40).Select(day => 130 + (4 * day))], ["level 300 has not fallen by day 40"] },
        // The first two days have a pace of their own, and the day of the last level brings what is left.
        { "slow first days and a short last one", [10, 11, .. Steady.Skip(2).Take(19), 298, LastStage], [] },
    };

    [Theory]
    [MemberData(nameof(Months))]
    public void AMonthThatAPlayerWouldFindWrongIsFlagged(string what, List<int> levelByDay, string[] flags)
    {
        var days = new DayByDay(levelByDay, FewDefeats, LastStage);

        Assert.True(flags.SequenceEqual(days.Flags), $"{what}: {string.Join("; ", days.Flags)}");
        var flaggedDays = flags.Where(flag => flag.StartsWith("day ", StringComparison.Ordinal)).Select(flag => int.Parse(flag.Split(' ')[1]));
        Assert.Equal(flaggedDays, days.Table.Select((line, i) => (line, Day: i + 1)).Where(day => day.line.Contains("FLAG")).Select(day => day.Day));
    }

    [Fact]
    public void ADungeonLevelLostMoreThanThreeTimesIsFlagged()
    {
        (string, int, bool)[] raids =
        [
            .. FewDefeats, ("gold vault 44", 5, false), ("gold vault 43", 5, true), ("gold vault 44", 6, false), ("gold vault 44", 6, false),
            ("gold vault 44", 7, false), ("gold vault 44", 8, true), ("gold vault 45", 9, false), ("gold vault 45", 9, false),
            ("gold vault 45", 10, false), ("gold vault 45", 11, false),
        ];

        var days = new DayByDay(Steady, raids, LastStage);

        Assert.Equal(["gold vault 44 is lost 4 times before it falls", "gold vault 45 is lost 4 times and never falls"], days.Flags);
        Assert.Equal("day  6: level 220 (+5), 2 dungeon defeats", days.Table.ElementAt(5));
    }

    private static List<int> Shift(List<int> levels, int day, int by) => [.. levels.Select((level, i) => i + 1 == day ? level + by : level)];

    /// <summary>From the day given, so many days bring only so many levels each, and the day after them catches up.</summary>
    private static List<int> Slow(List<int> levels, int day, int days, int each) =>
        [.. levels.Select((level, i) => i + 1 >= day && i + 1 < day + days ? levels[day - 2] + (each * (i + 2 - day)) : level)];
}
