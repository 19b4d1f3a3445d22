namespace Rubblefoot.Game.UI;

/// <summary>Scrolls an element of a list smoothly to the middle of the view.</summary>
public sealed class ScrollRectSlideToTarget : Component
{
    public ScrollView ScrollRect = null!;
    public RectNode Viewport = null!;
    public RectNode Content = null!;

    /// <summary>Seconds.</summary>
    public float DurationTime = 0.38f;

    private Tween? m_tween;

    public RectNode? Target { get; private set; }

    /// <param name="callback">Runs on arrival; never if a later slide cuts this one short.</param>
    public void StartSlide(RectNode? target, Action? callback)
    {
        if (!ScrollRect.Exists() || !Viewport.Exists() || !Content.Exists() || !target.Exists())
            return;
        Target = target;
        m_tween?.Kill();
        m_tween = Tween.To(() => ScrollRect.NormalizedPosition, to => ScrollRect.NormalizedPosition = to, CenterPoint(target), DurationTime)
            .For(this).WhenDone(callback);
    }

    /// <summary>The normalised position that centres the target, as far as the list's ends allow.</summary>
    public Vector2 CenterPoint(RectNode target)
    {
        Vector2 away = (ScrollRect.Node.WorldToLocal(Viewport.WorldCenter) - ScrollRect.Node.WorldToLocal(target.WorldCenter)).XY;
        Vector2 range = Content.Size - Viewport.Size;
        range = new Vector2(range.X == 0 ? 1 : range.X, range.Y == 0 ? 1 : range.Y);
        return Vector2.Clamp(ScrollRect.NormalizedPosition - away / range, Vector2.Zero, Vector2.One);
    }
}
