using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Playtest;

/// <summary>Plays without sense or patience. The same seed on the same game does the same things.</summary>
internal sealed class Monkey
{
    private const int ActionsRemembered = 12;
    private const int MostControlsTried = 40;

    private static readonly string[] Languages = ["en", "ja", "tc"];

    private readonly GameDriver game;
    private readonly RandomSequence dice;
    private readonly Dictionary<(string? Parent, string Name), int> uses = [];
    private readonly Queue<string> latest = [];
    private readonly List<RectNode> controls = [];
    private readonly DrawList picture = new();

    public Monkey(GameDriver game, int seed)
    {
        this.game = game;
        dice = new(seed);
    }

    /// <summary>How often each kind of action was taken.</summary>
    public Dictionary<string, int> Tally { get; init; } = [];

    public IEnumerable<string> LatestActions => latest;

    /// <summary>One tap, hold or drag and a short wait. Fails on an error line or a debt.</summary>
    public void Gesture()
    {
        if (PointerSystem.Current?.Selected?.Get<TextField>() is { IsFocused: true } field && OneIn(2))
        {
            Note("typings", field.Node.Path);
            Type();
            Check();
            return;
        }

        var (point, target) = Aim();
        switch (dice.Range(0, 100))
        {
            case < 3:
                Note("holds", target);
                game.Hold(point, dice.Range(0.1f, 1.2f));
                break;
            case < 9:
                Note("drags", target);
                game.Drag(point, AnyPoint(), dice.Range(0.03f, 0.25f));
                break;
            default:
                Note("taps", target);
                game.Tap(point);
                break;
        }
        if (OneIn(25))
        {
            game.Run(dice.Range(0.2f, 1.5f));
            game.Runtime.Draw(picture);
        }
        Check();
    }

    /// <summary>Something that happens to the game from outside, at times with a finger still down.</summary>
    public void Upheaval()
    {
        bool pressing = OneIn(3);
        if (pressing)
            game.Press(Aim().Point);

        var (kind, act) = Pick<(string, Action)>(
        [
            ("minimisings", () => game.Minimise(AnyAbsence())),
            ("minimisings", () => game.Minimise(TimeSpan.FromSeconds(dice.Range(0.1f, 10)))),
            ("restarts", () => Relaunch(OneIn(2) ? game.CrashAndRestart : () => game.Restart(AnyAbsence()))),
            ("changes of language", () => game.SetLanguage(Pick(Languages))),
            ("jumps a month on", () => game.Clock.Jump(TimeSpan.FromDays(30))),
            ("jumps a day back", () => game.Clock.Jump(TimeSpan.FromDays(-1))),
            ("midnights", () => game.Clock.Jump(TimeSpan.FromDays(1) - Time.LocalNow.TimeOfDay - TimeSpan.FromSeconds(1))),
            ("changes of zone", () => game.Clock.Zone = AnyZone()),
        ]);
        Note(kind, $"at {Time.LocalNow:s}");
        act();

        if (pressing)
            game.Release();
        Check();
    }

    public bool OneIn(int times) => dice.Range(0, times) == 0;

    public T Pick<T>(ReadOnlySpan<T> choices) => choices[dice.Range(0, choices.Length)];

    /// <summary>The controls, and the texts whose links take a tap: the consent popup's links are the only way to its documents.</summary>
    private static void Collect(Node node, List<RectNode> found)
    {
        if (!node.Active)
            return;
        if (node is RectNode widget && (node.Get<Control>() is { IsRunning: true } || node.Get<SuperLinkPointer>() is { IsRunning: true }))
            found.Add(widget);
        foreach (var child in node.Children)
            Collect(child, found);
    }

    private static (string?, string) NameOf(Node node) => (node.Parent?.Name, node.Name);

    /// <summary>Mostly a control within reach, the less used the likelier, which is what leads into the deeper screens.</summary>
    private (Vector2 Point, string Target) Aim()
    {
        if (!OneIn(game.IsOpen(UIViewDefine.UIMiningView) ? 2 : 6))
        {
            controls.Clear();
            foreach (var root in Scene.Current.Roots)
                Collect(root, controls);

            // Screens lie in drawing order, so whatever takes the pointer at the top hides most of what comes before it.
            int from = 0;
            for (int tries = 0; tries < MostControlsTried && from < controls.Count; tries++)
            {
                int index = Math.Max(from, LessUsed(dice.Range(from, controls.Count), dice.Range(from, controls.Count)));
                var control = controls[index];
                if (!Screen.Bounds.Contains(control.ScreenCenter) || HitTest.Top(control.ScreenCenter)?.Node is not { } top)
                    continue;
                if (top.IsWithin(control) || OneIn(10))
                {
                    uses[NameOf(control)] = uses.GetValueOrDefault(NameOf(control)) + 1;
                    return (control.ScreenCenter, top.Path);
                }
                from = dice.Range(from, index + 1);
            }
        }
        Vector2 point = AnyPoint();
        return (point, $"at {point}");

        int LessUsed(int a, int b) => uses.GetValueOrDefault(NameOf(controls[a])) <= uses.GetValueOrDefault(NameOf(controls[b])) ? a : b;
    }

    /// <summary>Half the time the game is left at its start-up screens, for the taps to find the way in.</summary>
    private void Relaunch(Action restart)
    {
        restart();
        if (OneIn(2))
            game.EnterGame();
    }

    private void Check()
    {
        game.CheckErrors();
        if (!game.IsLoaded)
            return;
        var wallet = CoinProxy.GetInstance();
        if (wallet.gold.number < 0 || CURRENCY_TYPE_LONG_COUNT_GROUP.Any(type => wallet.GetNumber(type) < 0)
            || CURRENCY_TYPE_KEY_GROUP.Any(type => wallet.GetKeyCount(type) < 0))
            throw new PlayFailure($"A currency is negative: {Preferences.GetString(CoinProxy.StorageKey)}");
    }

    /// <summary>Numbers of any size and sign, or a key that edits, which is what the game's few text fields are for.</summary>
    private void Type()
    {
        if (OneIn(4))
        {
            game.PressKey(Pick([EditKey.Backspace, EditKey.Delete, EditKey.Left, EditKey.Right, EditKey.Home, EditKey.End, EditKey.Enter]));
            return;
        }
        string digits = string.Concat(Enumerable.Range(0, dice.Range(1, 12)).Select(_ => (char)('0' + dice.Range(0, 10))));
        game.Type(Pick([" ", "", "", "-"]) + digits);
    }

    private void Note(string kind, string detail)
    {
        Tally[kind] = Tally.GetValueOrDefault(kind) + 1;
        latest.Enqueue($"{kind}: {detail}");
        if (latest.Count > ActionsRemembered)
            latest.Dequeue();
    }

    private Vector2 AnyPoint() => new(dice.Range(0, Screen.Width), dice.Range(0, Screen.Height));

    private TimeSpan AnyAbsence() => TimeSpan.FromMinutes(Pick([0, 1, 10, 90, 600, 3000]));

    private TimeZoneInfo AnyZone() =>
        TimeZoneInfo.CreateCustomTimeZone("Elsewhere", TimeSpan.FromMinutes(30 * dice.Range(-24, 29)), null, null);
}
