using System.Diagnostics;
using System.Runtime.CompilerServices;
using Rubblefoot.Desktop;
using Rubblefoot.Harness;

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
        using var display = new VirtualDisplay(800, 1000);
        using var game = display.Start("dotnet", Program, "--data-dir", folder.FullName);
        try
        {
            Assert.True(SpinWait.SpinUntil(() => ReadLog().Contains("GameInitialize exit"), Patience));
            AssertRefuses(display.Start("dotnet", Program, "--data-dir", folder.FullName), folder.FullName);

            VirtualDisplay.Terminate(game);
            Assert.True(game.WaitForExit(Patience));
            Assert.Equal(0, game.ExitCode);
            Assert.DoesNotMatch(@"\[(Error|Exception)\]", ReadLog());
        }
        finally
        {
            game.Kill();
        }

        using var store = new SqliteStore(folder.FullName);
        Assert.NotEmpty(store.Load());
    }

    [XFact]
    public void ANewPlayerGetsToABoughtUpgradeWithARealMouse()
    {
        var (accept, enter, next, upgrade) = FindButtons();
        using var display = new VirtualDisplay(800, 1000);
        using var game = display.Start("dotnet", Program, "--data-dir", folder.FullName);
        try
        {
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            string window = display.Xdotool($"search --sync --onlyvisible --name {GameWindow.Title}");
            ClickUntil([accept], () => HasClosed("UIAgreementView"));
            ClickUntil([enter], () => HasClosed("UILoginView"));
            ClickUntil([Screen.Size / 2], () => HasClosed("UIVideoView"));
            ClickUntil([next, upgrade], () => SavedAttackLevel() > 1);
            Assert.DoesNotMatch(@"\[(Error|Exception)\]", ReadLog());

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
        AssertRefuses(StartHeadless("--data-dir", Path.Combine(file, "save")), file);
        AssertRefuses(StartHeadless("--data-dir", folder.FullName), "no display");
    }

    /// <summary>A rehearsal without a window, so that the real clicks follow the layouts.</summary>
    private static (Vector2 Accept, Vector2 Enter, Vector2 Next, Vector2 Upgrade) FindButtons()
    {
        using var rehearsal = new GameDriver(new() { Tutorial = true });
        rehearsal.RunToLogin();
        Vector2 accept = rehearsal.AimAt("btn_Accept");
        Vector2 enter = ((RectNode)rehearsal.Find("UILoginView/btn_Enter")).ScreenCenter;
        rehearsal.EnterGame();
        rehearsal.Run(1);
        return (accept, enter, rehearsal.AimAt("UITutorialView/btn_Next"), ((RectNode)rehearsal.Find("Attributes/101/btn_Upgrade")).ScreenCenter);
    }

    /// <summary>What a game would load if the running one died now.</summary>
    private int SavedAttackLevel()
    {
        var copy = folder.CreateSubdirectory(Guid.NewGuid().ToString());
        foreach (var file in folder.GetFiles(SqliteStore.FileName + "*"))
            file.CopyTo(Path.Combine(copy.FullName, file.Name));
        using var store = new SqliteStore(copy.FullName);
        using var reloaded = new GameDriver(new() { Save = store.Load().ToDictionary() });
        reloaded.RunToLogin();
        return SystemsManager.GetInstance().AttributeGrowthSystem.GetCurrentLv(101);
    }

    private string ReadLog() => Path.Combine(folder.FullName, "game.log") is var log && File.Exists(log) ? File.ReadAllText(log) : "";

    private static Process StartHeadless(params string[] options) => Process.Start(new ProcessStartInfo("dotnet", [Program, .. options])
    {
        Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        RedirectStandardError = true,
    })!;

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
