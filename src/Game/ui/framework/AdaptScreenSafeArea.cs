namespace UIFramework;

/// <summary>How far the safe area lies from the screen's left, right, bottom and top edge.</summary>
public sealed class AdaptScreenSafeArea
{
    private Vector4 ScreenSafeArea;
    private bool m_alreadyCalculated;

    public void CalculateSafeArea()
    {
        if (m_alreadyCalculated)
            return;
        Rect safe = Screen.SafeArea;
        ScreenSafeArea = new Vector4(safe.Left, Screen.Width - safe.Right, safe.Bottom, Screen.Height - safe.Top);
        m_alreadyCalculated = true;
    }

    public Vector4 GetScreenSafeArea()
    {
        CalculateSafeArea();
        return ScreenSafeArea;
    }
}
