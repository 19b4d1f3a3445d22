namespace Rubblefoot.Engine;

/// <summary>The measures of the fonts that the renderer will draw with.</summary>
public interface ITextMeasurer
{
    /// <summary>How far the pen moves for a character, as a multiple of the font size.</summary>
    float Advance(int codePoint, bool bold);

    bool HasGlyph(int codePoint);
}
