using System.CommandLine;
using System.Diagnostics;
using Rubblefoot.Desktop;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Playtest;

/// <summary>
/// Leaves one game running in its window for a simulated day, and sees that nothing piles up. A period's level is the lowest of its
/// readings, where the game rests between bursts of play, and the first period lets screens, pools and caches fill. Then the heap's
/// <see cref="Trend"/> through the levels of all the later periods must rise by less than its share. A count may still grow for a while,
/// as screens list what the player gains and pools reach what the biggest fights need, but it must have stopped by the second half of
/// the later periods: its trend through their levels may rise by no more than its share and the slack. A leak goes on, and lifts every
/// level and so the line, while a period's swing far out of line hardly moves it. A gauge counts all of its kind that is there at the
/// reading, however new: a leak that renews its timers or effects adds one more of them at every reading just as one that keeps them.
/// </summary>
internal sealed class SoakCommand : TrialCommand
{
    private const int MinutesPerSample = 5;

    /// <summary>
    /// Of each sample, frame by frame in the real window: some with the screen that the sample visits, some with the list of dungeons and
    /// in the dungeon, and the rest at its end on the street. Each shows backdrops of its own, so that pages are taken and reused for other
    /// pictures as a player's tapping from screen to screen has them.
    /// </summary>
    private const double DrawnWithTheScreen = 0.25, DrawnAtTheEnd = 1;

    /// <summary>
    /// At the end of each period, drawn on the street as a player leaves it in view, for longer than an unseen backdrop page is kept:
    /// the pages that only the screens and dungeons showed are given back then, where the samples alone would reuse them first. With
    /// it a day draws some 45,000 frames.
    /// </summary>
    private const double LeftOnTheStreet = (double)DrawListRenderer.FramesToReleaseABackdrop / GameDriver.FramesPerSecond + 1;

    private const double SecondsBetweenLooks = 5;
    private const string BossButton = "UILevelMsgView/btn_Boss";
    private const string DungeonsTab = "UIMainView/tab_Dungeons", ChooseEnter = "UIDungeonChooseView/btn_Enter";
    private const string DungeonExit = "UIDungeonRunningView/Panel/btn_Exit";
    private static readonly int[] Dungeons = [LEVEL_TYPE_DIAMOND, LEVEL_TYPE_GOLDCOIN];

    private readonly Option<int> periods;
    private readonly Option<int> samples;
    private readonly Option<double> heapPercent;
    private readonly Option<double> residentPercent;
    private readonly Option<double> leastPerHour;
    private readonly Option<double> countPercent;
    private readonly Option<double> objectPercent;
    private readonly Option<double> handlerPercent;
    private readonly Option<int> countSlack;
    private readonly Option<int> quietSlack;
    private readonly Option<string?> plant = new("--plant")
    {
        Description = "A leak to put into the game from outside its code, which the soak must fail on.",
    };

    public SoakCommand() : base("soak", "Run for a simulated day and watch the heap and the counts of objects.")
    {
        periods = AddOption("--periods", 24, "The first lets everything fill, and the trends of the others are judged. At least four.");
        samples = AddOption("--samples", 60 / MinutesPerSample, $"In each period, {MinutesPerSample} minutes apart.");
        heapPercent = AddOption("--heap-percent", 5.0, "How much the heap's trend may rise: less than this share of where it starts.");
        residentPercent = AddOption("--resident-percent", 10.0, "The same for the memory that the process holds, as the system sees it.");
        countPercent = AddOption("--count-percent", 1.0, "How much a count's trend over the second half may rise: this share, and the slack.");

        // A screen lists each thing that the player gains, and a new tier of research alone is a hundred and seventy objects.
        objectPercent = AddOption("--object-percent", 2.0, "The same for the count of objects.");

        // Each button of a new row brings its handlers, and a fighter its own while it lives.
        handlerPercent = AddOption("--handler-percent", 2.0, "The same for the handlers on the game's events.");

        // A fight may hold a few timers and tweens at every reading of a period, and the shorter the periods, the likelier that is. The
        // tweens of a clean day rose by up to 3 through its second half, and one more tween or timer an hour still rises by 11.
        countSlack = AddOption("--count-slack", 8, "What the objects, timers and tweens may rise besides their share.");

        // Listeners and textures hardly move with the fight: each fighter listens while it lives, so a team that grows adds two or three.
        quietSlack = AddOption("--quiet-slack", 4, "What the listeners and textures may rise besides their share.");
        // Looking into a dungeon begins two levels a sample, 24 an hour, and the main line fifteen more at the least, when a level
        // takes its whole street.
        leastPerHour = AddOption("--least-per-hour", 30.0, "How many levels, fights and screen openings each judged hour must bring at least.");
        plant.AcceptOnlyFromAmong(Plants.Names);
        Add(plant);
    }

