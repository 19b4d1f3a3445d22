using System.Text.RegularExpressions;
using Rubblefoot.Harness;
using Rubblefoot.Playtest;

namespace Rubblefoot.Tests.Playtest;

public sealed partial class DamageTrialTests
{
    private const int Seed = 1;

    /// <summary>
    /// Once the features that are open are spoilt, the summons' daily ad counts are filled in anew, and their levels must stay as
    /// they were. Here a fault of the harness wipes the levels as the damaged game starts.
    /// </summary>
    [Fact]
    public void AFollowerIsJudgedByItsOwnMembers()
    {
        var save = new Dictionary<string, object>(SampleSaves.MidGame);
        string key = SystemManagement.KEY_SYSTEM_MANAGEMENT;
        var afterStart = DamageCommand.StoredAfterStart(save, Seed);
        object damaged = Damages.Of(save[key]).Single(damage => damage.Name == "every state unknown").Value;

        DamageCommand.PlayDamaged(save, afterStart, Seed, key, damaged, mustReport: false);
        var failure = Assert.Throws<PlayFailure>(
            () => DamageCommand.PlayDamaged(save, afterStart, Seed, key, damaged, mustReport: false, plant: WipeSummonLevels));
        Assert.Contains($"It cost other keys: {SummonProxy.StorageKey} (PropType2SummonLevel_SummonTimes)", failure.Message);
    }

    private static void WipeSummonLevels(Runtime runtime) => runtime.FrameStarting += () =>
    {
        string stored = Preferences.GetString(SummonProxy.StorageKey);
        if (SummonLevel().Replace(stored, "${name}0") is var wiped && wiped != stored)
            Preferences.SetString(SummonProxy.StorageKey, wiped);
    };

    [GeneratedRegex("""(?<name>"summon_level":)\d+""")]
    private static partial Regex SummonLevel();
}
