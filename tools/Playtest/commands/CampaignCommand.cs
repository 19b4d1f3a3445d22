using System.CommandLine;

namespace Rubblefoot.Playtest;

/// <summary>
/// Lets the bot play from an empty save: an hour on the first day, then three visits of ten minutes a day. It exits with 1 when the days
/// bring what a player would find wrong.
/// </summary>
internal sealed class CampaignCommand : Command
{
    private const int LastStage = 300;

    private static readonly int[] VisitHours = [8, 13, 20];

    private readonly Option<int> days = new("--days") { DefaultValueFactory = _ => 40 };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<bool> noAds = new("--no-ads");
    private readonly Option<bool> verbose = new("--verbose") { Description = "Also print the hero's strength, what each system multiplies it by and the gear that he wears each day, and each fight of the first two hours." };
    private readonly Option<string> plot = new("--plot") { Description = "Where the SVG plot goes.", DefaultValueFactory = _ => "artifacts/campaign.svg" };

    public CampaignCommand() : base("campaign", "Play the game by taps for days on end, headless, and report the progress.")
    {
        foreach (var option in new Option[] { days, seed, noAds, verbose, plot })
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        string[] beside = [PlayAsTold(given.GetValue(seed), given.GetValue(verbose)), .. PlayAsAPerson(given.GetValue(seed), given.GetValue(verbose))];
        using var game = new GameDriver(new GameSetup { Seed = given.GetValue(seed), Tutorial = true });
        var log = new CampaignLog(given.GetValue(verbose));
        var bot = new Bot(game, !given.GetValue(noAds), log);
        var firstMidnight = Time.UtcNow - Time.LocalNow.TimeOfDay;

        bot.Visit(TimeSpan.FromHours(1));
        log.EndDay(1);
        // One more day after the last stage shows that the game goes on.
        for (int day = 2, daysAtTheEnd = 0; day <= given.GetValue(days) && daysAtTheEnd < 2; day++)
        {
            foreach (int hour in VisitHours)
            {
                game.Restart(away: firstMidnight.AddDays(day - 1).AddHours(hour) - Time.UtcNow);
                bot.Visit(TimeSpan.FromMinutes(10));
            }
            log.EndDay(day);
            daysAtTheEnd += log.Stage == LastStage ? 1 : 0;
        }

        string file = Path.GetFullPath(given.GetRequiredValue(plot));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, log.Plot);
        var flags = log.Finish(LastStage).Flags.ToList();
        foreach (string line in beside)
            Console.WriteLine(line);
        Console.WriteLine(log.Summary("first hour", 60));
        foreach (string flag in flags)
            Console.WriteLine($"FLAG {flag}");
        return flags.Count == 0 ? 0 : 1;
    }

    /// <summary>A first hour of doing only what the tutorial and the main quest ask for, which must not lead into a defeat.</summary>
    private static string PlayAsTold(int seed, bool verbose)
    {
        using var game = new GameDriver(new GameSetup { Seed = seed, Tutorial = true });
        var log = new CampaignLog(verbose, prefix: "as told: ");
        new Bot(game, watchesAds: false, log, asTold: true).Visit(TimeSpan.FromHours(1));
        log.FinishAsTold();
        return log.Summary("first hour", 60);
    }

    /// <summary>A first sitting of two hours as a person plays, which must meet no wall of defeats.</summary>
    private static string[] PlayAsAPerson(int seed, bool verbose)
    {
        using var game = new GameDriver(new GameSetup { Seed = seed, Tutorial = true });
        var log = new CampaignLog(verbose, prefix: "person: ");
        Bot.Person(game, log, seed).Visit(TimeSpan.FromHours(2));
        return [log.Summary("first hour", 60), log.Summary("first two hours", 120)];
    }
}
