namespace Rubblefoot.Desktop;

/// <summary>Names one rasterisation of a sprite or, when <paramref name="Sprite"/> is null, of a glyph.</summary>
/// <param name="Step">The resolution, on a scale that doubles every <see cref="StepsPerOctave"/> steps.</param>
/// <param name="Outline">A glyph's outline, in <see cref="OutlineUnit"/>s.</param>
internal readonly record struct RasterKey(
    Sprite? Sprite, DrawMode Mode, int Step, int CodePoint = 0, bool Bold = false, int Outline = 0, HanForms Forms = default)
{
    public const int StepsPerOctave = 4;

    /// <summary>As a fraction of the font size.</summary>
    public const float OutlineUnit = 1 / 100f;

    // Pictures land between pixels and turn, and stay crisp then only with more texels than pixels. Backdrops are soft anyway.
    private const float GlyphOversampling = 1.85f;
    private const float SpriteOversampling = 1.5f;
    private const float BackdropOversampling = 1.09f;
    private const float SmallestBackdropArea = 600 * 600;

    /// <summary>Only gradients and glows are stretched further than this, and they gain nothing from more texels.</summary>
    private const float LargestMagnification = 6;

    /// <summary>Texels per unit of the sprite, or per font size of the glyph.</summary>
    public float Resolution => MathF.Pow(2, (float)Step / StepsPerOctave);

    /// <param name="pixelsPerUnit">Window pixels per screen unit.</param>
    public static RasterKey For(in DrawCommand command, float pixelsPerUnit, HanForms forms)
    {
        if (command.Sprite is { } sprite)
        {
            float magnification = MathF.Min(command.Magnification, LargestMagnification);
            bool isBackdrop = sprite.Size.X * sprite.Size.Y * magnification * magnification >= SmallestBackdropArea;
            float resolution = magnification * pixelsPerUnit * (isBackdrop ? BackdropOversampling : SpriteOversampling);
            return new RasterKey(sprite, command.Mode == DrawMode.Additive ? DrawMode.Normal : command.Mode, StepOf(resolution));
        }

        var (codePoint, size, bold, outline) = command.Glyph;
        int step = StepOf(size * command.Magnification * pixelsPerUnit * GlyphOversampling);
        return new RasterKey(null, DrawMode.Normal, step, codePoint, bold, (int)MathF.Round(outline / size / OutlineUnit), forms);
    }

    private static int StepOf(float resolution) => (int)MathF.Round(MathF.Log2(MathF.Max(resolution, 1 / 64f)) * StepsPerOctave);
}
