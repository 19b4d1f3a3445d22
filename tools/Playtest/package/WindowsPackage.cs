using System.Diagnostics;

namespace Rubblefoot.Playtest;

/// <summary>The .zip for Windows, played under Wine in a prefix of its own: a new Windows user.</summary>
internal sealed class WindowsPackage(FileInfo archive) : UnpackedPackage(archive, UnpackZip)
{
    private const string SoundDrivers = "winealsa.drv,winepulse.drv";

    private const string DejaVuFonts = "/usr/share/fonts/truetype/dejavu";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public override string System => "Windows";

    public override string DataFolder =>
        Path.Combine(Prefix, "drive_c", "users", Environment.UserName, "AppData", "Local", TopFolder);

    private string Prefix => Path.Combine(Folder.FullName, "wine");

    protected override (string Program, string[] Arguments) Program => ("wine", [Path.Combine(Game, TopFolder + ".exe")]);

    protected override IEnumerable<(string Name, string Value)> Variables =>
    [
        ("WINEPREFIX", Prefix),
        ("WINEDEBUG", "-all"),
        ("SDL_VIDEODRIVER", "windows"),

        // Wine lends a Windows program the Linux fonts that the font configuration finds. A player's Windows has none of them, so the
        // game sees only DejaVu, which is on the most bare of Linux machines, and must draw with its own fonts.
        ("FONTCONFIG_FILE", FontConfiguration(DejaVuFonts)),

        // Wine's sound drivers would print their complaints about a machine without a sound card beside the game's own lines, and its
        // debugger would hold a crashed game open in a dialog.
        ("WINEDLLOVERRIDES", $"{SoundDrivers}=;winedbg.exe="),

        // Wine 8 fails on .NET's executable memory being mapped twice, once writable and once executable: a program whose dynamic
        // method holds a cast dies in a finalizer with "Internal CLR error (0x80131506)" once that method is collected. With the
        // mapping off, it runs as on Windows. The game's own settings stay as they are for real Windows.
        ("DOTNET_EnableWriteXorExecute", "0"),
    ];

    public override string Prepare(VirtualDisplay display)
    {
        var watch = Stopwatch.StartNew();
        var start = StartInfo();
        start.FileName = "wineboot";
        start.ArgumentList.Clear();
        start.ArgumentList.Add("--init");

        // Without these, a new prefix offers to download Wine's own .NET and web browser, which the game needs neither of. The game
        // itself needs Wine's loader of .NET assemblies, so this is for the prefix alone.
        start.Environment["WINEDLLOVERRIDES"] = $"mscoree,mshtml,{SoundDrivers}=";
        using var boot = display.Start(start);
        var said = boot.StandardError.ReadToEndAsync();
        boot.StandardOutput.ReadToEnd();
        if (!boot.WaitForExit(Patience))
        {
            boot.Kill();
            throw new PlayFailure($"Wine took more than {Patience.TotalMinutes} minutes to make its prefix.");
        }
        if (boot.ExitCode != 0)
            throw new PlayFailure($"Wine could not make its prefix: {said.Result.Trim()}");
        return $"Wine made its prefix in {watch.Elapsed.TotalSeconds:0.0} s";
    }

    public override void Dispose()
    {
        // Wine's server and its helpers stay a few seconds after the last program. They belong to this prefix alone.
        var stop = StartInfo();
        stop.FileName = "wineserver";
        stop.ArgumentList.Clear();
        stop.ArgumentList.Add("--kill");
        using (var server = Process.Start(stop))
            server?.WaitForExit();
        base.Dispose();
    }
}
