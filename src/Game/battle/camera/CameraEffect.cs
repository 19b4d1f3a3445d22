namespace Rubblefoot.Game.Battle;

/// <summary>On the battle camera: fades the whole screen to a colour and back.</summary>
public sealed class CameraEffect : Component
{
    public Picture? splashImage;
    public Color onColor;
    public Color offColor;

    private FrameTask? splash;

    public void Init(Picture? image, Color on, Color off) => (splashImage, onColor, offColor) = (image, on, off);

    /// <summary>Times are seconds. A splash that is still running starts over.</summary>
    public void SplashEffect(float onTime, float waitTime, float offTime)
    {
        splash?.Stop();
        splash = StartTask(DoEffect(onTime, waitTime, offTime));
    }

    private IEnumerator<Wait> DoEffect(float onTime, float waitTime, float offTime)
    {
        yield return Wait.For(Fade(offColor, onColor, onTime));
        yield return Wait.Seconds(waitTime);
        yield return Wait.For(Fade(onColor, offColor, offTime));
    }

    private IEnumerator<Wait> Fade(Color from, Color to, float seconds)
    {
        for (float elapsed = 0; elapsed < seconds;)
        {
            elapsed += Time.Delta;
            splashImage?.Color = Color.Lerp(from, to, MathF.Min(elapsed / seconds, 1));
            yield return Wait.Frame;
        }
    }
}
