namespace Rubblefoot.Playtest;

/// <summary>The way to every screen.</summary>
internal static class Tour
{
    /// <summary>In order of name. Finding the registered views is a run of its own.</summary>
    public static List<TourStop> FindStops()
    {
        List<TourStop> stops = [.. LegStops()];
        using var probe = new GameDriver();
        probe.RunToLogin();
        probe.TakeErrors();
        var unvisited = probe.RegisteredViews.Except(stops.Select(stop => stop.Name));
        return [.. stops.Concat(unvisited.Select(view => new TourStop(view, game => game.OpenView(view)))).OrderBy(stop => stop.Name)];
    }

    /// <summary>The stops that the legs make, without those of the views that are opened by name.</summary>
    public static IEnumerable<TourStop> LegStops() =>
        typeof(Tour).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourLeg)))
            .SelectMany(type => ((ITourLeg)Activator.CreateInstance(type)!).Stops);

    /// <summary>A fresh game in that language, which has not run a frame.</summary>
    public static GameDriver StartGame(TourStop stop, string language)
    {
        var game = new GameDriver(new GameSetup { Save = SampleSaves.Named(stop.Save), Debug = stop.Debug, Tutorial = stop.Tutorial });
        game.SetLanguage(language);
        game.Restart();
        return game;
    }

    public static void Walk(GameDriver game, TourStop stop)
    {
        if (!stop.FromColdStart)
        {
            game.EnterGame();
            game.Run(2);
        }
        stop.Reach(game);
        game.Run(stop.SettleSeconds);
        if (!game.IsOpen(stop.View))
            throw new PlayFailure($"{stop.View} is not open.");
    }
}
