namespace Rubblefoot.Playtest;

/// <summary>
/// Judges a campaign's month as a player who comes back every day sees it: the levels that each day brings and the dungeon levels that
/// he loses before they fall. A person who sees nothing move for a day, or who spends minute after minute losing one dungeon level,
/// stops coming back.
/// </summary>
/// <param name="levelByDay">The highest main level won by the end of each day, from the first.</param>
/// <param name="raids">Each dungeon fight in the order fought, with the day it was fought on, counted from 1.</param>
/// <param name="lastStage">The main line's last level, after which nothing is left to gain.</param>
internal sealed class DayByDay(IReadOnlyList<int> levelByDay, IReadOnlyList<(string Level, int Day, bool Won)> raids, int lastStage)
{
    /// <summary>The first two days are the quick climb of a new player; the steady month begins after them.</summary>
    public const int FirstSteadyDay = 3;

    public const int FewestLevelsADay = 3;

    /// <summary>Three days in a row bring at least this many, so that a few slow days in a row cannot pass for steady.</summary>
    public const int FewestLevelsInThreeDays = 12;

    /// <summary>A new dungeon level may be lost this often before it falls; each loss is a minute of the player's time for nothing.</summary>
    public const int MostDungeonDefeats = 3;

    /// <summary>The last level falls neither in the first weeks, when there would be nothing left to play for, nor later than this.</summary>
    public const int FirstDayForTheLastLevel = 20, LastDayForTheLastLevel = 40;

    private int Days => levelByDay.Count;

    private int Gained(int day) => levelByDay[day - 1] - (day > 1 ? levelByDay[day - 2] : 0);

    /// <summary>
    /// A day is judged from the steady month's first until the last level, which comes on a day that may bring fewer, since no more are
    /// left.
    /// </summary>
    private bool IsJudged(int day) => day >= FirstSteadyDay && levelByDay[day - 1] < lastStage;

    private int DungeonDefeats(int day) => raids.Count(raid => raid.Day == day && !raid.Won);

    /// <summary>Each dungeon level's defeats before its first win, or all of them if it never fell, in the order first fought.</summary>
    public IEnumerable<(string Level, int Defeats, bool Fell)> DungeonLevels => raids.GroupBy(raid => raid.Level)
        .Select(level => (level.Key, level.TakeWhile(raid => !raid.Won).Count(), level.Any(raid => raid.Won)));

    public IEnumerable<string> Table => Enumerable.Range(1, Days).Select(day =>
        $"day {day,2}: level {levelByDay[day - 1],3} (+{Gained(day)}), {DungeonDefeats(day)} dungeon defeats"
        + (IsJudged(day) && Gained(day) < FewestLevelsADay ? $"  FLAG fewer than {FewestLevelsADay} levels" : ""));

    /// <summary>What a player would find wrong, one line each; none in a good month.</summary>
    public IEnumerable<string> Flags
    {
        get
        {
            for (int day = 1; day <= Days; day++)
            {
                if (IsJudged(day) && Gained(day) < FewestLevelsADay)
                    yield return $"day {day} brings {Gained(day)} levels";
            }
            for (int day = 1; day + 2 <= Days; day++)
            {
                int gained = levelByDay[day + 1] - (day > 1 ? levelByDay[day - 2] : 0);
                if (IsJudged(day) && IsJudged(day + 2) && gained < FewestLevelsInThreeDays)
                    yield return $"days {day} to {day + 2} bring {gained} levels";
            }
            foreach (var (level, defeats, fell) in DungeonLevels.Where(level => level.Defeats > MostDungeonDefeats))
                yield return $"{level} is lost {defeats} times{(fell ? " before it falls" : " and never falls")}";
            int lastDay = levelByDay.ToList().IndexOf(lastStage) + 1;
            if (lastDay is > 0 and < FirstDayForTheLastLevel)
                yield return $"level {lastStage} falls on day {lastDay}, before day {FirstDayForTheLastLevel}";
            else if (lastDay == 0 && Days >= LastDayForTheLastLevel)
                yield return $"level {lastStage} has not fallen by day {Days}";
            else if (lastDay > LastDayForTheLastLevel)
                yield return $"level {lastStage} falls on day {lastDay}, after day {LastDayForTheLastLevel}";
        }
    }
}
