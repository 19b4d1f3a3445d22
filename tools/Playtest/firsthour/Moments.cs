using Rubblefoot.Game.Battle;

namespace Rubblefoot.Playtest;

/// <summary>
/// Watches every frame of a game for moments worth a picture, and photographs each one once, as it happens. A moment is named by what
/// it shows, so one watch can give a picture of each of its kinds; a name is taken the first time that it has shown for a while.
/// </summary>
internal sealed class Moments
{
    /// <summary>The large size, at which the battle must stay in frame as well as at the window's own.</summary>
    public static readonly (int Width, int Height) Large = (Screen.Width, Screen.Height);

    private readonly GameDriver game;
    private readonly Stage stage;
    private readonly string folder;
    private readonly List<Watch> watches = [];
    private readonly HashSet<string> taken = [];
    private readonly DateTimeOffset start = Time.UtcNow;

    public Moments(GameDriver game, Stage stage, string folder)
    {
        (this.game, this.stage, this.folder) = (game, stage, folder);
        game.Stepped += Look;
    }

    /// <summary>What the tour would complain of in the pictures so far.</summary>
    public List<string> Faults { get; } = [];

    /// <param name="name">The picture that the frame is worth, or null.</param>
    /// <param name="frames">How long a name must show, for opening clips to end; 0 takes the first frame, for what is soon tapped away.</param>
    public void Add(Func<string?> name, int frames = 30, bool bothSizes = false) => watches.Add(new Watch(name, frames, bothSizes));

    /// <summary>Photographs the frame that shows now, unless a picture of that name has been taken.</summary>
    public void Take(string name, bool bothSizes = false)
    {
        if (!taken.Add(name))
            return;
        Write(stage.Photograph(game), bothSizes ? $"{name}-{stage.Size.Width}x{stage.Size.Height}" : name);
        if (bothSizes)
            Write(stage.Window.Capture(game.Runtime, Large.Width, Large.Height), $"{name}-{Large.Width}x{Large.Height}");
        Faults.AddRange(ScreenCheck.Faults().Select(fault => $"{name}: {fault}"));
    }

    private void Write(SkiaSharp.SKBitmap picture, string name)
    {
        using (picture)
            picture.Save(Path.Combine(folder, $"{name}.png"));
        Console.WriteLine($"{Minute,5:0.0} min: {name}.png");
    }

    private double Minute => (Time.UtcNow - start).TotalMinutes;

    /// <summary>
    /// While a level switch fades the street to black and back, a moment would be photographed over the veil; its watches wait.
    /// </summary>
    private static bool Veiled => Camera.Main?.Node.Get<CameraEffect>()?.splashImage?.Color.A > 0.05f;

    private void Look()
    {
        if (Veiled)
            return;
        foreach (var watch in watches)
        {
            string? name = watch.Name();
            watch.Frames = name is not null && name == watch.Last ? watch.Frames + 1 : 0;
            watch.Last = name;
            if (name is not null && watch.Frames >= watch.FramesWanted)
                Take(name, watch.BothSizes);
        }
    }

    private sealed record Watch(Func<string?> Name, int FramesWanted, bool BothSizes)
    {
        public string? Last { get; set; }

        public int Frames { get; set; }
    }
}
