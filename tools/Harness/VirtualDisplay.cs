using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Rubblefoot.Harness;

/// <summary>An X server without a screen, on a display number that nobody else is using.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;
    private readonly Process? windowManager;

    /// <summary>Where the server keeps its screen as an image file, when it was asked to.</summary>
    private readonly DirectoryInfo? screenFolder;

    /// <param name="desktop">
    /// Also runs a window manager, which closes a window as a player's desktop does, and keeps the screen where it can be photographed.
    /// </param>
    public VirtualDisplay(int width, int height, bool desktop = false)
    {
        // With -terminate the server also goes when its owner is killed outright.
        List<string> arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-terminate", "20"];
        if (desktop)
        {
            screenFolder = Directory.CreateTempSubdirectory("rubblefoot-screen-");
            arguments.AddRange(["-fbdir", screenFolder.FullName]);
        }
        try
        {
            server = Process.Start(
                new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            throw new PlayFailure("Xvfb is not installed.");
        }
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new PlayFailure($"Xvfb did not start. {server.StandardError.ReadToEnd()}"));
        server.BeginErrorReadLine();
        if (desktop)
            windowManager = StartWindowManager();
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Windows that this process opens from now on appear here.</summary>
    public void UseInThisProcess()
    {
        Environment.SetEnvironmentVariable("DISPLAY", Name);

        // Native libraries do not see what .NET sets in its own copy of the environment.
        _ = SetEnvironment("DISPLAY", Name, overwrite: 1);
        _ = SetEnvironment("SDL_VIDEODRIVER", "x11", overwrite: 1);
    }

    /// <summary>
    /// Has the software renderer that draws for a display without a screen fill the pixels of this process's windows flat from now on,
    /// without sampling textures or blending. The game's drawing makes every call, texture and upload as before; only the filling,
    /// which a graphics card would do and which is most of a drawn frame's time here, is cut to about a third. For runs that draw a
    /// great many frames and never look at them.
    /// </summary>
    public static void FillFlatInThisProcess() => _ = SetEnvironment("LP_PERF", "no_tex,no_blend,no_mipmap,no_linear", overwrite: 1);

    /// <summary>Starts a program on this display, with its output redirected.</summary>
    public Process Start(string program, params IEnumerable<string> arguments) => Start(new ProcessStartInfo(program, arguments));

    /// <summary>Starts a program on this display, with its output redirected, and with SDL's video driver unless it names one.</summary>
    public Process Start(ProcessStartInfo program)
    {
        program.Environment["DISPLAY"] = Name;
        program.Environment.TryAdd("SDL_VIDEODRIVER", "x11");
        program.RedirectStandardOutput = program.RedirectStandardError = true;
        try
        {
            return Process.Start(program)!;
        }
        catch (Win32Exception failure)
        {
            throw new PlayFailure($"{program.FileName} could not be started: {failure.Message}");
        }
    }

    /// <summary>Runs xdotool, which makes real X input, and gives what it printed.</summary>
    /// <param name="commands">Its arguments, separated by spaces.</param>
    public string Xdotool(string commands) => Run("xdotool", commands);

    /// <summary>Clicks a point of the game's screen, given in layout units, in a window that the screen fills.</summary>
    public void Click(string window, Vector2 point) => Xdotool($"{MoveTo(window, point)} click 1");

    /// <summary>Presses the button on a point of the game's screen, and lets go after a while.</summary>
    public void Press(string window, Vector2 point, TimeSpan held) => Xdotool(Pressing(window, point, held));

    /// <summary>xdotool's commands for <see cref="Press"/>, to follow others in one run of it where their timing matters.</summary>
    public string Pressing(string window, Vector2 point, TimeSpan held) =>
        $"{MoveTo(window, point)} mousedown 1 {Sleeping(held)} mouseup 1";

    /// <summary>xdotool's commands that move the pointer onto a point of the game's screen in the window, as it lies in its letterbox.</summary>
    public string MoveTo(string window, Vector2 point)
    {
        var (pixel, _) = InWindow(window, point);
        return $"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y}";
    }

    /// <summary>Where a point of the game's screen lies on the display, and the display's pixels per layout unit there.</summary>
    /// <remarks>
    /// The window's position as xdotool reports it counts the window manager's frame twice, so the pointer is sent to the point, asked
    /// where it is, and put back where it was.
    /// </remarks>
    public (Vector2 Pixel, float Scale) OnDisplay(string window, Vector2 point)
    {
        var before = Pairs(Xdotool("getmouselocation --shell"));
        var there = Pairs(Xdotool($"{MoveTo(window, point)} getmouselocation --shell mousemove {before["X"]} {before["Y"]}"));
        return (new Vector2(there["X"], there["Y"]), InWindow(window, point).Scale);
    }

    private (Vector2 Pixel, float Scale) InWindow(string window, Vector2 point)
    {
        var size = Geometry(window);
        var pixels = new Vector2(size["WIDTH"], size["HEIGHT"]);
        float scale = MathF.Min(pixels.X / Screen.Size.X, pixels.Y / Screen.Size.Y);
        return ((pixels - Screen.Size * scale) / 2 + new Vector2(point.X, Screen.Size.Y - point.Y) * scale, scale);
    }

    private Dictionary<string, int> Geometry(string window) => Pairs(Xdotool($"getwindowgeometry --shell {window}"));

    /// <summary>What xdotool's --shell prints, name by name.</summary>
    private static Dictionary<string, int> Pairs(string printed) =>
        printed.Split('\n').Select(line => line.Split('=')).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => Invariant.ParseInt(pair[1]));

    /// <summary>
    /// The ids of the windows that the window manager lists under the whole name <paramref name="name"/>, as xdotool writes them. It
    /// lists the boxes that SDL draws by itself as well, whose names, in UTF-8 alone, xdotool's search does not read.
    /// </summary>
    public IReadOnlyList<string> Windows(string name)
    {
        if (windowManager is null)
            throw new InvalidOperationException("Only a display with a desktop has a window manager.");
        // A window that goes while wmctrl reads it fails the whole listing; the next listing no longer has it.
        string listed = "";
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                listed = Run("wmctrl", "-l");
                break;
            }
            catch (PlayFailure) when (attempt < 3)
            {
                Thread.Sleep(100);
            }
        }
        // Each line is the window's id in hexadecimal, its desktop, its machine and then its name.
        return
        [
            .. listed.Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split(' ', 4, StringSplitOptions.RemoveEmptyEntries))
                .Where(fields => fields.Length == 4 && fields[3] == name)
                .Select(fields => Convert.ToInt64(fields[0], 16).ToString(CultureInfo.InvariantCulture)),
        ];
    }

    /// <summary>xdotool's command that waits so long.</summary>
    public static string Sleeping(TimeSpan time) => $"sleep {time.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture)}";

    /// <summary>Asks the window manager to close a window, as its close button does.</summary>
    public void Close(string window)
    {
        if (windowManager is null)
            throw new InvalidOperationException("Only a display with a desktop has a window manager.");
        Run("wmctrl", $"-i -c {window}");
    }

    /// <summary>What the whole screen shows now.</summary>
    public SKBitmap Photograph() =>
        ReadScreenImage(File.ReadAllBytes(Path.Combine(
            screenFolder?.FullName ?? throw new InvalidOperationException("Only a display with a desktop can be photographed."),
            "Xvfb_screen0")));

    /// <summary>Asks a process to end, as a desktop does at logout. <see cref="Process.Kill()"/> would give it no say.</summary>
    public static void Terminate(Process process)
    {
        const int Sigterm = 15;
        if (!process.HasExited)
            _ = Signal(process.Id, Sigterm);
    }

    public void Dispose()
    {
        if (windowManager is not null)
        {
            Terminate(windowManager);
            windowManager.WaitForExit();
            windowManager.Dispose();
        }
        Terminate(server);
        server.WaitForExit();
        server.Dispose();
        screenFolder?.Delete(recursive: true);
    }

    private string Run(string tool, string commands)
    {
        using var running = Start(tool, commands.Split(' '));
        var complaints = running.StandardError.ReadToEndAsync();
        if (!running.WaitForExit(TimeSpan.FromSeconds(60)))
            running.Kill();
        running.WaitForExit();
        return running.ExitCode == 0
            ? running.StandardOutput.ReadToEnd().Trim()
            : throw new PlayFailure($"{tool} {commands} failed. {complaints.Result.Trim()}");
    }

    /// <summary>Starts the window manager and waits until it has taken over the screen.</summary>
    private Process StartWindowManager()
    {
        var manager = Start("openbox", "--sm-disable");
        manager.BeginOutputReadLine();
        manager.BeginErrorReadLine();
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(100))
        {
            using var query = Start("wmctrl", "-m");
            query.WaitForExit();
            if (query.ExitCode == 0)
                return manager;
            if (manager.HasExited || waited.Elapsed > TimeSpan.FromSeconds(30))
                throw new PlayFailure("The window manager did not start.");
        }
    }

    /// <summary>Reads the screen from the server's image file: a header of big-endian words, a colour map and then the rows.</summary>
    private static SKBitmap ReadScreenImage(byte[] file)
    {
        uint Word(int index) => BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(index * 4));
        int headerSize = (int)Word(0), width = (int)Word(4), height = (int)Word(5), bitsPerPixel = (int)Word(11);
        int bytesPerLine = (int)Word(12), colours = (int)Word(19);
        const int ColourSize = 12;
        if (bitsPerPixel != 32)
            throw new PlayFailure($"The screen has {bitsPerPixel} bits a pixel, where 32 were asked for.");

        var picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        int start = headerSize + colours * ColourSize;
        for (int row = 0; row < height; row++)
            file.AsSpan(start + row * bytesPerLine, width * 4).CopyTo(pixels[(row * width * 4)..]);
        return picture;
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
