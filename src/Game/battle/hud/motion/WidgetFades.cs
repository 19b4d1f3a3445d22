namespace Rubblefoot.Game.Battle;

/// <summary>Fades a group of widgets together.</summary>
internal static class WidgetFades
{
    /// <summary>One tween for all, which completes even when there is no widget.</summary>
    public static Tween FadeAll(this Component owner, List<Widget> widgets, float alpha, float seconds)
    {
        var from = widgets.ConvertAll(widget => widget.Alpha);
        return Tween.Value(0, 1, seconds, t =>
        {
            for (int i = 0; i < widgets.Count; i++)
                widgets[i].Alpha = float.Lerp(from[i], alpha, t);
        }).For(owner);
    }
}
