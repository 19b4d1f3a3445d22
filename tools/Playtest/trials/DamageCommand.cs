using System.CommandLine;
using System.Text.RegularExpressions;

namespace Rubblefoot.Playtest;

/// <summary>Spoils a well-played save in one way at a time, and plays on from it.</summary>
internal sealed partial class DamageCommand : TrialCommand
{
    /// <summary>
    /// Keys that rightly change with another: a different date begins a new day, a fresh check-in pays its first gift, pickaxes go
    /// with their timer, and the features that are open decide for which props the summons' daily ad counts are filled in.
    /// </summary>
    private static readonly (string Damaged, string Follower)[] Followers =
    [
        (TimeProxy.StorageKey, AdProxy.StorageKey), (TimeProxy.StorageKey, CheckInProxy.StorageKey),
        (TimeProxy.StorageKey, CoinProxy.StorageKey), (TimeProxy.StorageKey, SummonProxy.StorageKey),
        (CheckInProxy.StorageKey, CoinProxy.StorageKey),
        (CoinProxy.StorageKey, MiningProxy.StorageKey), (MiningProxy.StorageKey, CoinProxy.StorageKey),
        (SystemManagement.KEY_SYSTEM_MANAGEMENT, SummonProxy.StorageKey),
    ];

    private readonly Option<int> every;
    private readonly Option<string> only;
    private readonly Option<string> pictures;

    public DamageCommand() : base("damage", "Spoil each stored key, and the file itself, and see that the game plays on.")
    {
        every = AddOption("--every", 1, "Try only one in so many of the damages to keys.");
        only = AddOption("--only", "", "Try only the damages whose names contain this.");
        pictures = AddOption("--pictures", "", "Photograph the title screen in three languages after each damage to the file, into this folder.");
    }

    protected override void Run(ParseResult given, int seed)
    {
        string wanted = given.GetRequiredValue(only);
        var played = PlayedSave(seed);
        using (var camera = given.GetRequiredValue(pictures) is { Length: > 0 } folder ? new TitleCamera(folder) : null)
        {
            foreach (var (name, attempt) in new FileDamages(played, seed, camera).All.Where(damage => damage.Name.Contains(wanted)))
            {
                Attempt(name, attempt);
                Report(name);
            }
        }

        List<(string Name, Dictionary<string, object> Values)> saves =
            [.. SampleSaves.Names.Select(name => (name, Sample(name))), ("played", played)];
        Dictionary<string, Dictionary<string, object>> afterStarts = [];
        HashSet<(string, object)> tried = [];
        var damages = saves.SelectMany(save => DamagesOf(save.Name, save.Values, tried)).Where(damage => damage.Name.Contains(wanted))
            .Where(damage => IsPicked(damage.Name, given.GetValue(every))).ToList();
        foreach (var group in damages.GroupBy(damage => (damage.Save, damage.Key)))
        {
            var (save, key) = group.Key;
            var values = group.First().Values;
            if (!afterStarts.TryGetValue(save, out var afterStart))
                afterStarts[save] = afterStart = StoredAfterStart(values, seed);
            foreach (var damage in group)
            {
                Attempt(damage.Name, () => PlayDamaged(
                    values, afterStart, seed, key, damage.Value, mustReport: IsCutRecord(damage.Damage, damage.Value)));
            }
            Report($"{save} {key}: {group.Count()} damages");
        }
        Report($"{damages.Count} damages to {damages.DistinctBy(damage => (damage.Save, damage.Key)).Count()} keys of {saves.Count} saves");
    }

    /// <summary>
    /// Every damage to every key, but the mine keeps a key for each cell, and one stands for its layer. A key that holds what an earlier
    /// save held there was tried already.
    /// </summary>
    private static IEnumerable<(string Save, string Key, string Name, string Damage, object Value, Dictionary<string, object> Values)>
        DamagesOf(string save, Dictionary<string, object> values, HashSet<(string, object)> tried) =>
        from key in values.Keys.Order(StringComparer.Ordinal).DistinctBy(key => Cell().Replace(key, ""))
        where tried.Add((key, values[key]))
        from damage in Damages.Of(values[key])
        select (save, key, $"{save} {key}: {damage.Name}", damage.Name, damage.Value, values);

    /// <summary>
    /// One in about so many, by name, so that a save picks the same damages whatever the seed and however many damages the others
    /// have: a device id is new at each first start, and the numbers in it come and go.
    /// </summary>
    private static bool IsPicked(string damage, int every)
    {
        uint hash = 2166136261;
        foreach (char letter in damage)
            hash = (hash ^ letter) * 16777619;
        return hash % every == 0;
    }

    private static bool IsCutRecord(string damage, object value) => damage == Damages.CutShort && value is string and ['{' or '[', ..];

    /// <summary>The new sample is an empty store, and what the first start stores in it stands for it.</summary>
    private static Dictionary<string, object> Sample(string name) => name == "new" ? FirstStart() : new(SampleSaves.Named(name));

    private static Dictionary<string, object> FirstStart()
    {
        using var game = new GameDriver(new() { Save = SampleSaves.New });
        game.EnterGame();
        game.Runtime.Quit();
        return game.Store.Values;
    }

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
