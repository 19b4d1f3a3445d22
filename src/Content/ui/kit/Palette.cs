namespace Rubblefoot.Content;

/// <summary>The colours of the screens.</summary>
public static class Palette
{
    public static Color Ink => Color.Rgb(0x231833);
    public static Color Accent => Color.Rgb(0x9A62C3);
    public static Color Cream => Color.Rgb(0xFFF6E3);
    public static Color Gold => Color.Rgb(0xFFE566);
    public static Color Gain => Color.Rgb(0x8BE35A);
    public static Color Loss => Color.Rgb(0xFF5470);

    /// <summary>Lesser text on a violet panel.</summary>
    public static Color Lilac => Color.Rgb(0xD5C2F2);

    /// <summary>Names on a cream card.</summary>
    public static Color Plum => Color.Rgb(0x65448F);

    /// <summary>Lesser text on a cream card.</summary>
    public static Color Umber => Color.Rgb(0x86683F);

    /// <summary>What dims the game behind a popup, and covers what is locked.</summary>
    public static Color Veil => Color.Rgb(0x120A22, 0.76f);

    /// <summary>Behind a popup: dense enough that the hub's texts do not compete with the popup's.</summary>
    public static Color Backdrop => Veil.WithAlpha(0.86f);
}

/// <summary>What a button's or a bar's colour says: green buys, gold collects, blue plays an ad, violet leads somewhere, red ends.</summary>
public enum Tone { Green, Gold, Blue, Violet, Red, Grey }
