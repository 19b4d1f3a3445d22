using Microsoft.Xna.Framework.Graphics;
using Rubblefoot.Desktop;
using SkiaSharp;

namespace Rubblefoot.Playtest;

/// <summary>
/// Leaks put into a running game from outside its code, so that a test can see the soak fail on each kind that it is there to catch.
/// The kept nodes come with every street that is laid out, a kept street with the first of each quarter of an hour, and the handlers
/// with every screen that opens; the others come on the game's clock: a timer that replaces itself, one effect after another, a
/// listener, a texture or a block of native memory an hour.
/// </summary>
internal static class Plants
{
    /// <summary>A chain of short one-shot timers, each scheduling the next, as a spawner does; a new chain every ten simulated minutes.</summary>
    public const string TimerChain = "timer-chain";

    /// <summary>
    /// The first street of every simulated quarter of an hour goes on, switched off, after its level: its destroy takes its root alone.
    /// What is left of a street when its level ends is a few dozen objects where the team has flattened it and a few thousand where its
    /// bricks still stand, so one street an hour would leak as much as the gauge allows on some days and many times over on others. The
    /// soak begins a level every minute or so.
    /// </summary>
    public const string KeptStreets = "kept-streets";

    /// <summary>A listener on the bus every simulated hour, never removed.</summary>
    public const string HourlyListener = "hourly-listener";

    /// <summary>An effect from a pool every simulated minute, switched off and never given back.</summary>
    public const string KeptEffect = "kept-effect";

    /// <summary>A texture as big as a backdrop page every simulated hour, filled and kept where the renderer does not see it.</summary>
    public const string KeptTexture = "kept-texture";

    /// <summary>Native memory outside the heap every simulated hour, written and kept, as a picture of Skia's that is never disposed.</summary>
    public const string NativeMemory = "native-memory";

    /// <summary>A handler on the Clicked event of a button of each screen as it opens, never removed.</summary>
    public const string ScreenHandler = "screen-handler";

    /// <summary>A few dozen nodes with every street that is laid out, switched off and never destroyed.</summary>
    public const string LevelNodes = "level-nodes";

    public static readonly string[] Names =
        [TimerChain, KeptStreets, HourlyListener, KeptEffect, KeptTexture, NativeMemory, ScreenHandler, LevelNodes];

    private const long ChainMilliseconds = 250;
    private const double ChainSeconds = 600, EffectSeconds = 60, KeptStreetSeconds = 900, HourSeconds = 3600;

    /// <summary>The native block's side, in pixels of four bytes: 4 MB.</summary>
    private const int BlockSide = 1024;

    private const int NodesPerLevel = 36;

    /// <summary>The victory's effect, which every won level plays, so its pool is always there.</summary>
    private const string EffectName = "ef_victory_01";

    public static void Into(GameDriver game, GameWindow window, string plant)
    {
        List<object> kept = [];
        (double Seconds, Action Leak)? timed = plant switch
        {
            TimerChain => (ChainSeconds, () => Renew(null)),
            KeptEffect => (EffectSeconds, () => kept.Add(TakeEffect())),
            HourlyListener => (HourSeconds, () => GameNotifycation.GetInstance().AddEventListener<bool>(ENUM_MSG_TYPE.MSG_SYSTEM_PAUSE, paused => { })),
            KeptTexture => (HourSeconds, () => kept.Add(FilledTexture(window))),
            NativeMemory => (HourSeconds, () => kept.Add(WrittenBlock())),
            _ => null,
        };
        if (plant == ScreenHandler)
            UIManager.GetInstance().AddViewOpenListener(name => HandleAButton(name));
        Node? street = null;
        // The clock's leaks begin with the first street, when the game and its effects' pools are there.
        double next = double.PositiveInfinity, nextKept = 0;
        game.Stepped += () =>
        {
            if (Scene.Current.Roots.FirstOrDefault(IsStreet) is { } laid && laid != street)
            {
                if (plant == KeptStreets && Time.RealElapsed >= nextKept)
                {
                    laid.Add<StreetKeeper>();
                    nextKept = Math.Floor(Time.RealElapsed / KeptStreetSeconds + 1) * KeptStreetSeconds;
                }
                else if (plant == LevelNodes)
                    kept.Add(HiddenNodes());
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

    /// <summary>Every texel written, so that a software renderer holds them all in memory as a graphics card would in its own.</summary>
    private static Texture2D FilledTexture(GameWindow window)
    {
        int side = (int)Math.Sqrt(window.Renderer.BackdropPageBytes / 4);
        var texture = new Texture2D(window.Device, side, side);
        texture.SetData(Enumerable.Repeat(0xFF8040C0u, side * side).ToArray());
        return texture;
    }

    private static SKBitmap WrittenBlock()
    {
        var block = new SKBitmap(BlockSide, BlockSide);
        block.Erase(SKColors.Orchid);
        return block;
    }

    private static void HandleAButton(string screen)
    {
        if (UIManager.GetInstance().m_allUIViewsDic.GetValueOrDefault(screen)?.UIPanelGameObject.GetAllBelow<Button>().FirstOrDefault()
            is { } button)
            button.Clicked += () => { };
    }

    /// <summary>A root of its own, switched off, with a row of nodes below it.</summary>
    private static Node HiddenNodes()
    {
        var root = new Node("Keepsake") { Active = false };
        for (int i = 1; i < NodesPerLevel; i++)
            _ = new Node($"Piece {i}", root);
        return root;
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