    protected override void Run(ParseResult given, int seed)
    {
        if (given.GetValue(periods) < 4)
            Fail("the options", "A trend through the second half wants three periods after the first.");
        else
            Attempt("the run", () => Soak(given, seed), Timeout.InfiniteTimeSpan);
    }

    private void Soak(ParseResult given, int seed)
    {
        // The smallest window whose atlas pages grow with it, as a player's do: a picture then takes the same share of its page as at
        // any larger size, and as many pages are made, reused and given back. In a smaller window the pages keep their least size while
        // the pictures shrink, so that nearly all of them fit the page that small pictures share and a backdrop page is hardly needed.
        // Nobody looks at the frames, so they are filled flat, which leaves the day's tens of thousands of frames a third of their time.
        using var stage = new Stage((Screen.Width * DrawListRenderer.PagesGrowFrom / 10, Screen.Height * DrawListRenderer.PagesGrowFrom / 10),
            unseen: true);

        // A mid-game player unlocks research, gear and partners by the hour, and the screens and pools that show them grow to match,
        // as much as a leak would. Days on end are what a late player leaves the game running for.
        using var game = new GameDriver(new() { Seed = seed, Save = SampleSaves.Late });
        var monkey = new Monkey(game, seed);
        (double counts, int slack, int quiet) = (given.GetValue(countPercent) / 100, given.GetValue(countSlack), given.GetValue(quietSlack));
        Dictionary<string, long> placed = [];
        var handlers = new Handlers();
        Gauge[] gauges =
        [
            new("heap KB", () => GC.GetTotalMemory(forceFullCollection: true) / 1024, given.GetValue(heapPercent) / 100, null),
            new("resident MB", ResidentMegabytes, given.GetValue(residentPercent) / 100, null),
            new("objects", () => Places.Count(placed), given.GetValue(objectPercent) / 100, () => slack),
            new("timers", () => Scheduler.GetInstance().TimerCount + game.Runtime.Tasks.All.Count, counts, () => slack),
            new("tweens", () => game.Runtime.Tweens.All.Count, counts, () => slack),
            new("listeners", () => GameNotifycation.GetInstance().ListenerCount, counts, () => quiet),
            new("handlers", () => handlers.Count(game.Runtime), given.GetValue(handlerPercent) / 100, () => slack),
            new("textures", () => stage.Window.Textures.Count, counts, () => quiet),
            // The renderer holds a few backdrop pages at most, as many as the pictures shown of late need, so the pages held at an hour's
            // lowest reading depend on which pictures share a page: a clean day's level went from two pages to four and back. Their
            // count is judged beside the bytes; what else is made and kept must not rise at all.
            new("texture KB", () => (stage.Window.Textures.Bytes - stage.Window.Renderer.BackdropBytes) / 1024, counts, () => 0),
        ];

        // Screens and drawings are built once and then kept, which is no leak.
        stage.Window.Art.RecordAll();
        game.EnterGame();
        for (int round = 0; round < given.GetValue(samples); round++)
            game.VisitEverything(monkey);
        Draw(stage, game, DrawnAtTheEnd);
        var tally = Tally.Begin(game);
        if (given.GetValue(plant) is { } planted)
            Plants.Into(game, stage.Window, planted);

        // Where the objects lay at the level that starts the judged half, and at the last one. Only these two are kept, and the first
        // is a copy renewed until its period, so that the heap that is judged beside them holds as many places in every period.
        List<long[]> levels = [];
        int halfway = 1 + (given.GetValue(periods) - 1) / 2;
        (Dictionary<string, long> first, Dictionary<string, long> last) places = ([], []);
        for (int period = 1; period <= given.GetValue(periods); period++)
        {
            long[] low = [.. gauges.Select(_ => long.MaxValue)];
            Dictionary<string, long> lowPlaces = [];
            if (period == halfway + 1)
                tally.Reset();
            for (int sample = 0; sample < given.GetValue(samples); sample++)
            {
                double end = Time.RealElapsed + MinutesPerSample * 60;
                game.VisitAny(monkey);
                Draw(stage, game, DrawnWithTheScreen);
                game.ReturnToHub();
                LookIntoADungeon(stage, game, sample);
                double drawn = sample == given.GetValue(samples) - 1 ? LeftOnTheStreet : DrawnAtTheEnd;
                PlayTheStreet(game, end - drawn);
                Draw(stage, game, drawn);
                game.CheckErrors();
                long[] read = [.. gauges.Select(gauge => gauge.Read())];
                if (read[ObjectGauge] < low[ObjectGauge])
                    lowPlaces = new(placed);
                low = [.. read.Zip(low, Math.Min)];
            }
            levels.Add(low);
            places = (levels.Count - 1 <= halfway ? new(lowPlaces) : places.first, lowPlaces);
            Report($"{Time.RealElapsed / 3600:0.00} h: {string.Join(", ", gauges.Zip(low, (gauge, value) => $"{value} {gauge.Name}"))}");
        }

        var judged = levels[1..];
        foreach (var (index, gauge) in gauges.Index())
        {
            var trend = Trend.Through([.. judged[(gauge.Slack is null ? 0 : judged.Count / 2)..].Select(level => level[index])]);
            double most = trend.Start * gauge.MostGrowth + (gauge.Slack?.Invoke() ?? 0);
            Report($"{gauge.Name}: from {trend.Start:0} by {trend.Rise:+0;-0;0}, of at most {most:0}");
            if (trend.Rise > most)
            {
                // Of the objects, name where they rose from the start of the judged half to its end, which is where a leak shows.
                Fail(gauge.Name, index == ObjectGauge ? $"It grows, most under {Places.Fastest(places.first, places.last)}." : "It grows.");
            }
        }

        // A leak that comes once a level, a fight or an opening shows only if the judged half has many of them.
        double judgedHours = (given.GetValue(periods) - halfway) * given.GetValue(samples) * MinutesPerSample / 60.0;
        int least = (int)Math.Ceiling(judgedHours * given.GetValue(leastPerHour));
        Report($"in the judged half: {tally}, of at least {least} each");
        if (tally.Fewest < least)
            Fail("the play", $"Too few of some for a leak that comes with each of them to show.");
    }

