/*
 * Proves packages by playing them: one rehearsal finds where to click, and then each archive in
 * turn is unpacked, started on a virtual display and played from the agreement to a boss fight.
 * The game is closed, its save is read, and it is started again on the same data folder, where a
 * second copy must be refused while the restarted one runs. Progress is judged from the game's
 * log, its save, its windows and the pixels of the screen. Steps wraps the stages, photographing
 * each one and turning a failure into a message that names the system and the stage.
 */
using System.CommandLine;
using System.Diagnostics;
using Rubblefoot.Desktop;
using SkiaSharp;

namespace Rubblefoot.Playtest;

/// <summary>
/// Plays a package as a new player would: unpacked into an empty folder, in a real window with a window manager, with real clicks.
/// Each step fails with what did not happen, and leaves a picture of the screen.
/// </summary>
internal sealed class PackageCommand : Command
{
    /// <summary>
    /// These texts are looked for in the game's log, so they must match what it writes when it
    /// closes a view. The last one is sought in what a refused copy prints.
    /// </summary>
    private const string LessonEnd = "CloseView " + UIViewDefine.UITutorialView;
    private const string FightBegun = "CloseView " + UIViewDefine.UIVSView;
    private const string FightEnded = "CloseView " + UIViewDefine.UILevelSettlementView;
    private const string Refusal = "Another game is already running on the save in";

    /// <summary>For a screen to come in, where nothing in the log says when it has.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    private readonly Argument<FileInfo[]> archives = new("ARCHIVE")
    {
        Description = "Without one, the Linux and Windows packages of this version in artifacts/packages.",
        Arity = ArgumentArity.ZeroOrMore,
        DefaultValueFactory = _ => [PackageArchives.Of("linux-x64"), PackageArchives.Of("win-x64")],
    };
    private readonly Option<DirectoryInfo> pictures = new("--pictures")
    {
        Description = "Where each package's pictures of its steps go, in a folder named for it.",
        DefaultValueFactory = _ => new DirectoryInfo("artifacts/package-proof"),
    };

    public PackageCommand() : base("package", "Unpack packages and play each in a real window: start, upgrade, fight, close, restart.")
    {
        Add(archives);
        Add(pictures);
        SetAction(given =>
        {
            // The rehearsal runs once, before a package is opened, and its spots serve all the
            // archives. A PlayFailure from Prove ends the loop, so the archives after it are not
            // played.
            var taps = FirstTaps.Rehearse();
            foreach (var archive in given.GetRequiredValue(archives))
                Prove(archive, taps, given.GetRequiredValue(pictures));
        });
    }

    /// <summary>
    /// The same unpacked package serves all three launches, so the restart and the second copy meet
    /// the save that the first game left in DataFolder.
    /// </summary>
    private static void Prove(FileInfo archive, FirstTaps taps, DirectoryInfo picturesFolder)
    {
        var watch = Stopwatch.StartNew();
        using var package = UnpackedPackage.Open(archive);
        using var display = new VirtualDisplay(800, 1000, desktop: true);
        // Cutting at ".tar" drops a double extension whole: "game.tar.gz" gives "game", where
        // removing one extension would leave "game.tar".
        var folder = picturesFolder.CreateSubdirectory(archive.Name.Split(".tar")[0].Split(".zip")[0]);
        // A run that stops early writes fewer pictures, so those of an earlier run are removed
        // first, lest they pass for this one's.
        Array.ForEach(folder.GetFiles("*.png"), old => old.Delete());
        using var steps = new Steps(package.System, display, folder);
        if (package.Prepare(display) is { } preparation)
            steps.Say(preparation);

        int level;
        // The block ends the first game before its save is judged and before the restart. The
        // level reached is declared outside it, to be compared with the save afterwards.
        using (var game = new PackagedGame(package, display))
        {
            steps.Take("the agreement shows", () =>
            {
                game.AwaitWindow();
                Thread.Sleep(Settling);
                SaysAccept(game, display, taps);
            });
            steps.Take("the agreement is accepted", () => game.ClickAway(taps.Accept, UIViewDefine.UIAgreementView));
            steps.Take("the game starts with the intro", () => game.ClickAway(taps.Enter, UIViewDefine.UILoginView));
            steps.Take("the intro is skipped", () => game.ClickAway(taps.Intro, UIViewDefine.UIVideoView));
            level = steps.Take("the first upgrade rises more than a level while held", () => HoldUpgrade(game, package, display, taps));
            steps.Take("a boss is fought", () => Fight(game, taps));
            steps.Take("the window manager closes the window", () => CloseByWindowManager(game, display));
        }

        // Read only after the game has exited, so that it shows what outlived the close. A level
        // above the one noted passes; only a lower one means lost progress.
        var saved = SavedProgress.Read(package.DataFolder);
        if (saved.AttackLevel < level)
        {
            throw new PlayFailure(
                $"{package.System}: the save has attack level {saved.AttackLevel} after the close, where the game had reached {level}.");
        }

        // This game stays open while the second copy starts, since the refusal depends on another
        // game running on the same save.
        using (var again = new PackagedGame(package, display))
        {
            steps.Take("a restart comes to the title screen", again.AwaitWindow);
            steps.Take("the restart enters at the saved level, past no agreement", () =>
            {
                again.ClickAway(taps.Enter, UIViewDefine.UILoginView);
                Thread.Sleep(Settling);
                // Here the level must be equal, not just as high: the one click since the last
                // reading enters the game and buys nothing.
                if (SavedProgress.Read(package.DataFolder).AttackLevel != saved.AttackLevel)
                    throw again.Failure($"The restart did not find attack level {saved.AttackLevel}.");
            });
            using (var second = new PackagedGame(package, display))
            {
                // Where the refusal comes in a box, the second copy waits for the player, so the
                // box must be dismissed before its exit can be awaited. Elsewhere the exit is
                // awaited at once.
                if (package.RefusesInABox)
                {
                    string box = steps.Take("a second copy is refused in a box", () => AwaitRefusalBox(second, again));
                    steps.Take("the box is dismissed", () => DismissBox(second, display, box));
                }
                steps.Take("the second copy ends with its one line", () => RefuseSecondCopy(second, again));
            }
            steps.Take("the window manager closes the restarted game", () => CloseByWindowManager(again, display));
        }
        steps.Say($"proved {archive.Name} in {watch.Elapsed.TotalSeconds:0} s");
    }

