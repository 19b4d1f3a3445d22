using System.CommandLine;
using System.Text.RegularExpressions;

namespace Rubblefoot.Playtest;

/// <summary>Spoils a well-played save in one way at a time, and plays on from it.</summary>
internal sealed partial class DamageCommand : TrialCommand
{
    /// <summary>
    /// Keys that rightly change with another: a different date begins a new day, a fresh check-in pays its first gift, and pickaxes go
    /// with their timer.
    /// </summary>
    private static readonly (string Damaged, string Follower)[] Followers =
    [
        (TimeProxy.StorageKey, AdProxy.StorageKey), (TimeProxy.StorageKey, CheckInProxy.StorageKey),
        (TimeProxy.StorageKey, CoinProxy.StorageKey), (TimeProxy.StorageKey, SummonProxy.StorageKey),
        (CheckInProxy.StorageKey, CoinProxy.StorageKey),
        (CoinProxy.StorageKey, MiningProxy.StorageKey), (MiningProxy.StorageKey, CoinProxy.StorageKey),
    ];

    private readonly Option<int> every;
    private readonly Option<string> only;

    public DamageCommand() : base("damage", "Spoil each stored key, and the file itself, and see that the game plays on.")
    {
        every = AddOption("--every", 1, "Try only one in so many of the damages to keys.");
        only = AddOption("--only", "", "Try only the damages whose names contain this.");
    }

    protected override void Run(ParseResult given, int seed)
    {
        var save = PlayedSave(seed);
        var afterStart = StoredAfterStart(save, seed);
        string wanted = given.GetRequiredValue(only);

        foreach (var (name, attempt) in new FileDamages(save, seed).All.Where(damage => damage.Name.Contains(wanted)))
        {
            Attempt(name, attempt);
            Report(name);
        }

        // The mine keeps a key for each cell; one stands for its layer.
        string[] keys = [.. save.Keys.Order(StringComparer.Ordinal).DistinctBy(key => Cell().Replace(key, ""))];
        var damages = keys.SelectMany(key => Damages.Of(save[key]).Select(damage => (Key: key, damage.Name, damage.Value)))
            .Where(damage => $"{damage.Key}: {damage.Name}".Contains(wanted))
            .Where((_, index) => (index + seed) % given.GetValue(every) == 0).ToList();
        foreach (var group in damages.GroupBy(damage => damage.Key))
        {
            foreach (var (key, name, value) in group)
                Attempt($"{key}: {name}", () => PlayDamaged(save, afterStart, seed, key, value, mustReport: IsCutRecord(name, value)));
            Report($"{group.Key}: {group.Count()} damages");
        }
        Report($"{damages.Count} damages to {damages.DistinctBy(damage => damage.Key).Count()} keys");
    }

    private static bool IsCutRecord(string damage, object value) => damage == Damages.CutShort && value is string and ['{' or '[', ..];

    private static Dictionary<string, object> PlayedSave(int seed)
    {
        using var game = new GameDriver(new() { Seed = seed, Save = SampleSaves.MidGame });
        var monkey = new Monkey(game, seed);
        game.EnterGame();
        for (int round = 0; round < 6; round++)
            game.VisitEverything(monkey);

        // By now the pickaxes may be spent and the map renewed, which would leave no cell stored.
        CoinProxy.GetInstance().OperateCoin(
            GameConstants.CURRENCY_TYPE_PICKAXE, 20, MonitorOperation.Plus, isFree: false, CurrencyObtainPass.GM);
        game.Dig(monkey);
        game.Runtime.Quit();
        return game.Store.Values;
    }

    private static Dictionary<string, object> StoredAfterStart(Dictionary<string, object> save, int seed)
    {
        using var game = Start(save, seed);
        return new(game.Store.Values);
    }

    private static GameDriver Start(Dictionary<string, object> save, int seed)
    {
        var game = new GameDriver(new() { Seed = seed, Save = save });

        // The save was played for some minutes, which must not lie in the future.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.EnterGame();
        Preferences.Save();
        game.Step();
        return game;
    }

    private static void PlayDamaged(
        Dictionary<string, object> save, Dictionary<string, object> afterStart, int seed, string key, object value, bool mustReport)
    {
        using var game = Start(new(save) { [key] = value }, seed);
        var stored = game.Store.Values;

        // Whatever the start has to say about the damage is expected; nothing later is.
        string[] reports = game.TakeErrors();
        if (Array.Find(reports, line => line.Contains("   at ")) is { } exception)
            throw new PlayFailure(exception);

        object? kept = stored.GetValueOrDefault(key + SavedRecord.DamagedSuffix);
        bool reported = reports.Any(line => line.Contains(key + SavedRecord.DamagedSuffix));
        if (mustReport ? !reported : reported != kept is not null)
            throw new PlayFailure("It was not both reported and kept aside.");
        if (reported && !value.Equals(kept))
            throw new PlayFailure($"\"{kept}\" was kept aside in its place.");

        string[] lost = [.. save.Keys.Where(other => other != key && !IsIntact(other))];
        if (lost.Length > 0)
            throw new PlayFailure($"It cost other keys: {string.Join(", ", lost.Take(5))}");

        game.VisitEverything(new Monkey(game, seed));

        bool IsIntact(string other) => stored.GetValueOrDefault(other) is var now
            && (save[other].Equals(now) || Equals(afterStart.GetValueOrDefault(other), now)
                || (now is not null && Followers.Contains((key, other))));
    }

    [GeneratedRegex(@"\(.*\)$")]
    private static partial Regex Cell();
}
