/*
 * Paints the game's rigs, clips, atlas sprites and streets into captioned contact sheets, saved as
 * PNG files under the given folder. Run installs the content into a fresh runtime before it asks
 * for any asset, then passes each group of pictures to Write. Lines that reach the runtime's log
 * sink meanwhile are gathered, printed at the end and turn the exit code to 1.
 */
using System.CommandLine;
using Rubblefoot.Content;
using Rubblefoot.Desktop;
using SkiaSharp;

namespace Rubblefoot.Playtest;

/// <summary>Lays out all the art for looking at.</summary>
internal sealed class ArtCommand : Command
{
    /// <summary>
    /// Also the column count of the clip sheets, so that each row is one clip.
    /// </summary>
    private const int FramesPerClip = 10;
    private const int SpriteCell = 144;
    /// <summary>
    /// Must be at least 2, since the choice of streets divides by one less.
    /// </summary>
    private const int StreetsPerDistrict = 3;

    private readonly Argument<string> folder =
        new("DIR") { Description = "Gets FAMILY.png, districts.png, clips/RIG.png and atlases/ATLAS.png." };

    public ArtCommand() : base("art", "Write contact sheets of the fighters, of their clips, of every atlas and of the districts.")
    {
        Add(folder);
        SetAction(given => Run(given.GetRequiredValue(folder)));
    }

    private static int Run(string folder)
    {
        List<LogLine> errors = [];
        var runtime = new Runtime(new RunOptions { LogSink = errors.Add });
        GameContent.Install(runtime);
        var easel = new Easel(new VectorArt(Path.Combine(runtime.Assets.Folder, "art")));

        var rigs = runtime.Assets.Names<Rig>().Select(Assets.Require<Rig>).ToList();
        foreach (var family in rigs.GroupBy(rig => rig.Name.Split('_')[0]))
        {
            // One view for the whole family, so that its members are framed alike.
            var view = Easel.ViewOf(family);
            Write(family.Key, 4, family.Select(rig => (rig.Name, easel.Paint(rig, CutoutAnimator.RestingClip, 0, view))));
        }
        foreach (var rig in rigs)
            Write($"clips/{rig.Name}", FramesPerClip, rig.Clips.SelectMany(clip => Strip(easel, rig, clip.Key, clip.Value.Length)));
        foreach (var atlas in runtime.Assets.Art.Atlases)
            Write($"atlases/{atlas.Name}", 12, atlas.Sprites.Select(sprite => (sprite.Name, easel.Paint(sprite, SpriteCell))));

        using var stage = new Stage((Screen.Width / 2, Screen.Height / 2));
        var districts = Fields.PlansIn(runtime.Assets.Folder).GroupBy(plan => plan.look).ToList();
        // Picks streets evenly from first to last: of 10 plans, those at 0, 4 and 9. A district
        // with a single plan shows it three times.
        Write("districts", 2 * StreetsPerDistrict,
            from district in districts
            from step in Enumerable.Range(0, StreetsPerDistrict)
            let plan = district.ElementAt((district.Count() - 1) * step / (StreetsPerDistrict - 1))
            select ($"{plan.look} {plan.name}", Street(stage, runtime, plan)));

        errors.ForEach(line => Console.WriteLine(line));
        Console.WriteLine($"{rigs.Count} rigs, {runtime.Assets.Art.Atlases.Count()} atlases, {districts.Count} districts, {errors.Count} faults");
        return errors.Count == 0 ? 0 : 1;

        // Needs at least one picture, as the first sets the cell width. The list is made once
        // because the sequences are lazy and would paint again on each pass; the pictures are
        // disposed once the sheet is saved.
        void Write(string name, int columns, IEnumerable<(string Caption, SKBitmap Picture)> pictures)
        {
            var cells = pictures.ToList();
            using var sheet = Pictures.ContactSheet(cells, columns, cells[0].Picture.Width);
            sheet.Save(Path.Combine(folder, $"{name}.png"));
            cells.ForEach(cell => cell.Picture.Dispose());
        }
    }

    /// <summary>The first screen of a field, as the battle camera shows it before anyone has walked in.</summary>
    private static SKBitmap Street(Stage stage, Runtime runtime, FieldPlan plan)
    {
        var field = FieldLayout.Build(plan);
        BattleCamera.AddTo(field);
        using var screen = stage.Window.Capture(runtime, stage.Size.Width, stage.Size.Height);
        // Gone before the next street is built, so that it cannot show up in that picture.
        field.DestroyNow();

        var street = new SKBitmap();
        // Keeps the top of the screen and cuts off the hub's share at the bottom: a hub of a
        // quarter of the height leaves three quarters.
        screen.ExtractSubset(street, SKRectI.Create(screen.Width, (int)(screen.Height * (1 - Frames.HubHeight / Screen.Height))));
        return street;
    }

    /// <summary>
    /// Samples start at 0 and stop one step short of the end: a clip of 2 seconds is painted at
    /// 0.00, 0.20 and so on to 1.80.
    /// </summary>
    private static IEnumerable<(string, SKBitmap)> Strip(Easel easel, Rig rig, string clip, float length) =>
        from frame in Enumerable.Range(0, FramesPerClip)
        let seconds = length * frame / FramesPerClip
        select (FormattableString.Invariant($"{clip} {seconds:0.00}"), easel.Paint(rig, clip, seconds, Easel.ViewOf([rig])));
}
