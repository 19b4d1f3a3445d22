namespace Rubblefoot.Engine;

public static class LabelTweens
{
    /// <summary>Types <paramref name="text"/> out from nothing, character by character, never cutting a tag.</summary>
    public static Tween TweenText(this Label label, string text, float duration)
    {
        int[] ends = [0, .. Markup.CharacterEnds(text).SkipLast(1), text.Length];
        return Tween.Value(0, ends.Length - 1, duration, shown =>
        {
            int length = ends[Math.Clamp((int)shown, 0, ends.Length - 1)];
            if (label.Text.Length != length || !text.StartsWith(label.Text, StringComparison.Ordinal))
                label.Text = text[..length];
        }).For(label);
    }
}
