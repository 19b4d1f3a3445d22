/*
 * Checks when level progress and win counts reach the preferences and how the game starts from
 * damaged records. Tests either write a record before Enter and look at the state it leads to, or
 * play and compare the stored text with the exact JSON expected.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.Battle.Levels;

public sealed class LevelSaveTests : LevelTest
{
    private const string Progress = ARCHIVE_NAME_LEVELDATA, Experience = ARCHIVE_NAME_LEVELEXPERIENCEDATA;

    [Fact]
    public void VisitsAreStoredWithTheNextWin()
    {
        Enter();
        Assert.Equal(Record(1), Preferences.GetString(Progress));
        Bus.Notify(ENUM_MSG_TYPE.MSG_LEVEL_GOTO_EPISODE, 2);
        Game.Step();
        // Entering a level stores the progress, but the visit itself waits in memory until a win.
        Assert.False(Preferences.Has(Experience));

        SlayUntil(() => Outcomes.Count > 0);
        Assert.Equal(Record(3), Preferences.GetString(Progress));
        // Level 1 was entered and left, so it appears with 0; level 2 was won once.
        Assert.Equal("""{"_experience":[{"_levelID":1,"_count":0},{"_levelID":2,"_count":1}]}""", Preferences.GetString(Experience));
    }

    [Theory]
    [InlineData(Progress, "{broken", true, 0)]
    [InlineData(Progress, """{"_currentEpisodeIDOfMainType":987654}""", false, 0)]
    [InlineData(Experience, "[]", true, 0)]
    [InlineData(Experience, """{"_experience":[{"_levelID":1,"_count":5},null,{"_levelID":1,"_count":2}]}""", false, 5)]
    public void ADamagedRecordCostsOneErrorLineAndTheGameGoesOn(string key, string text, bool setAside, int wins)
    {
        // Must come before Enter, which loads the records.
        Preferences.SetString(key, text);
        Enter();
        Assert.Single(Game.TakeErrors());
        // Text that cannot be read as a record is kept under a second key; a readable record with
        // bad entries is repaired without that. In the last case the first entry for level 1
        // counts, giving 5, while the null and the repeated entry are passed over.
        Assert.Equal(setAside ? text : "", Preferences.GetString(key + SavedRecord.DamagedSuffix));
        Assert.Equal((1, 1, wins), (Levels.CurrentEpisodeID, Levels.MaxEpisodeIDOfMainType, Levels.LevelReminder.PassCount(1)));
    }

    [Fact]
    public void TheConsoleSkipsJudgesAndJumps()
    {
        Game.RunToLogin();
        DEBUG_MODEL = DEBUG_GM = true;
        Enter();
        Command("0", "0");
        // The first command moves on to level 2 without a verdict, as the single outcome below
        // confirms.
        Assert.Equal(Record(2), Preferences.GetString(Progress));
        Command("100", "5");
        Command("1", "2000");
        // The same judgement sent again must not add a second outcome.
        Command("1", "2000");
        Assert.Equal([(5, LEVEL_ARE_JUDGE_FAIL)], Outcomes);

        static void Command(string what, string argument) =>
            Bus.Notify<string, string, string?>(ENUM_MSG_TYPE.MSG_LEVEL_DEBUG, what, argument, null);
    }

    /// <summary>
    /// One id serves all three fields, so this fits only a player who stands at his furthest main
    /// level. The doubled dollar sign lets single braces stand as JSON.
    /// </summary>
    private static string Record(int id) =>
        $$"""{"_currentEpisodeID":{{id}},"_currentEpisodeIDOfMainType":{{id}},"_maxEpisodeIDOfMainType":{{id}},"_currentEpisodeMode":0}""";
}
