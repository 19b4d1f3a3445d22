/*
 * Runs the built program through dotnet against a temporary data folder and judges it from
 * outside: by its log, windows, exit code, output and save. Tests that play start it on a
 * VirtualDisplay. StartHeadless and StartFrom take the display away, for starts that must be
 * refused, and AssertRefuses checks how such a start ends. The game runs while a test looks, so
 * waits poll the log, the save or the windows for as long as Patience allows.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Rubblefoot.Desktop;
using Rubblefoot.Harness;
using Rubblefoot.Tests.Engine;

namespace Rubblefoot.Tests.Desktop;

/// <summary>The game as a player starts it: a process of its own, with the save on disk.</summary>
public sealed class ExecutableTests : IDisposable
{
    private static readonly string Program = typeof(GameWindow).Assembly.Location;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("rubblefoot-run-");

    public void Dispose() => folder.Delete(recursive: true);

    [XFact]
    public void ItKeepsASecondGameOutAndSavesWhenAskedToEnd()
    {
        using var display = new VirtualDisplay(800, 1000, desktop: true);
        using var game = display.Start("dotnet", Program, "--data-dir", folder.FullName);
        try
        {
            // The log is the only sign from inside the process that its start is complete; the
            // lines checked next are written by then.
            Assert.True(SpinWait.SpinUntil(() => ReadLog().Contains("GameInitialize exit"), Patience));
            // What someone who helps a player asks first opens the log: the game, the system, the runtime, the graphics and the window.
            string[] opening = [.. ReadLog().Split('\n').Take(6).Select(line => line.Split(" [Info] ", 2)[^1])];
            Assert.Equal($"{GameWindow.Title} {Packages.Version}", opening[0]);
            Assert.Equal(["System", "Runtime", "Graphics", "Window", "Language"], opening[1..].Select(line => line.Split(':')[0]));
            Assert.StartsWith("Runtime: .NET ", opening[2], StringComparison.Ordinal);
            // A question mark in the graphics line would mean that some part of it was not known.
            Assert.DoesNotContain("?", opening[3], StringComparison.Ordinal);
            IReadOnlyList<string> windows = [];
            // The first game's windows are listed before the second starts, because the second's
            // box has the same title and is told apart only by not being in this list.
            Assert.True(SpinWait.SpinUntil(() => (windows = display.Windows(GameWindow.Title)).Count > 0, Patience));
            var second = display.Start("dotnet", Program, "--data-dir", folder.FullName);
            // With its error output in a pipe, as in a desktop's log, the second also shows why in a box, and waits until it is read.
            string? box = null;
            Assert.True(SpinWait.SpinUntil(() => (box = display.Windows(GameWindow.Title).Except(windows).FirstOrDefault()) is not null, Patience));
            Assert.False(second.HasExited);
            display.Xdotool($"windowactivate --sync {box} key --clearmodifiers Return");
            // Must follow the key press: until the box is closed the second process doesn't exit,
            // and this would wait in vain.
            AssertRefuses(second, folder.FullName);

            VirtualDisplay.Terminate(game);
            Assert.True(game.WaitForExit(Patience));
            Assert.Equal(0, game.ExitCode);
            Assert.DoesNotMatch(@"\[(Error|Exception)\]", ReadLog());
        }
        finally
        {
            // Ends the game when an assertion above has failed; after a normal exit it does
            // nothing.
            game.Kill();
        }

        // Opened only after the game has ended, since the save admits one holder at a time.
        using var store = new SqliteStore(folder.FullName);
        Assert.NotEmpty(store.Load());
    }

    [XFact]
    public void ANewPlayerGetsToABoughtUpgradeWithARealMouse()
    {
        // The rehearsal supplies the points to click, so none are written down here.
        var taps = FirstTaps.Rehearse();
        using var display = new VirtualDisplay(800, 1000);
        using var game = display.Start("dotnet", Program, "--data-dir", folder.FullName);
        try
        {
            // Both outputs must be drained, or the game could block on a full pipe while the test
            // waits for it.
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            string window = display.Xdotool($"search --sync --onlyvisible --name {GameWindow.Title}");
            ClickUntil([taps.Accept], () => HasClosed("UIAgreementView"));
            ClickUntil([taps.Enter], () => HasClosed("UILoginView"));
            ClickUntil([taps.Intro], () => HasClosed("UIVideoView"));
            // Both points are clicked in each round, since the test doesn't know which of the two
            // the game is waiting for. The save on disk, not the screen, shows that the upgrade
            // was bought.
            ClickUntil([taps.Next, taps.Upgrade], () => SavedProgress.Read(folder.FullName).AttackLevel > 1);
            Assert.DoesNotMatch(@"\[(Error|Exception)\]", ReadLog());

            // Clicks again every 300 ms until done holds, because a click may come before the view
            // is ready for it. The compiler passes the text of the condition as what, so a failure
            // names the step that got stuck.
            void ClickUntil(Vector2[] points, Func<bool> done, [CallerArgumentExpression(nameof(done))] string what = "")
            {
                for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(300))
                {
                    Assert.True(waited.Elapsed < Patience && !game.HasExited, $"Never got to {what}:\n{ReadLog()}");
                    Array.ForEach(points, point => display.Click(window, point));
                }
            }
        }
        finally
        {
            game.Kill();
            // Kill returns before the process is gone, and Dispose is about to delete the folder
            // that it writes to.
            game.WaitForExit();
        }

        bool HasClosed(string view) => ReadLog().Contains("CloseView " + view);
    }

    [XFact]
    public void WhatKeepsItFromStartingIsSaidInOneLine()
    {
        string file = Path.Combine(folder.FullName, "a file");
        File.WriteAllText(file, "");

        AssertRefuses(StartHeadless("--fast"), "--fast");
        // The path runs through a regular file, so the data folder can't be created.
        AssertRefuses(StartHeadless("--data-dir", Path.Combine(file, "save")), file);
        AssertRefuses(StartHeadless("--data-dir", folder.FullName), "no display");
    }

    [Fact]
    public void AStartThatIsRefusedOrLacksItsContentWritesNothingToTheDataFolder()
    {
        // A game in play holds the save, and its start's cache and log are there.
        File.WriteAllText(Path.Combine(folder.FullName, "start.cache"), "the last start's methods");
        File.WriteAllText(Path.Combine(folder.FullName, "game.log"), "the last run's log");
        string before;
        // Holding the store in this process stands for the first game.
        using (new SqliteStore(folder.FullName))
        {
            before = Snapshot();
            AssertRefuses(StartHeadless("--data-dir", folder.FullName), "Another game is already running");
            Assert.Equal(before, Snapshot());
        }
        // Taken again because closing the store can itself change the files.
        before = Snapshot();

        // The program alone, without the content beside it or above it.
        using var unpacked = new TempFolder();
        // Only the files directly beside the program are copied; its subfolders stay behind.
        foreach (string file in Directory.EnumerateFiles(Path.GetDirectoryName(Program)!))
            File.Copy(file, unpacked[Path.GetFileName(file)]);
        // This folder is never created here, so if it exists afterwards the refused start made it.
        string fresh = unpacked["data"];
        AssertRefuses(StartFrom(unpacked[Path.GetFileName(Program)], "--data-dir", fresh), "files are missing");
        AssertRefuses(StartFrom(unpacked[Path.GetFileName(Program)], "--data-dir", folder.FullName), "files are missing");
        Assert.False(Directory.Exists(fresh));
        Assert.Equal(before, Snapshot());

        // Path, length and write time of each file in a fixed order, so a file that is added,
        // removed or rewritten changes the string.
        string Snapshot() => string.Join('\n', folder.EnumerateFiles("*", SearchOption.AllDirectories).OrderBy(file => file.FullName)
            .Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc:O}"));
    }

    [Fact]
    public void ItsHelpNamesTheProgramThatThePlayerStarts()
    {
        using var game = Process.Start(new ProcessStartInfo("dotnet", [Program, "--help"]) { RedirectStandardOutput = true })!;
        // Read to the end before waiting, so that long help text can't fill the pipe and keep the
        // program from exiting.
        string help = game.StandardOutput.ReadToEnd();
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.Contains($"Usage:\n  {GameWindow.Title} [options]\n", help.ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// Gives an empty string until the log exists, so polling can begin as soon as the process has
    /// started.
    /// </summary>
    private string ReadLog() => Path.Combine(folder.FullName, "game.log") is var log && File.Exists(log) ? File.ReadAllText(log) : "";

    private static Process StartHeadless(params string[] options) => StartFrom(Program, options);

    /// <summary>
    /// A null value leaves the variable out of the child's environment, so the program finds no
    /// display even when the tests run on a desktop.
    /// </summary>
    private static Process StartFrom(string program, params string[] options) => Process.Start(new ProcessStartInfo("dotnet", [program, .. options])
    {
        Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        RedirectStandardError = true,
    })!;

    /// <summary>
    /// Takes over the process and disposes it. It is killed before the first assertion so that one
    /// that hangs doesn't outlive the test. TrimEnd drops the final line break, which would
    /// otherwise split off an empty second line and fail Single.
    /// </summary>
    private static void AssertRefuses(Process game, string reason)
    {
        using (game)
        {
            bool exited = game.WaitForExit(Patience);
            game.Kill();
            Assert.True(exited);
            Assert.NotEqual(0, game.ExitCode);
            Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        }
    }
}
