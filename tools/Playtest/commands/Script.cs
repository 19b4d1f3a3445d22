/*
 * Turns the shot command's written steps into calls on the game driver, the stage or the game's
 * own systems. The constructor looks each step up in the table of verbs and keeps it with its
 * arguments as text; Play then runs them in the order written. The same table gives the help text
 * and the least number of arguments, so a new verb needs only a new row. Arguments become numbers
 * only when their step plays.
 */
using System.Globalization;
using SkiaSharp;

namespace Rubblefoot.Playtest;

/// <summary>The steps of the shot command, each written as <c>verb</c> or <c>verb=argument,argument</c>.</summary>
internal sealed class Script
{
    /// <summary>
    /// The second text of each row is more than help: FewestArguments counts the required arguments
    /// from its commas and its first bracket, so it must keep that form.
    /// </summary>
    private static readonly Verb[] Verbs =
    [
        new("login", "", "run to the login screen", (game, _, _) => game.RunToLogin()),
        new("enter", "", "go on into the level", (game, _, _) => game.EnterGame()),
        new("ad", "[ID]", "play a rewarded ad", (_, _, with) => AdSystem.GetInstance().PlayAd((int)Number(with, 0, 101), null)),
        new("wait", "SECONDS", "", (game, _, with) => game.Run(Number(with[0]))),
        new("until", "PATH[,SECONDS]", "wait for a node to show", (game, _, with) => game.WaitFor(with[0], Number(with, 1, 30))),
        new("tap", "PATH", "names joined by /; levels may be skipped", (game, _, with) => game.Tap(with[0])),
        new("hold", "PATH,SECONDS", "", (game, _, with) => game.Hold(with[0], Number(with[1]))),
        new("swipe", "PATH,DX,DY", "drag from a node", (game, _, with) => game.Drag(with[0], Point(with, 1))),
        new("click", "X,Y", "screen units from the bottom left", (game, _, with) => game.Tap(Point(with, 0))),
        new("drag", "X,Y,X,Y[,SECONDS]", "", (game, _, with) => game.Drag(Point(with, 0), Point(with, 2), Number(with, 4, 0.25f))),
        new("type", "TEXT", "", (game, _, with) => game.Type(string.Join(',', with))),
        new("guided", "", "make the tap that the tutorial asks for", (game, _, _) => game.TapTutorial()),
        new("quest", "ID", "begin a main quest", (_, _, with) => TaskProxy.GetInstance().ModifyStorageData_TaskID((int)Number(with[0]))),
        new("level", "ID", "go to a level",
            (_, _, with) => GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_LEVEL_GOTO_EPISODE, (int)Number(with[0]))),
        new("open", "VIEW", "open a screen by name", (game, _, with) => game.OpenView(with[0])),
        new("lang", "en|ja|tc", "", (game, _, with) => game.SetLanguage(with[0])),
        new("spawn", "TEMPLATE[,X,Y]", "put a template into the world", (_, _, with) => Spawn(with)),
        new("restart", "[HOURS]", "quit, stay away, start again", (game, _, with) => game.Restart(TimeSpan.FromHours(Number(with, 0, 0)))),
        new("tree", "[PATH]", "print the nodes on show",
            (game, _, with) => PrintTree(with is [var path] ? [game.Find(path)] : Scene.Current.Roots, "")),
        new("check", "", "print the tour's complaints", (_, _, _) => ScreenCheck.Faults().ForEach(Console.WriteLine)),
        new("shot", "FILE", "write a picture", (game, stage, with) => Write(stage.Photograph(game), with[0])),
        new("strip", "FILE[,COUNT[,FRAMES]]", "write 8 or COUNT pictures, 4 or FRAMES frames apart, as one", Strip),
    ];

    private readonly List<(Verb Verb, string[] Arguments)> steps = [];

    /// <summary>Reads all the steps first, so that a slip in the last does not cost the whole run.</summary>
    public Script(IEnumerable<string> written)
    {
        foreach (string step in written)
        {
            // Only the first = splits, so "type=a=b" types "a=b". Commas split the rest, and the
            // type verb joins them again. A step without = has no arguments.
            string[] parts = step.Split('=', 2);
            string[] arguments = parts is [_, var list] ? list.Split(',') : [];
            var verb = Verbs.FirstOrDefault(verb => verb.Name == parts[0])
                ?? throw new PlayFailure($"There is no step \"{parts[0]}\".\n{Help}");
            if (arguments.Length < verb.FewestArguments)
                throw new PlayFailure($"Write \"{step}\" as {verb}.");
            steps.Add((verb, arguments));
        }
    }

    /// <summary>
    /// Pads each verb's written form to 28 characters, so that the descriptions line up. It serves
    /// both the command's description and the message for an unknown step.
    /// </summary>
    public static string Help => string.Join('\n', Verbs.Select(verb => $"{verb,-28} {verb.Description}"));

    public void Play(GameDriver game, Stage stage) => steps.ForEach(step => step.Verb.Play(game, stage, step.Arguments));

    private static void Strip(GameDriver game, Stage stage, string[] with)
    {
        // A count below 1 still gives one picture.
        int count = Math.Max(1, (int)Number(with, 1, 8)), framesApart = (int)Number(with, 2, 4);
        List<(string, SKBitmap Picture)> cells = [];
        for (int i = 0; i < count; i++)
        {
            // The time is that of the game, counted from the first picture, which is taken before
            // any step. At 60 frames a second and 4 frames apart, the third is marked 2 * 4 * 1000
            // / 60, about 133 ms.
            cells.Add(($"{i * framesApart * 1000 / GameDriver.FramesPerSecond} ms", stage.Photograph(game)));
            game.Step(framesApart);
        }
        // The usual 8 pictures make two rows of four, and more than 8 go six to a row. Write frees
        // the sheet, but the cells are freed here, once the sheet is drawn.
        Write(Pictures.ContactSheet(cells, columns: count > 8 ? 6 : 4, stage.Size.Width * 2 / 3), with[0]);
        cells.ForEach(cell => cell.Picture.Dispose());
    }

    /// <summary>
    /// Takes over the picture and disposes it, so callers must not use it afterwards.
    /// </summary>
    private static void Write(SKBitmap picture, string file)
    {
        using (picture)
            picture.Save(file);
        Console.WriteLine($"wrote {file}");
    }

    /// <summary>
    /// A coordinate left out is 0, and the depth is always 0.
    /// </summary>
    private static void Spawn(string[] with) =>
        (Assets.Load<Template>(with[0]) ?? throw new PlayFailure($"There is no template \"{with[0]}\"."))
        .Instantiate(new Vector3(Number(with, 1, 0), Number(with, 2, 0), 0));

    /// <summary>
    /// Goes down only from nodes that are active, so whatever lies below a hidden one is left out
    /// with it. Labels show their text, and other components their type.
    /// </summary>
    private static void PrintTree(IEnumerable<Node> nodes, string indent)
    {
        foreach (var node in nodes.Where(node => node.ActiveInHierarchy))
        {
            var parts = node.Components.Select(
                component => component is Label label ? $"\"{label.PlainText}\"" : $"<{component.GetType().Name}>");
            Console.WriteLine($"{indent}{node.Name}  {string.Join(' ', parts)}");
            PrintTree(node.Children, indent + "  ");
        }
    }

    /// <summary>
    /// Takes two arguments from the index on: for "drag=10,20,30,40", index 0 gives (10, 20) and
    /// index 2 gives (30, 40).
    /// </summary>
    private static Vector2 Point(string[] with, int index) => new(Number(with[index]), Number(with[index + 1]));

    /// <summary>
    /// The fallback stands in only for an argument that is absent; one that is there but empty
    /// fails as not a number.
    /// </summary>
    private static float Number(string[] with, int index, float fallback) => index < with.Length ? Number(with[index]) : fallback;

    /// <summary>
    /// The invariant culture reads "0.5" alike on machines whose own decimal mark is a comma.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw new PlayFailure($"\"{text}\" is not a number.");

    /// <param name="Arguments">As the help shows them; those from the first bracket on are optional.</param>
    private sealed record Verb(string Name, string Arguments, string Description, Action<GameDriver, Stage, string[]> Play)
    {
        /// <summary>
        /// Counts the names before the first bracket: "X,Y,X,Y[,SECONDS]" needs 4 and
        /// "FILE[,COUNT[,FRAMES]]" needs 1. "[ID]" leaves an empty text, which RemoveEmptyEntries
        /// makes 0 rather than 1.
        /// </summary>
        public int FewestArguments => Arguments.Split('[')[0].Split(',', StringSplitOptions.RemoveEmptyEntries).Length;

        /// <summary>
        /// Replaces the text that a record would generate, since the help and the message for too
        /// few arguments print the verb as a user writes it.
        /// </summary>
        public override string ToString() => Arguments == "" ? Name : $"{Name}={Arguments}";
    }
}
