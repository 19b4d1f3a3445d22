namespace Rubblefoot.Content;

/// <summary>The kit's pieces that make a reward look like one.</summary>
public static class Fanfare
{
    extension(Node parent)
    {
        /// <summary>A well with turning rays and a glow, to put a prize in front of.</summary>
        public RectNode AddSpotlight(string name, At at, Color light)
        {
            var well = parent.AddWell(name, at);
            var inside = well.AddGroup("Light", At.Fill(8));
            inside.Add<Clipper>();
            float reach = inside.Size.Length();
            inside.AddRays("Rays", At.Center(reach, reach), light.WithAlpha(0.55f));
            inside.AddPicture("Glow", "ui_glow", At.Center(inside.Height * 1.3f, inside.Height * 1.3f), light.WithAlpha(0.6f));
            return well;
        }

        /// <summary>Bursts whenever it is shown.</summary>
        public ParticleEmitter AddConfetti(float x = 0, float y = 0) =>
            parent.AddEffect("Confetti", Effect.Once(Confetti, Particles.Twinkles(0xFFE566, 12)), x, y, zoom: 2);
    }

    private static ParticleStyle Confetti => new("fx_confetti")
    {
        Burst = 46,
        Life = (1.1f, 1.9f),
        Angle = (25, 155),
        Speed = (3, 8),
        Gravity = 5,
        Drag = 2.4f,
        Sway = 0.08f,
        Size = (0.1f, 0.17f),
        Rotation = (0, 360),
        Spin = (-420, 420),
        Tints = Effect.Rgb(0xFFE566, 0xFF7D86, 0x6FD3FF, 0x8BE35A, 0xC584FF),
    };
}
