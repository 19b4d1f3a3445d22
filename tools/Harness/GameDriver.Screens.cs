namespace Rubblefoot.Harness;

// What a player sees and points at, named by path; see NodePath for how paths are written.
public sealed partial class GameDriver
{
    /// <summary>How long a player waits for a control that is still sliding in or shielded by an opening clip.</summary>
    private const double PatienceSeconds = 2.5;

    /// <summary>The node at the path, preferring one that is on show.</summary>
    public Node Find(string path) => NodePath.Matches(path).FirstOrDefault() ?? throw Failure($"There is nothing at \"{path}\".");

    public bool IsShown(string path) => NodePath.Matches(path).FirstOrDefault() is { ActiveInHierarchy: true };

    public void WaitFor(string path, double seconds = 30) => RunUntil(() => IsShown(path), seconds, $"\"{path}\" to show");

    /// <summary>What the first label on show at or below the path reads, without its markup.</summary>
    public string TextAt(string path) => TextsAt(path) is [var first, ..] ? first : throw Failure($"No text shows at \"{path}\".");

    /// <summary>What all the labels on show at or below the path read, in the order of the tree.</summary>
    public string[] TextsAt(string path) =>
        [.. Find(path).GetAllBelow<Label>().Where(label => label.IsRunning).Select(label => label.PlainText)];

    /// <summary>
    /// Taps the middle of a node, scrolling to it if need be. Fails when it is hidden or something else would take the tap.
    /// </summary>
    public void Tap(string path) => Tap(AimAt(path));

    public void Tap(Node target) => Tap(AimAt(target));

    public void Hold(string path, double seconds) => Hold(AimAt(path), seconds);

    /// <param name="by">In screen units, with y up.</param>
    public void Drag(string path, Vector2 by, double seconds = 0.25)
    {
        Vector2 from = AimAt(path);
        Drag(from, from + by, seconds);
    }

    /// <summary>Opens a dropdown and taps the option that reads so.</summary>
    public void Choose(string path, string option)
    {
        Tap(path);
        Tap($"{path}/Item {Find(path).Require<Dropdown>().Options.ToList().IndexOf(option)}");
    }

    /// <summary>Taps a text field, rubs out what it holds and types.</summary>
    public void Fill(string path, string text)
    {
        Tap(path);
        PressKey(EditKey.End);
        for (int left = Find(path).Require<TextField>().Text.Length; left > 0; left--)
            PressKey(EditKey.Backspace);
        Type(text);
    }

    /// <summary>Runs a command in the developers' console, which the debug option brings, and gives what the console shows then.</summary>
    public string RunCommand(string command, string parameters = "")
    {
        Tap("Console/Clear");
        Choose("Console/Dropdown", command);
        Fill("ConsoleInput", parameters);
        Tap("Console/Button");
        return TextAt("Console/Description");
    }

    /// <summary>Whether a tap would reach the node right now, without waiting or scrolling.</summary>
    public bool CanTap(string path) => Obstacle(NodePath.Matches(path).FirstOrDefault()) is null;

    /// <summary>A tap would reach the control, and the control is not greyed out.</summary>
    public bool CanUse(string path) => CanTap(path) && Find(path).Require<Control>().Interactable;

    /// <summary>The screen point at which a press reaches the node.</summary>
    public Vector2 AimAt(string path) => AimAt(() => NodePath.Matches(path).FirstOrDefault(), path);

    public Vector2 AimAt(Node target) => AimAt(() => target, target.Path);

    private Vector2 AimAt(Func<Node?> find, string name)
    {
        return TryRunUntil(IsInReach, PatienceSeconds)
            ? ((RectNode)find()!).ScreenCenter
            : throw Failure($"\"{name}\" {Obstacle(find())}.");

        // A list that has just moved may yet rearrange its rows, so it gets a frame first.
        bool IsInReach() => find() is RectNode { ActiveInHierarchy: true } node && !ScrollTo(node) && Obstacle(node) is null;
    }

    /// <summary>Why a press on the middle of the node would miss it; null when it would not.</summary>
    private static string? Obstacle(Node? target)
    {
        if (target is not RectNode node)
            return target is null ? "does not exist" : "is no part of a screen";
        if (!node.ActiveInHierarchy)
            return $"is hidden, because {Ancestry(node).FirstOrDefault(above => !above.Active)?.Path ?? "its tree"} is off";
        if (PointerSystem.Current is not { HoldsInput: false })
            return "cannot be reached while input is switched off or held";
        if (PointerSystem.Current.IsGuarded(node))
            return "came up by itself a moment ago, and takes no press yet";
        if (Ancestry(node).Any(above => above.Get<ScrollView>()?.HasRowMovedLately(node) == true))
            return "has just moved in its list, and takes no press yet";
        if (!WidgetGroup.IsInteractableAt(node))
            return "is locked by a group above it";

        Layout.Flush();
        if (!Screen.Bounds.Contains(node.ScreenCenter))
            return $"is off the screen, at {node.ScreenCenter}";
        if (HitTest.Top(node.ScreenCenter) is not { Node: var top })
            return "takes no pointer";

        // A caption or an icon stands for the button that it is part of.
        var owner = UIEvents.FindHandler<IClickHandler>(node);
        return top.IsWithin(node) || (owner is not null && UIEvents.FindHandler<IClickHandler>(top) == owner) ? null
            : node.IsWithin(top) ? $"takes no pointer, so the press falls through to {top.Path}"
            : $"is covered by {top.Path}";
    }

    /// <summary>Centres the node in each list that hides its middle, as far as the player could. False when nothing moved.</summary>
    private static bool ScrollTo(RectNode node)
    {
        Layout.Flush();
        bool moved = false;
        foreach (var list in Ancestry(node).Select(above => above.Get<ScrollView>()).OfType<ScrollView>())
        {
            Vector2 range = list.Content.Size - list.Viewport.Size;
            Vector2 at = list.Viewport.WorldToLocal(node.WorldCenter).XY;
            if (!node.IsWithin(list.Content) || list.Viewport.LocalRect.Contains(at))
                continue;

            Vector2 before = list.NormalizedPosition;
            Vector2 wanted = Vector2.Clamp(before + (at - list.Viewport.LocalRect.Center) / range, Vector2.Zero, Vector2.One);
            if (list.Horizontal && range.X > 0)
                list.HorizontalPosition = wanted.X;
            if (list.Vertical && range.Y > 0)
                list.VerticalPosition = wanted.Y;
            moved |= Vector2.Distance(before, list.NormalizedPosition) > 1e-3f;
        }
        return moved;
    }

    private static IEnumerable<Node> Ancestry(Node? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }
}
