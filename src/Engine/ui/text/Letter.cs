namespace Rubblefoot.Engine;

/// <summary>One character of a text with the style that its markup gives it.</summary>
/// <param name="Scale">Relative to the label's font size.</param>
/// <param name="Color">Null for the label's own.</param>
/// <param name="Link">The number of the link that it lies in, counting from 0; otherwise -1.</param>
/// <param name="End">The index in the source text just after it.</param>
/// <param name="Count">The index of the opening bracket of a bracketed figure that it lies in, as "(57 so far)"; otherwise -1.</param>
internal readonly record struct Letter(int CodePoint, float Scale, bool Bold, Color? Color, int Link, int End, int Count = -1)
{
    public bool IsBlank => CodePoint is ' ' or '\t' or '\n' or '\u3000';
}