    /// <summary>
    /// Frames shown one by one as the window shows them to a player, so that what the renderer and the screens do by the frame, or once
    /// so many frames have passed, happens in the soak as often as it happens in play.
    /// </summary>
    private static void Draw(Stage stage, GameDriver game, double seconds)
    {
        for (int frame = 0; frame < seconds * GameDriver.FramesPerSecond; frame++)
        {
            game.Step();
            stage.Window.Show(game.Runtime);
        }
    }

    /// <summary>
    /// Goes into a dungeon whose key is in hand, the two by turns, and leaves it again once some frames are drawn there, before its
    /// fight can be won: a key is spent on a win alone. That is a level begun in the dungeon and another on the main line on the way
    /// back, each with a street of its own, whatever the main line does. A save that climbs, or that has won the last level and plays it
    /// again, begins a level only with each whole street, some fifteen an hour, where a leak that comes with each level wants several
    /// hundred in the judged half to show on every seed.
    /// </summary>
    private static void LookIntoADungeon(Stage stage, GameDriver game, int turn)
    {
        foreach (int dungeon in (int[])[Dungeons[turn % 2], Dungeons[1 - turn % 2]])
        {
            string enter = $"UIDungeonView/{dungeon}/btn_Enter";
            if (new DungeonType(dungeon).Keys == 0 || game.InTutorial || game.TopScreen is not null || !game.CanTap(DungeonsTab))
                continue;
            game.Tap(DungeonsTab);
            if (game.TryRunUntil(() => game.CanUse(enter), 1))
            {
                Draw(stage, game, DrawnWithTheScreen);
                game.Tap(enter);
                if (game.TryRunUntil(() => game.CanUse(ChooseEnter), 1))
                {
                    game.Tap(ChooseEnter);
                    if (game.TryRunUntil(() => game.CanTap(DungeonExit), 1))
                    {
                        Draw(stage, game, DrawnWithTheScreen);
                        game.Tap(DungeonExit);
                    }
                }
            }
            game.ReturnToHub();
            return;
        }
    }

    /// <summary>
    /// Lets the street play on until the time, and meanwhile challenges the boss whenever the button offers it, as a player who looks in
    /// now and then does. Won or lost, a boss fight ends the level and a new one begins, where otherwise a late save stuck at its wall
    /// would start a level or two an hour.
    /// </summary>
    private static void PlayTheStreet(GameDriver game, double until)
    {
        for (double left = until - Time.RealElapsed; left > 0; left = until - Time.RealElapsed)
        {
            if (game.TopScreen is null && game.CanTap(BossButton))
                game.Tap(BossButton);
            game.Step(Math.Max(1, (int)(Math.Min(SecondsBetweenLooks, left) * GameDriver.FramesPerSecond)));
        }
    }

    private static long ResidentMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / (1024 * 1024);
    }

    private const int ObjectGauge = 2;

    /// <param name="Slack">Null for the memory, whose trend over all the later periods is judged.</param>
    private sealed record Gauge(string Name, Func<long> Read, double MostGrowth, Func<long>? Slack);
}
