using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Rubblefoot.Playtest;

/// <summary>Spoils a well-played save in one way at a time, and plays on from it.</summary>
internal sealed partial class DamageCommand : TrialCommand
{
    /// <summary>
    /// Keys that rightly change with another, and the members of theirs that do: a different date begins a new day of ad counts, of
    /// check-ins, of free keys and of the summons' ad counts; a fresh check-in pays its first gift in diamonds; pickaxes go with their
    /// timer; and the features that are open decide for which props the summons' daily ad counts are filled in. Every other member of a
    /// follower is judged as any other key is.
    /// </summary>
    private static readonly (string Damaged, string Follower, string[] Members)[] Followers =
    [
        (TimeProxy.StorageKey, AdProxy.StorageKey, ["adDatas"]), (TimeProxy.StorageKey, CheckInProxy.StorageKey, ["ReceivedDays"]),
        (TimeProxy.StorageKey, CoinProxy.StorageKey, ["keys"]), (TimeProxy.StorageKey, SummonProxy.StorageKey, [SummonAdCounts]),
        (CheckInProxy.StorageKey, CoinProxy.StorageKey, ["diamond"]),
        (CoinProxy.StorageKey, MiningProxy.StorageKey, ["PickaxeStamp"]), (MiningProxy.StorageKey, CoinProxy.StorageKey, ["Pickaxe"]),
        (SystemManagement.KEY_SYSTEM_MANAGEMENT, SummonProxy.StorageKey, [SummonAdCounts]),
    ];

    private const string SummonAdCounts = "PropType2WatchAd_today_totalTimes";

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

    internal static Dictionary<string, object> StoredAfterStart(Dictionary<string, object> save, int seed)
    {
        using var game = Start(save, seed);
        return new(game.Store.Values);
    }

    private static GameDriver Start(Dictionary<string, object> save, int seed, Action<Runtime>? plant = null)
    {
        var game = new GameDriver(new() { Seed = seed, Save = save, Prepare = plant });

        // The save was played for some minutes, which must not lie in the future.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.EnterGame();
        Preferences.Save();
        game.Step();
        return game;
    }

    /// <param name="plant">Prepares each start as <see cref="GameSetup.Prepare"/> does, for a fault that the trial must find.</param>
    internal static void PlayDamaged(Dictionary<string, object> save, Dictionary<string, object> afterStart, int seed, string key,
        object value, bool mustReport, Action<Runtime>? plant = null)
    {
        using var game = Start(new(save) { [key] = value }, seed, plant);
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

        string[] lost = [.. save.Keys.Where(other => other != key).SelectMany(other => Lost(key, other, save[other], afterStart.GetValueOrDefault(other), stored.GetValueOrDefault(other)))];
        if (lost.Length > 0)
            throw new PlayFailure($"It cost other keys: {string.Join(", ", lost.Take(5))}");

        game.VisitEverything(new Monkey(game, seed));
    }

    /// <summary>
    /// What the damage to one key cost another: nothing while it holds what the save held or what a start of the sound save stores. A
    /// follower is judged by its own members, each held as in the save or after the start, but for those that follow the damage.
    /// </summary>
    private static IEnumerable<string> Lost(string damaged, string other, object saved, object? afterStart, object? now)
    {
        if (saved.Equals(now) || Equals(afterStart, now))
            return [];
        if (Followers.FirstOrDefault(pair => (pair.Damaged, pair.Follower) == (damaged, other)).Members is not { } following
            || Record(now) is not { } record)
            return [other];
        var (before, started) = (Record(saved), Record(afterStart));
        return from member in record.Select(pair => pair.Key).Union(before?.Select(pair => pair.Key) ?? []).Except(following)
               where !JsonNode.DeepEquals(record[member], before?[member]) && !JsonNode.DeepEquals(record[member], started?[member])
               select $"{other} ({member})";

        static JsonObject? Record(object? value)
        {
            try
            {
                return value is string text ? Json.Parse(text) as JsonObject : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }

    [GeneratedRegex(@"\(.*\)$")]
    private static partial Regex Cell();
}
