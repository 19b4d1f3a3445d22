namespace Rubblefoot.Content;

/// <summary>The type sizes of the screens. Vary one with <c>with</c>.</summary>
public readonly record struct TextStyle(float Size, Color Color, bool Outlined = false, bool Bold = true)
{
    /// <summary>A text shrinks to fit its box, but never below this.</summary>
    public const float SmallestSize = 26;

    // On panels, buttons and pictures.
    public static TextStyle Title => new(52, Color.White, Outlined: true);
    public static TextStyle Heading => new(40, Color.White, Outlined: true);
    public static TextStyle Highlight => new(40, Palette.Gold, Outlined: true);
    public static TextStyle Caption => new(34, Color.White, Outlined: true);
    public static TextStyle Small => new(28, Color.White, Outlined: true);
    public static TextStyle Body => new(34, Palette.Cream, Bold: false);
    public static TextStyle Hint => new(30, Palette.Lilac, Bold: false);

    // On cream cards.
    public static TextStyle CardName => new(36, Palette.Plum);
    public static TextStyle CardValue => new(48, Palette.Ink);
    public static TextStyle CardBody => new(32, Palette.Ink, Bold: false);
    public static TextStyle CardNote => new(30, Palette.Umber);
}
