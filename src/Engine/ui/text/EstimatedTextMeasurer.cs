namespace Rubblefoot.Engine;

/// <summary>Rough measures for runs that have no fonts.</summary>
internal sealed class EstimatedTextMeasurer : ITextMeasurer
{
    private static readonly EstimatedTextMeasurer instance = new();

    /// <summary>The run's own measurer if it has one.</summary>
    public static ITextMeasurer Fallback(ITextMeasurer? measurer) => measurer ?? instance;

    public float Advance(int codePoint, bool bold) => LineBreaks.IsWide(codePoint) ? 1 : 0.5f;

    public bool HasGlyph(int codePoint) => true;
}
