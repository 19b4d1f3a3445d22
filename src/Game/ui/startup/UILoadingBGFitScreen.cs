/*
 * Compares the canvas size with the last one handled on each frame, and rescales the picture and
 * the logo only when it differs. The logo is optional, but nothing happens until canvas and
 * picture are both set.
 */
namespace Rubblefoot.Game.UI;

/// <summary>Keeps the loading picture covering the canvas and the logo inside it.</summary>
public sealed class UILoadingBGFitScreen : Component
{
    public RectNode? m_rectTransCanvas;
    public RectNode? m_rectTransBG;
    public RectNode? m_rectTransLOGO;

    private Vector2 m_rootSizeDelta;

    protected override void OnStart() => m_rectTransCanvas ??= Scene.Find("Canvas") as RectNode;

    protected override void OnFrame()
    {
        if (m_rectTransCanvas is not null && m_rectTransBG is not null && Vector2.DistanceSquared(m_rectTransCanvas.Size, m_rootSizeDelta) >= 1e-10f)
            Handle();
    }

    private void Handle()
    {
        m_rootSizeDelta = m_rectTransCanvas!.Size;
        Logger.Log($"@UILoadingBGFitScreen ScaleRatio = {GetScaleRatio()}");
        m_rectTransBG!.Size *= GetScaleRatio();
        Logger.Log($"@UILoadingBGFitScreen BG sizeDelta = {m_rectTransBG.Size}");
        if (m_rectTransLOGO is null)
            return;
        Logger.Log($"@UILoadingBGFitScreen ScaleRatio_Logo = {GetScaleRatio_logo()}");
        m_rectTransLOGO.Size *= GetScaleRatio_logo();
        Logger.Log($"@UILoadingBGFitScreen LOGO sizeDelta = {m_rectTransLOGO.Size}");
    }

    /// <summary>
    /// The larger ratio covers both sides: a 1600 by 1200 picture on a 1920 by 1080 canvas gives
    /// max(1.2, 0.9), so it becomes 1920 by 1440.
    /// </summary>
    private float GetScaleRatio() => MathF.Max(m_rootSizeDelta.X / m_rectTransBG!.Width, m_rootSizeDelta.Y / m_rectTransBG.Height);

    /// <summary>
    /// Capped at 1, so the logo shrinks to fit but is not enlarged.
    /// </summary>
    private float GetScaleRatio_logo() => MathF.Min(1, ImageSizeHelper.GetScaleRatio(m_rectTransLOGO!.Size, m_rootSizeDelta));
}
