using System.CommandLine;
using Rubblefoot.Content;
using Rubblefoot.Desktop;
using SkiaSharp;

namespace Rubblefoot.Playtest;

/// <summary>Lays out all the art for looking at. It needs no window.</summary>
internal sealed class ArtCommand : Command
{
    private const int FramesPerClip = 10;
    private const int SpriteCell = 144;

    private readonly Argument<string> folder = new("DIR") { Description = "Gets FAMILY.png, clips/RIG.png and atlases/ATLAS.png." };

    public ArtCommand() : base("art", "Write contact sheets of the fighters, of their clips and of every atlas.")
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
            var view = Easel.ViewOf(family);
            Write(family.Key, 4, family.Select(rig => (rig.Name, easel.Paint(rig, CutoutAnimator.RestingClip, 0, view))));
        }
        foreach (var rig in rigs)
            Write($"clips/{rig.Name}", FramesPerClip, rig.Clips.SelectMany(clip => Strip(easel, rig, clip.Key, clip.Value.Length)));
        foreach (var atlas in runtime.Assets.Art.Atlases)
            Write($"atlases/{atlas.Name}", 12, atlas.Sprites.Select(sprite => (sprite.Name, easel.Paint(sprite, SpriteCell))));

        errors.ForEach(line => Console.WriteLine(line));
        Console.WriteLine($"{rigs.Count} rigs, {runtime.Assets.Art.Atlases.Count()} atlases, {errors.Count} faults");
        return errors.Count == 0 ? 0 : 1;

        void Write(string name, int columns, IEnumerable<(string Caption, SKBitmap Picture)> pictures)
        {
            var cells = pictures.ToList();
            using var sheet = Pictures.ContactSheet(cells, columns, cells[0].Picture.Width);
            sheet.Save(Path.Combine(folder, $"{name}.png"));
            cells.ForEach(cell => cell.Picture.Dispose());
        }
    }

    private static IEnumerable<(string, SKBitmap)> Strip(Easel easel, Rig rig, string clip, float length) =>
        from frame in Enumerable.Range(0, FramesPerClip)
        let seconds = length * frame / FramesPerClip
        select (FormattableString.Invariant($"{clip} {seconds:0.00}"), easel.Paint(rig, clip, seconds, Easel.ViewOf([rig])));
}
