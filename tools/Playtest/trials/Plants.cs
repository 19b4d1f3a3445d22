namespace Rubblefoot.Playtest;

/// <summary>
/// Leaks put into a running game from outside its code, so that a test can see the soak fail on each kind that it is there to catch.
/// The kept streets come with every street that is laid out; the others come on the game's clock, since how many streets an hour brings
/// depends on how far the save has got: a timer that replaces itself, one effect after another, a listener an hour.
/// </summary>
internal static class Plants
{
    /// <summary>A chain of short one-shot timers, each scheduling the next, as a spawner does; a new chain every ten simulated minutes.</summary>
    public const string TimerChain = "timer-chain";

    /// <summary>Every street goes on, switched off, after its level: its destroy takes its root alone.</summary>
    public const string KeptStreets = "kept-streets";

    /// <summary>A listener on the bus every simulated hour, never removed.</summary>
    public const string HourlyListener = "hourly-listener";

    /// <summary>An effect from a pool every simulated minute, switched off and never given back.</summary>
    public const string KeptEffect = "kept-effect";

    public static readonly string[] Names = [TimerChain, KeptStreets, HourlyListener, KeptEffect];

    private const long ChainMilliseconds = 250;
    private const double ChainSeconds = 600, EffectSeconds = 60, ListenerSeconds = 3600;

    /// <summary>The victory's effect, which every won level plays, so its pool is always there.</summary>
    private const string EffectName = "ef_victory_01";

    public static void Into(GameDriver game, string plant)
    {
        List<EffectEntity> kept = [];
        (double Seconds, Action Leak)? timed = plant switch
        {
            TimerChain => (ChainSeconds, () => Renew(null)),
            KeptEffect => (EffectSeconds, () => kept.Add(TakeEffect())),
            HourlyListener => (ListenerSeconds, () => GameNotifycation.GetInstance().AddEventListener<bool>(ENUM_MSG_TYPE.MSG_SYSTEM_PAUSE, paused => { })),
            _ => null,
        };
        Node? street = null;
        // The clock's leaks begin with the first street, when the game and its effects' pools are there.
        double next = double.PositiveInfinity;
        game.Stepped += () =>
        {
            if (Scene.Current.Roots.FirstOrDefault(IsStreet) is { } laid && laid != street)
            {
                if (plant == KeptStreets)
                    laid.Add<StreetKeeper>();
                street = laid;
                if (double.IsPositiveInfinity(next))
                    next = Time.RealElapsed;
            }
            if (timed is not { } leaking)
                return;
            for (; Time.RealElapsed >= next; next += leaking.Seconds)
                leaking.Leak();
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
