namespace Rubblefoot.Playtest;

/// <summary>Something else took over the screen, so the errand in hand is given up.</summary>
internal sealed class Interruption(string reason) : Exception(reason);

/// <summary>The bot's only way to act: taps at a human pace. A path begins with the name of a screen and may skip levels.</summary>
/// <param name="slips">Makes now and then a tap that misses or comes twice, as a person's finger does; none if null.</param>
internal sealed class Hands(GameDriver game, bool watchesAds, Random? slips = null)
{
    /// <summary>How often a person's tap lands beside its button, and how often it comes twice.</summary>
    private const double MissChance = 0.04, DoubleTapChance = 0.03;

    /// <summary>How far off a missed tap lands, in screen units.</summary>
    private const float MissDistance = 70;

    private const double Pause = 0.35;
    private const double AdSeconds = 6.5;
    private const int MostStepsBack = 60;

    private static readonly string[] WaysOut = ["btn_OK", "btn_Close", "BG"];

    public GameDriver Game => game;

    public bool WatchesAds => watchesAds;

    /// <summary>When a defeat's popup, which points at ways to grow stronger, was last seen.</summary>
    public DateTimeOffset LastDefeatSeen { get; private set; }

    public static IEnumerable<Node> Shown(string path)
    {
        string[] names = path.Split('/');
        if (UIManager.GetInstance().m_allUIViewsDic[names[0]] is not { IsOpen: true } view)
            return [];
        return names[1..].Aggregate((IEnumerable<Node>)[view.UIPanelGameObject], (found, name) => found.SelectMany(node => Named(node, name)));
    }

    /// <summary>The first control at the path that is on show and not greyed out.</summary>
    public static Node? Usable(string path) => Shown(path).FirstOrDefault(node => node.Get<Control>() is not { Interactable: false });

    public bool TryTap(string path)
    {
        if (Usable(path) is not { } target)
            return false;
        Tap(target);
        return true;
    }

    public void Tap(string path)
    {
        if (!game.TryRunUntil(() => Usable(path) is not null || game.InTutorial, 3) || !TryTap(path))
            throw new Interruption($"\"{path}\" cannot be used.");
    }

    public void Tap(Node target)
    {
        var aim = Aim(target);
        if (slips?.NextDouble() < MissChance)
        {
            // The finger lands beside the button, and the person tries again, unless what the miss hit has taken the button away.
            float angle = slips.NextSingle() * MathF.Tau;
            game.Tap(aim + (MissDistance * new Vector2(MathF.Cos(angle), MathF.Sin(angle))));
            game.Run(Pause);
            aim = Aim(target);
        }
        game.Tap(aim);
        if (slips?.NextDouble() < DoubleTapChance)
        {
            game.Run(0.12);
            game.Tap(aim);
        }
        game.Run(Pause);
    }

    public void TapCell(GridPoint cell)
    {
        try
        {
            game.TapCell(cell);
        }
        // A defeat, and Pip's words on it, can come up over the mine while the fight goes on behind it.
        catch (PlayFailure failure) when (game.IsOpen("UIChangeFailedView") || game.InTutorial)
        {
            throw new Interruption(failure.Message);
        }
    }

    public void HoldUntil(Node target, Func<bool> enough, double mostSeconds)
    {
        game.Press(Aim(target));
        game.TryRunUntil(() => enough() || !target.ActiveInHierarchy, mostSeconds);
        game.Release();
        game.Run(Pause / 2);
    }

    /// <summary>Wheels down and then up through a screen's list, which makes rows only for what is in view, until the path can be used.</summary>
    public bool ScrollTo(string path)
    {
        var list = UIManager.GetInstance().GetPanelView(path.Split('/')[0])!.UIPanelGameObject.GetBelow<ScrollView>()!;
        foreach (int notches in (int[])[-4, 4])
        {
            for (float before = float.NaN; Usable(path) is null && !(MathF.Abs(list.VerticalPosition - before) < 1e-3f);)
            {
                before = list.VerticalPosition;
                game.Wheel(list.RectNode.ScreenCenter, notches);
                game.Step(5);
            }
        }
        return Usable(path) is not null;
    }

    /// <summary>Sits through the ad that the last tap offered or started, if it did.</summary>
    public void WatchAd()
    {
        if (TryTap("UIVideoPopupView/btn_Video") || TryTap("UIVideoSummonPopupView/btn_Video") || IsAdShowing)
            game.Run(AdSeconds);
    }

    /// <summary>Closes whatever lies over a screen, or with none named, over the hub.</summary>
    public void BackTo(string? view = null)
    {
        for (int steps = 0; steps < MostStepsBack; steps++)
        {
            game.FollowTutorial();
            if (IsAdShowing)
                game.Run(AdSeconds);
            // A dungeon that a tutorial entered is fought to its end, however long it takes.
            if (game.IsOpen("UIDungeonRunningView"))
                game.TryRunUntil(() => !game.IsOpen("UIDungeonRunningView") || game.InTutorial, 90);
            if (game.TopScreen is not { } top || top.UIName == view)
                return;
            if (top.UIName == "UIChangeFailedView")
                LastDefeatSeen = Time.UtcNow;
            if (WaysOut.SelectMany(name => Shown($"{top.UIName}/{name}")).FirstOrDefault(IsInReach) is RectNode way)
                game.Tap(way.ScreenCenter);
            else if (top.UIPanelGameObject.Find("BG")?.Get<Button>() is { Interactable: true })
                game.Tap(new Vector2(Screen.Width / 2, 20));
            game.Run(Pause);
        }
        throw new PlayFailure($"There is no way out of {game.TopScreen?.UIName}.");
    }

    private static bool IsAdShowing => Scene.Current.Roots.Any(root => root.Get<Content.HouseAdCard>() is not null);

    private static bool IsInReach(Node node) =>
        PointerSystem.Current is not null && node.Get<Control>() is { IsUsable: true } && HitTest.ClickTarget(((RectNode)node).ScreenCenter) == node;

    private static IEnumerable<Node> Named(Node parent, string name) =>
        parent.Children.Where(child => child.Active).SelectMany(child => child.Name == name ? [child] : Named(child, name));

    private Vector2 Aim(Node target)
    {
        if (game.InTutorial)
            throw new Interruption("A tutorial began.");
        // A defeat can pop up over anything.
        if (game.IsOpen("UIChangeFailedView") && game.TryRunUntil(() => Usable("UIChangeFailedView/btn_Close") is not null, 3) && !game.InTutorial)
        {
            LastDefeatSeen = Time.UtcNow;
            game.Tap(((RectNode)Usable("UIChangeFailedView/btn_Close")!).ScreenCenter);
            game.Run(Pause);
        }
        game.CheckErrors();
        try
        {
            return game.AimAt(target);
        }
        catch (PlayFailure failure)
        {
            throw new Interruption(failure.Message);
        }
    }
}
