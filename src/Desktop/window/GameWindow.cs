using Microsoft.Xna.Framework.Graphics;
using Rubblefoot.Game.Core;
using SkiaSharp;

namespace Rubblefoot.Desktop;

/// <summary>
/// The native window. It has no loop of its own: its owner pumps its events into a run and has it show that run's frames.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Rubblefoot";

    private const string IconSprite = "app_icon";
    private const int IconSide = 128;
    private static readonly TimeSpan IconPatience = TimeSpan.FromSeconds(5);

    /// <summary>Pixels left free above and below a window that fits itself to the desktop, for its frame and title bar.</summary>
    private const int DesktopMargin = 72;

    private static readonly string[] ControllerLibraries =
        ["SDL_XINPUT_ENABLED", "SDL_DIRECTINPUT_ENABLED", "SDL_JOYSTICK_RAWINPUT", "SDL_JOYSTICK_WGI", "SDL_JOYSTICK_HIDAPI"];

    private readonly Xna.Game host;
    private readonly InputTranslator input = new();
    private readonly DrawList list = new();
    private Task<SKBitmap?>? icon;

    /// <param name="size">In the desktop's points; without it the window is as large as fits the desktop.</param>
    /// <param name="waitForRefresh">False presents frames as fast as they come.</param>
    /// <exception cref="StartFailure">There is no display, or it has no OpenGL.</exception>
    public GameWindow(string contentFolder, (int Width, int Height)? size = null, bool waitForRefresh = true)
    {
        // The first drawing of a process is slow, so the icon's is made while the window opens.
        string artFolder = Path.Combine(contentFolder, "art");
        Art = new VectorArt(artFolder);
        // A Mac's Dock shows the bundle's own icon, drawn at every size, and a window's icon would only replace it with a softer one.
        if (!OperatingSystem.IsMacOS())
        {
            icon = Task.Run(
                () => ArtLibrary.Open(artFolder).FindSprite(IconSprite) is { } sprite ? Art.Render(sprite, IconSide, IconSide) : null);
        }

        StartVideo();
        Sdl.AskForHighDensityWindows();
        var (width, height) = size ?? FitDesktop();
        try
        {
            host = new Xna.Game { IsMouseVisible = true };
            // The game reads only the mouse and the keyboard, and pumps the events itself.
            Sdl.QuitSubSystem(Sdl.InitDevices);
            DeviceManager(host, waitForRefresh).CreateDevice();
            // MonoGame gives the window its own icon as it opens it, which on a Mac is the Dock's; the bundle's takes its place again
            // before the window shows.
            if (OperatingSystem.IsMacOS())
                MacApplication.UseBundleIcon();
        }
        catch (Exception failure)
        {
            // MonoGame goes on with the window that SDL could not make and fails on it, so SDL's own words say what was missing.
            string cause = (Sdl.LastError ?? failure.GetBaseException().Message).TrimEnd('.') + ".";
            throw new StartFailure($"The window could not be opened; it needs OpenGL from the graphics driver. {cause}");
        }

        Renderer = new DrawListRenderer(Device, Art);
        host.Window.Title = Title;
        host.Window.AllowUserResizing = true;
        Sdl.SetWindowMinimumSize(Handle, Screen.Width / 8, Screen.Height / 8);
        Sdl.SetWindowSize(Handle, width, height);
        Sdl.SetWindowPosition(Handle, Sdl.Centered, Sdl.Centered);
        Sdl.ShowWindow(Handle);
    }

    public VectorArt Art { get; }
    public DrawListRenderer Renderer { get; }
    public GraphicsDevice Device => host.GraphicsDevice;

    /// <summary>Every texture and render target on the window's device that is not yet disposed.</summary>
    public TextureCensus Textures => TextureCensus.Of(Device);
    public bool CloseRequested { get; private set; }

    /// <summary>The renderer, the OpenGL version and the vendor that draw the window, as OpenGL names them.</summary>
    public string Graphics => $"{Sdl.GlString(Sdl.GlRenderer)}, OpenGL {Sdl.GlString(Sdl.GlVersion)}, by {Sdl.GlString(Sdl.GlVendor)}";

    /// <summary>In the desktop's points.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            Sdl.GetWindowSize(Handle, out int width, out int height);
            return (width, height);
        }
    }

    /// <summary>In pixels, of which a high-density screen has more than points.</summary>
    public (int Width, int Height) DrawableSize
    {
        get
        {
            Sdl.GetDrawableSize(Handle, out int width, out int height);
            return (width, height);
        }
    }

    /// <summary>The window has asked for a surface in the screen's own pixels.</summary>
    public bool HasHighDensity => (Sdl.GetWindowFlags(Handle) & Sdl.HighDensityWindow) != 0;

    private nint Handle => host.Window.Handle;

    /// <summary>Hands everything that has happened to the window to <paramref name="runtime"/>.</summary>
    public void PumpEvents(Runtime runtime)
    {
        Sdl.GetWindowSize(Handle, out int width, out int height);
        while (Sdl.PollEvent(out var next) != 0)
        {
            if (next.Type == SdlEventType.Quit)
                CloseRequested = true;
            else if (next.Type == SdlEventType.Window)
                Apply(next.WindowChange, runtime);
            else if (!runtime.IsPaused && input.Translate(next, width, height) is { } action)
                runtime.Input.Enqueue(action with { At = Time.RealElapsed });
        }
    }

    public void Show(Runtime runtime)
    {
        if (icon is { IsCompleted: true } made)
        {
            icon = null;
            SetIcon(made);
        }
        // Input and the window's size are in points; the picture is painted in the drawable's pixels, of which a high-density screen has
        // more than points.
        Sdl.GetDrawableSize(Handle, out int width, out int height);
        (Device.PresentationParameters.BackBufferWidth, Device.PresentationParameters.BackBufferHeight) = (width, height);
        Device.Viewport = new Viewport(0, 0, width, height);
        Draw(runtime, width, height, exact: false);
        Device.Present();
    }

    /// <summary>What the window shows at that size in pixels, even if the desktop is too small for it.</summary>
    public SKBitmap Capture(Runtime runtime, int width, int height)
    {
        using var target = new RenderTarget2D(Device, width, height);
        Device.SetRenderTarget(target);
        Draw(runtime, width, height, exact: true);
        Device.SetRenderTarget(null);

        byte[] pixels = new byte[width * height * 4];
        target.GetData(pixels);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        pixels.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose()
    {
        // An icon still being drawn uses Skia, which must not be busy on another thread while the process tears down. A drawing that
        // hangs is left to the process's end rather than holding up the close.
        if (icon is { } drawing && !((IAsyncResult)drawing).AsyncWaitHandle.WaitOne(IconPatience))
            Log.Warning($"The window's icon was still being drawn after {IconPatience.TotalSeconds} seconds at the close.");
        Renderer.Dispose();
        host.Dispose();
    }

    private void Draw(Runtime runtime, int width, int height, bool exact)
    {
        runtime.Draw(list);
        Renderer.HanForms = Localization.GetInstance().GetLanguageType() == LanguageType.JA ? HanForms.Japanese : HanForms.Chinese;
        Renderer.Draw(list, new Letterbox(width, height), exact);
    }

    private void Apply(SdlWindowChange change, Runtime runtime)
    {
        switch (change)
        {
            case SdlWindowChange.Minimized: runtime.SetPaused(true); break;
            case SdlWindowChange.Restored or SdlWindowChange.Maximized: runtime.SetPaused(false); break;
            case SdlWindowChange.FocusGained: runtime.SetFocus(true); break;
            case SdlWindowChange.FocusLost: runtime.SetFocus(false); break;
            case SdlWindowChange.Close: CloseRequested = true; break;
        }
    }

    /// <summary>Takes a drawing that has finished, so the frame never waits for it. One that failed leaves the system's icon.</summary>
    private void SetIcon(Task<SKBitmap?> made)
    {
        if (made.Exception is { } failure)
        {
            Log.Exception(failure.GetBaseException());
            return;
        }
        using var bitmap = made.Result;
        if (bitmap is null)
            return;
        nint surface = Sdl.CreateSurface(bitmap.GetPixels(), IconSide, IconSide, 32, bitmap.RowBytes, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        Sdl.SetWindowIcon(Handle, surface);
        Sdl.FreeSurface(surface);
    }

    private static Xna.IGraphicsDeviceManager DeviceManager(Xna.Game host, bool waitForRefresh) =>
        new Xna.GraphicsDeviceManager(host)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = waitForRefresh,
        };

    private static void StartVideo()
    {
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");
        Sdl.SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        // MonoGame starts the controller subsystems whatever the game plays with. Kept from the system's controller libraries, they
        // load none: under Wine, its XInput and device watch run threads of their own that could still be busy when SDL unloads them
        // at the close, and crash the process after the save was written.
        foreach (string library in ControllerLibraries)
            Sdl.SetHint(library, "0");

        // Left to search for a display, SDL prints complaints of its own and then falls back to a driver that draws for nobody.
        bool noneIsNamed = OperatingSystem.IsLinux() && !PlayerNotice.HasDisplay();
        if (noneIsNamed || Sdl.Init(Sdl.InitVideo) != 0 || Sdl.VideoDriver is "offscreen" or "dummy" or "evdev")
            throw new StartFailure("There is no display to open a window on.");
    }

    private static (int Width, int Height) FitDesktop()
    {
        if (Sdl.GetDisplayUsableBounds(0, out var desktop) != 0)
            return (Screen.Width / 2, Screen.Height / 2);
        Rect area = new Letterbox(desktop.Width, desktop.Height - DesktopMargin).Area;
        return ((int)area.Width, (int)area.Height);
    }
}