    /// <summary>
    /// The white letters of the agreement's green button are drawn: a game that finds none of its fonts, or draws with the machine's, may
    /// show the button blank and still take the tap.
    /// </summary>
    private static void SaysAccept(PackagedGame game, VirtualDisplay display, FirstTaps taps)
    {
        // Half the label's width in the units of the taps; the scale turns it into pixels of the
        // display. At a scale of 0.5 the reach is 20, and the search covers 40 by 20 pixels: -20
        // to 19 across and -10 to 9 down from the centre.
        const float HalfLabel = 40;
        var (centre, scale) = display.OnDisplay(game.Window, taps.Accept);
        using var screen = display.Photograph();
        int reach = (int)(HalfLabel * scale);
        // One pixel bright in all three channels is enough. The button's green cannot pass, as its
        // red and blue would have to exceed 220 too.
        bool lettered = Enumerable.Range(-reach, 2 * reach).Any(dx => Enumerable.Range(-reach / 2, reach).Any(dy =>
            screen.GetPixel((int)centre.X + dx, (int)centre.Y + dy) is { Red: > 220, Green: > 220, Blue: > 220 }));
        if (!lettered)
            throw game.Failure($"The agreement's button shows no letters around {centre} on the display.");
    }

    /// <summary>Taps on and holds the upgrade, as the rehearsal did, until one press has raised the level by more than one.</summary>
    private static int HoldUpgrade(PackagedGame game, UnpackedPackage package, VirtualDisplay display, FirstTaps taps)
    {
        // The condition does the work itself, so each poll is another try. The level before is
        // taken anew for each press, so single levels cannot add up to a pass: from 1 to 2 tries
        // again, and from 2 to 6 ends the wait and returns 6.
        int level = SavedProgress.Read(package.DataFolder).AttackLevel;
        game.WaitUntil(() =>
        {
            display.Click(game.Window, taps.Next);
            display.Press(game.Window, taps.Upgrade, FirstTaps.Hold);
            int before = level;
            level = SavedProgress.Read(package.DataFolder).AttackLevel;
            return level - before > 1;
        }, "a held upgrade");
        return level;
    }

    /// <summary>Plays on past the tutorial, through the first street, to a boss fight and its result.</summary>
    private static void Fight(PackagedGame game, FirstTaps taps)
    {
        // Counted before the first click, so that a lesson that had already closed does not end
        // the wait.
        int lessonsDone = game.Count(LessonEnd);
        game.ClickUntil(taps.Lessons, () => game.Count(LessonEnd) > lessonsDone, "the end of the lesson on quests");
        // The pattern needs two pieces or more, so it fails until a fight has begun, and it takes
        // the text after the last beginning. A result logged before that does not count: with
        // begun, ended, begun in the log, the wait goes on until another end.
        game.WaitUntil(
            () => game.Log.Split(FightBegun) is [_, .., var after] && after.Contains(FightEnded, StringComparison.Ordinal), "the end of a boss fight");
        Thread.Sleep(Settling);
    }

