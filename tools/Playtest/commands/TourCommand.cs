/*
 * Runs the tour command, which doubles as a check that scripts can read by its exit code. Run
 * narrows the stops by name, then goes through them once per language, sharing a single Stage
 * across all visits. Visit starts a new game for each stop, walks to it, photographs it and
 * returns the picture with its faults, which Run prints, counts and gathers into a contact sheet.
 */
using System.CommandLine;
using SkiaSharp;

namespace Rubblefoot.Playtest;

/// <summary>Photographs every screen in every language and reports what is wrong on each.</summary>
internal sealed class TourCommand : Command
{
    private static readonly string[] AllLanguages = ["en", "ja", "tc"];

    private readonly Argument<string> folder = new("DIR") { Description = "Gets LANGUAGE/VIEW.png, and LANGUAGE.png with all of them." };
    private readonly Option<(int, int)> size = Stage.SizeOption();

    private readonly Option<string[]> only = new("--only")
    {
        Description = "Visit only the stops whose names contain one of these.",
        HelpName = "VIEW",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<string[]> languages =
        new("--lang") { DefaultValueFactory = _ => AllLanguages, AllowMultipleArgumentsPerToken = true };

    public TourCommand() : base("tour", "Open every screen in each language, check it, and write PNGs and contact sheets.")
    {
        languages.AcceptOnlyFromAmong(AllLanguages);
        Add(folder);
        foreach (var option in new Option[] { only, languages, size })
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // Without --only the one wanted text is empty, which every name contains, so all stops
        // stay.
        string[] wanted = given.GetValue(only) is [_, ..] names ? names : [""];
        var stops = Tour.FindStops().FindAll(stop => wanted.Any(name => stop.Name.Contains(name, StringComparison.OrdinalIgnoreCase)));
        if (stops.Count == 0)
            throw new PlayFailure("No stop of the tour has such a name.");

        using var stage = new Stage(given.GetValue(size));
        int faults = 0;
        foreach (string language in given.GetRequiredValue(languages))
        {
            string path = Path.Combine(given.GetRequiredValue(folder), language);
            List<(string, SKBitmap Picture)> cells = [];
            foreach (var stop in stops)
            {
                var (picture, found) = Visit(stop, language, stage);
                picture.Save(Path.Combine(path, $"{stop.Name}.png"));
                cells.Add((stop.Name, picture));
                found.ForEach(fault => Console.WriteLine($"{language}/{stop.Name}: {fault}"));
                faults += found.Count;
            }

            // Nine stops make eight columns of 270, while eight stops make two rows of four at
            // 450.
            using var sheet = Pictures.ContactSheet(cells, columns: cells.Count > 8 ? 8 : 4, cellWidth: cells.Count > 8 ? 270 : 450);
            sheet.Save($"{path}.png");
            // The sheet is drawn from these bitmaps, so they are released only after it is made.
            cells.ForEach(cell => cell.Picture.Dispose());
        }
        Console.WriteLine($"{stops.Count} stops, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>A stop that goes wrong is still photographed, since the picture usually shows why.</summary>
    private static (SKBitmap Picture, List<string> Faults) Visit(TourStop stop, string language, Stage stage)
    {
        using var game = Tour.StartGame(stop, language);
        List<string> faults = [];
        try
        {
            Tour.Walk(game, stop);
        }
        catch (Exception failure)
        {
            // A PlayFailure explains itself by its message; any other exception is reported whole,
            // with its stack trace.
            faults.Add(failure is PlayFailure ? failure.Message : $"{failure}");
        }

        // The picture and the screen check need the screen as the walk left it, so both come
        // before quitting.
        var picture = stage.Photograph(game);
        faults.AddRange(ScreenCheck.Faults());
        game.Runtime.Quit();
        // Taken after Quit, so that errors logged while quitting count too; an error repeated in
        // one visit counts once.
        faults.AddRange(game.TakeErrors().Distinct());
        return (picture, faults);
    }
}
