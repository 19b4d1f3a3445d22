namespace Rubblefoot.Game.Core;

/// <summary>A forgiving float parser for table cells.</summary>
public static class FF
{
    /// <summary>An empty text, or one that is no number, gives 0.</summary>
    public static float stof(string? s)
    {
        try
        {
            return string.IsNullOrEmpty(s) ? 0 : Invariant.ParseFloat(s);
        }
        catch (FormatException error)
        {
            Logger.LogError(error.Message);
            return 0;
        }
    }
}
