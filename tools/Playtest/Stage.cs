using System.CommandLine;
using Rubblefoot.Desktop;
using SkiaSharp;

namespace Rubblefoot.Playtest;

/// <summary>The game's real window, on a virtual display where the machine has none. One stage can show many games in turn.</summary>
internal sealed class Stage : IDisposable
{
    private readonly VirtualDisplay? display;

    /// <param name="size">The window's, in points.</param>
    /// <param name="scale">Pixels per point of the pictures, as on a high-density screen whose drawable has more pixels than the window has
    /// points.</param>
    /// <param name="unseen">Whether nobody looks at the frames, so that a virtual display's may be filled flat.</param>
    public Stage((int Width, int Height) size, int scale = 1, bool unseen = false)
    {
        (Size, Scale, Unseen) = (size, scale, unseen);
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            display = new VirtualDisplay(size.Width, size.Height);
            display.UseInThisProcess();
            if (unseen)
                VirtualDisplay.FillFlatInThisProcess();
        }
        Window = new GameWindow(AssetCatalog.FindContentFolder(), size, waitForRefresh: false);
    }

    public (int Width, int Height) Size { get; }

    public int Scale { get; }

    public bool Unseen { get; }

    public GameWindow Window { get; }

    /// <summary>The virtual display, which real input needs, since it goes to the whole display.</summary>
    public VirtualDisplay Display => display ?? throw new PlayFailure("Real input is made on a virtual display only: unset DISPLAY.");

    public static Option<(int Width, int Height)> SizeOption() => new("--size")
    {
        Description = "The window's size in points, which are its pixels unless --scale says otherwise.",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => (Screen.Width / 2, Screen.Height / 2),
        CustomParser = given =>
        {
            if (given.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
                && width > 0 && height > 0)
                return (width, height);
            given.AddError("A size is written as 540x960.");
            return default;
        },
    };

    public static Option<int> ScaleOption() => new("--scale")
    {
        Description = "Pixels per point of the pictures, as a high-density screen has: 2 on a Retina Mac.",
        DefaultValueFactory = _ => 1,
        Validators = { given => { if (given.GetValueOrDefault<int>() is < 1 or > 4) given.AddError("The scale is 1 to 4."); } },
    };

    /// <summary>Shows the game's current frame and gives a picture of it, in the pixels of the stage's scale.</summary>
    public SKBitmap Photograph(GameDriver game)
    {
        if (Unseen)
            throw new PlayFailure("This stage fills its frames flat, since nobody was to look at them: photograph on another.");
        var picture = Window.Capture(game.Runtime, Size.Width * Scale, Size.Height * Scale);
        Window.Show(game.Runtime);
        return picture;
    }

    public void Dispose()
    {
        Window.Dispose();
        display?.Dispose();
    }
}
