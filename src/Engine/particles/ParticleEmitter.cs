namespace Rubblefoot.Engine;

/// <summary>
/// Shows particles of one <see cref="ParticleStyle"/>. Nothing is simulated: each particle is worked out from its age when it is drawn,
/// so an emitter costs nothing in a run that does not draw, and takes nothing from the game's random source.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private static readonly PerRun<RandomSequence> seeds = new(() => new RandomSequence(0));

    private readonly RandomSequence random = new(0);
    private Sprite[]? pictures;
    private ParticleTrail? trail;
    private double startTime = double.PositiveInfinity;
    private double stopTime = double.NegativeInfinity;
    private int seed;

    /// <summary>Without a style the emitter only keeps the time for those below it.</summary>
    public ParticleStyle? Style
    {
        get;
        set => (field, pictures, trail) = (value, null, null);
    }

    public bool Loop { get; set; }

    /// <summary>Seconds from <see cref="Play"/> to the start of the effect.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds for which an effect that does not loop counts as playing.</summary>
    public float Duration { get; set; } = 1;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Multiplies every particle's colour.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool IsPlaying => Time.Elapsed < stopTime;

    /// <summary>Starts afresh, with all emitters below.</summary>
    public void Play() => ForAllBelow(Node, static emitter => emitter.Begin());

    /// <summary>Ends the births here and below; particles in the air live out their lives.</summary>
    public void Stop() => ForAllBelow(Node, static emitter => emitter.stopTime = Math.Min(emitter.stopTime, Time.Elapsed));

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Style is not { } style)
            return;
        double begin = startTime + Delay + style.Delay;
        double now = Time.Elapsed - begin;
        double lastBirth = Math.Min(Math.Min(now, stopTime - begin), Loop ? double.PositiveInfinity : style.For);
        if (lastBirth < 0)
            return;

        long total = style.Burst + (long)Math.Ceiling(lastBirth * style.Rate);
        long oldest = now < style.Life.Max ? 0 : style.Burst + (long)((now - style.Life.Max) * style.Rate);
        pictures ??= Array.ConvertAll(style.Pictures, Assets.Require<Sprite>);
        if (style.Trails)
            (trail ??= new ParticleTrail(style)).Record(Node.ToWorld, total);

        for (long index = oldest; index < total; index++)
        {
            double birth = index < style.Burst ? 0 : (index - style.Burst) / (double)style.Rate;
            var toWorld = trail?[index] ?? Node.ToWorld;
            random.Seed(seed + (int)index);
            if (Particle.At((float)(now - birth), style, random, -toWorld.M32 / toWorld.LargestScale) is { } particle)
                Draw(list, particle, style, toWorld * worldToScreen);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable() => (startTime, stopTime) = (double.PositiveInfinity, double.NegativeInfinity);

    private static void ForAllBelow(Node node, Action<ParticleEmitter> act)
    {
        if (node.Get<ParticleEmitter>() is { IsRunning: true } emitter)
            act(emitter);
        for (int i = 0; i < node.Children.Count; i++)
            ForAllBelow(node.Children[i], act);
    }

    private void Begin()
    {
        startTime = Time.Elapsed;
        stopTime = Loop ? double.PositiveInfinity : startTime + Delay + Duration;
        seed = seeds.Value.Range(0, int.MaxValue);
        trail?.Clear();
    }

    private void Draw(DrawList list, in Particle particle, ParticleStyle style, in Matrix3x2 toScreen)
    {
        var picture = pictures![particle.Picture];
        Vector2 scale = style.Stretch * particle.Size / picture.Size.X;
        var place = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation));
        place.Translation = particle.Position;
        var corners = new Quad(new Rect(picture.Bounds.Min * scale, picture.Size * scale));

        // One fineness for the whole style, so that growing particles do not have their picture rasterised again and again.
        float fineness = style.Size.Max * MathF.Max(style.Stretch.X, style.Stretch.Y) / picture.Size.X;
        list.AddPart(picture, corners, new Quad(Rect.Unit), fineness, place * toScreen, particle.Color * Tint, style.Mode);
    }
}
