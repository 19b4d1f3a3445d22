namespace Rubblefoot.Content;

/// <summary>
/// Builds an effect from particle styles, back to front: a root that keeps the time, and an emitter below it for each style.
/// </summary>
public static class Effect
{
    public const string SortingLayer = "Effects";

    /// <summary>Over the street and under everyone who stands on it.</summary>
    public const string StreetLayer = "MiddleSpoilLayer2";

    /// <summary>Lasts until its last particle is gone.</summary>
    public static Node Once(params ParticleStyle[] styles) => Build(styles, loop: false);

    public static Node Looping(params ParticleStyle[] styles) => Build(styles, loop: true);

    /// <summary>Colours from 0xRRGGBB numbers.</summary>
    public static Color[] Rgb(params int[] colors) => Array.ConvertAll(colors, rgb => Color.Rgb(rgb));

    extension(Node effect)
    {
        /// <summary>Moves all that the effect draws to another place in the drawing order.</summary>
        public Node SortedAt(string layer, int order = 0)
        {
            foreach (var renderer in effect.GetAllBelow<Renderer>(includeInactive: true))
                (renderer.SortingLayer, renderer.Order) = (layer, order);
            return effect;
        }
    }

    private static Node Build(ParticleStyle[] styles, bool loop)
    {
        var root = new Node("effect");
        float duration = styles.Max(style => style.TotalTime);
        root.Add(new ParticleEmitter { Loop = loop, Duration = duration });
        foreach (var style in styles)
            new Node(style.Pictures[0], root).Add(new ParticleEmitter
            {
                Style = style,
                Loop = loop,
                Duration = duration,
                SortingLayer = style.SortingLayer ?? SortingLayer,
            });
        return root;
    }
}
