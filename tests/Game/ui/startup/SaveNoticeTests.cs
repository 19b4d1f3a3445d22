/*
 * Starts the game on a store that reports a chosen recovery and compares the notice on the title
 * screen with the expected words. StartOn hands a SaveRecovery to RecoveredStore, so no real file
 * has to be damaged. The cases cover a restored backup, a new game, a missing save and a sound
 * start, which must stay silent.
 */
using Rubblefoot.Harness;

namespace Rubblefoot.Tests.Game.UI.StartUp;

/// <summary>What the title screen tells of a save that its start found damaged.</summary>
public sealed class SaveNoticeTests : GameTest
{
    private const string Notice = "UILoginView/SaveNotice";
    private const string Kept = "/home/player/.local/share/Rubblefoot/save.damaged-1.db";
    private static readonly DateTimeOffset BackedUp = new(2026, 3, 4, 17, 6, 0, TimeSpan.Zero);

    [Theory]
    [InlineData("en", "backup of 3/4/2026 5:06 PM")]
    [InlineData("ja", "2026/03/04 17:06のバックアップ")]
    [InlineData("tc", "從 2026/3/4 下午5:06 的備份")]
    public void ARestoredSaveIsToldWithTheBackupsTimeAsThePlayersLanguageWritesIt(string language, string time)
    {
        StartOn(new SaveRecovery(BackedUp, Kept, SaveWasMissing: false));
        Game.SetLanguage(language);
        string told = Assert.Single(Game.TextsAt(Notice));
        // The narrow no-break space, which some culture data puts before AM and PM, must not reach
        // the screen. The ordinary one may, and is made a plain space for the comparison.
        Assert.DoesNotContain('\u202F', told);
        told = told.Replace('\u00A0', ' ');
        Assert.Contains(time, told);
        Assert.Contains(Kept, told);
    }

    [Fact]
    public void ANewGameIsToldAndASoundStartTellsNothing()
    {
        StartOn(new SaveRecovery(null, Kept, SaveWasMissing: false));
        Game.RunToLogin();
        Assert.Equal(["Your save and its backup were both damaged, so a new game begins.\nThe damaged file was kept as " + Kept], Game.TextsAt(Notice));

        // A plain setup reports no recovery, so the notice must stay hidden.
        StartOver(() => new());
        Game.RunToLogin();
        Assert.False(Game.Find(Notice).ActiveInHierarchy);
    }

    [Theory]
    [InlineData(true, "Your save was missing, so the game goes on from its backup of 3/4/2026 5:06 PM.")]
    [InlineData(false, "Your save was missing and its backup damaged, so a new game begins.\nThe damaged backup was kept as " + Kept)]
    public void AMissingSaveIsToldAsADamagedOneIs(bool backupSound, string told)
    {
        // With a sound backup nothing was damaged, so there is no kept file to name; without one
        // there is no backup time.
        StartOn(backupSound ? new SaveRecovery(BackedUp, null, SaveWasMissing: true) : new SaveRecovery(null, Kept, SaveWasMissing: true));
        Game.RunToLogin();
        Assert.Equal([told], Game.TextsAt(Notice).Select(text => text.Replace('\u00A0', ' ')));
    }

    private void StartOn(SaveRecovery recovery) => StartOver(() => new() { Disk = new RecoveredStore(recovery) });

    /// <summary>
    /// Loads and commits in memory from a new player's save, and adds only the recovery it was
    /// given.
    /// </summary>
    private sealed class RecoveredStore(SaveRecovery recovery) : IPreferenceStore
    {
        private readonly MemoryStore kept = new() { Values = new(SampleSaves.New) };

        public SaveRecovery? Recovery => recovery;

        public IEnumerable<KeyValuePair<string, object>> Load() => kept.Load();

        public void Commit(IReadOnlyDictionary<string, object?> changes) => kept.Commit(changes);
    }
}