    private static void CloseByWindowManager(PackagedGame game, VirtualDisplay display)
    {
        display.Close(game.Window);
        // The pattern names the exit code and matches only when it is not 0, so the message can
        // quote it.
        if (game.AwaitExit("the window manager closed it") is var code and not 0)
            throw game.Failure($"It ended with {code} when its window was closed.");
        // Checked after the exit, so that errors logged while shutting down count as well.
        if (game.Log.Contains("[Error]", StringComparison.Ordinal) || game.Log.Contains("[Exception]", StringComparison.Ordinal))
            throw game.Failure("It logged an error.");
    }

    /// <summary>The second copy waits in a box of its own beside the first game's window, until the player has read it.</summary>
    private static string AwaitRefusalBox(PackagedGame second, PackagedGame first)
    {
        string box = "";
        // The condition stores what it finds: an empty string means that the second copy has no
        // window yet other than the first game's.
        second.WaitUntil(() => (box = second.FindWindows().FirstOrDefault(window => window != first.Window) ?? "") != "", "a box beside the game");
        if (first.HasExited)
            throw first.Failure("The first game ended when a second was started.");
        return box;
    }

    /// <summary>Return is the box's key for its one button.</summary>
    private static void DismissBox(PackagedGame second, VirtualDisplay display, string box)
    {
        // With --sync, xdotool waits until the box is active before it sends the key, so that
        // Return does not go to the game's window.
        display.Xdotool($"windowactivate --sync {box} key --clearmodifiers Return");
        if (!SpinWait.SpinUntil(() => !second.FindWindows().Contains(box), Settling))
            throw second.Failure("Its box stayed after Return.");
    }

    /// <summary>
    /// A proper refusal has three parts: an exit code other than 0, exactly one line of complaint
    /// that holds the expected text, and a first game that still runs.
    /// </summary>
    private static void RefuseSecondCopy(PackagedGame second, PackagedGame first)
    {
        int code = second.AwaitExit("it was started beside another");
        if (code == 0)
            throw second.Failure("A second copy on the same save started.");
        if (second.Complaints is not [var line] || !line.Contains(Refusal, StringComparison.Ordinal))
            throw second.Failure($"A second copy did not say \"{Refusal} …\" in one line.");
        if (first.HasExited)
            throw first.Failure("The first game ended when a second was started.");
    }

    /// <summary>Prints each step as it is taken, and photographs the screen after it: each picture alone, and all on one sheet.</summary>
    private sealed class Steps(string system, VirtualDisplay display, DirectoryInfo pictures) : IDisposable
    {
        private const int SheetColumns = 6;
        private const int SheetCellWidth = 400;

        /// <summary>
        /// Starts after unpacking and after the display is up, so the times of the steps leave both
        /// out, while the closing "proved" line counts them.
        /// </summary>
        private readonly Stopwatch watch = Stopwatch.StartNew();
        /// <summary>
        /// Holds the pictures until Dispose, which draws them onto the sheet and only then frees
        /// them.
        /// </summary>
        private readonly List<(string Caption, SKBitmap Picture)> taken = [];

        public void Say(string what) => Console.WriteLine($"{system} {watch.Elapsed.TotalSeconds,5:0.0} s  {what}");

        /// <summary>
        /// Gives a step without a result a dummy 0, so that both kinds share the photographs and
        /// the handling of failures below.
        /// </summary>
        public void Take(string what, Action step) => Take(what, () =>
        {
            step();
            return 0;
        });

        /// <summary>
        /// A failed step is photographed before the exception leaves, while the game is still on
        /// the screen. Only PlayFailure is treated so; other exceptions pass through without a
        /// picture or the step's name.
        /// </summary>
        public T Take<T>(string what, Func<T> step)
        {
            T result;
            try
            {
                result = step();
            }
            catch (PlayFailure failure)
            {
                Photograph(what + " FAILED");
                throw new PlayFailure($"{system}: {what}: no. {failure.Message}");
            }
            Photograph(what);
            Say(what);
            return result;
        }

        /// <summary>
        /// Runs after a failure too, as Prove holds this in a using, so the sheet then ends with
        /// the failed step.
        /// </summary>
        public void Dispose()
        {
            if (taken.Count > 0)
            {
                var captioned = taken.Select((shot, index) => ($"{index + 1}. {shot.Caption}", shot.Picture)).ToList();
                using var sheet = Pictures.ContactSheet(captioned, SheetColumns, SheetCellWidth);
                sheet.Save(Path.Combine(pictures.FullName, "steps.png"));
            }
            taken.ForEach(shot => shot.Picture.Dispose());
        }

        private void Photograph(string what)
        {
            // The picture joins the list before it is saved, so the count numbers files from 1, as
            // the sheet does: the first is "01-the-agreement-shows.png".
            var picture = display.Photograph();
            taken.Add((what, picture));
            picture.Save(Path.Combine(pictures.FullName, $"{taken.Count:00}-{what.Replace(' ', '-')}.png"));
        }
    }
}
