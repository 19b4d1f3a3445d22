namespace Rubblefoot.Playtest;

/// <summary>
/// Leaks put into a running game from outside its code, so that a test can see the soak fail on each kind that it is there to catch.
/// All but the listener come with every street that is laid out, as a leak of a level would, and leave new objects every time: a timer
/// that replaces itself, the streets that follow one another, one effect after another.
/// </summary>
internal static class Plants
{
    /// <summary>A chain of short one-shot timers, each scheduling the next, as a spawner does; a chain for every street.</summary>
    public const string TimerChain = "timer-chain";

    /// <summary>Every street goes on, switched off, after its level: its destroy takes its root alone.</summary>
    public const string KeptStreets = "kept-streets";

    /// <summary>A listener on the bus every simulated hour, never removed.</summary>
    public const string HourlyListener = "hourly-listener";

    /// <summary>An effect from a pool for every street, switched off and never given back.</summary>
    public const string KeptEffect = "kept-effect";

    public static readonly string[] Names = [TimerChain, KeptStreets, HourlyListener, KeptEffect];

    private const long ChainMilliseconds = 250;
    private const double ListenerSeconds = 3600;

    /// <summary>The victory's effect, which every won level plays, so its pool is always there.</summary>
    private const string EffectName = "ef_victory_01";

    public static void Into(GameDriver game, string plant)
    {
        List<EffectEntity> kept = [];
        Action<Node>? onStreet = plant switch
        {
            TimerChain => _ => Renew(null),
            KeptStreets => street => street.Add<StreetKeeper>(),
            KeptEffect => _ => kept.Add(TakeEffect()),
            _ => null,
        };
        Node? street = null;
        double nextListener = plant == HourlyListener ? Time.RealElapsed : double.PositiveInfinity;
        game.Stepped += () =>
        {
            if (onStreet is not null && Scene.Current.Roots.FirstOrDefault(IsStreet) is { } laid && laid != street)
                onStreet(street = laid);
            for (; Time.RealElapsed >= nextListener; nextListener += ListenerSeconds)
                GameNotifycation.GetInstance().AddEventListener<bool>(ENUM_MSG_TYPE.MSG_SYSTEM_PAUSE, paused => { });
        };
    }

    private static bool IsStreet(Node root) => root.Active && root.Get<FieldData>() is not null;

    private static EffectEntity TakeEffect()
    {
        var effect = EffectManager.GetInstance().GetEntity(EffectName);
        effect.SetActive(false);
        return effect;
    }

    private static void Renew(object? _) => Scheduler.GetInstance().Schedule(ChainMilliseconds, Renew, null, TimeType.LocalTimeIngorePause);

    /// <summary>
    /// When its street is destroyed, moves all below the root to a root of the same name that is switched off, and a street's like
    /// every other: it holds the street's data too.
    /// </summary>
    private sealed class StreetKeeper : Component
    {
        protected override void OnDestroy()
        {
            var keeper = new Node(Node.Name) { Active = false };
            keeper.Add<FieldData>();
            foreach (var child in Node.Children.ToArray())
                child.SetParent(keeper, keepWorld: false);
        }
    }
}
