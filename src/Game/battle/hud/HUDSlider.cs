namespace Rubblefoot.Game.Battle;

/// <summary>A bar in the world, made of sliced sprites, with an optional text.</summary>
public sealed class HUDSlider : Component
{
    public SpriteRenderer? SliderBg;
    public SpriteRenderer? SliderFill;
    public Label? Text;

    /// <summary>The fill's width when full, in world units; 0 takes the background's.</summary>
    public float FillWidth;

    /// <summary>The progress to show from the next frame on.</summary>
    public float Value;

    public HUDSlider_FillFollowing? fillFollowing;

    private float sliderBgWidth;
    private Vector2 m_fillSize;
    private float m_progress;
    private int totleNum;

    /// <summary>With a total the text counts, as in "2/5"; with 0 it is a percentage.</summary>
    public int TotleNum
    {
        get => totleNum;
        set
        {
            totleNum = value;
            SetProgress(m_progress);
        }
    }

    public float Progress
    {
        get => m_progress;
        set
        {
            if (value == m_progress)
                return;
            m_progress = value;
            m_fillSize.X = value * sliderBgWidth;
            SliderFill?.Color = SliderFill.Color.WithAlpha(MathF.Abs(value) < 0.0001f ? 0 : 1);
            SliderFill?.SlicedSize = m_fillSize;
            SetProgress(value);
            NotifyFollowing();
        }
    }

    /// <summary>Redraws the text alone.</summary>
    public void SetProgress(float progress) => Text?.Text = TotleNum != 0
        ? $"{(int)MathF.Floor(TotleNum * progress)}/{TotleNum}"
        : $"{(MathF.Floor(progress * 1000) * 0.1f).ToText()}%";

    public void NotifyFollowing() => fillFollowing?.Follow(m_fillSize);

    protected override void OnStart()
    {
        sliderBgWidth = FillWidth > 0 ? FillWidth : SliderBg?.LocalBounds.Width ?? 0;
        m_fillSize = SliderFill?.LocalBounds.Size ?? default;

        // No progress is ever this, so the first frame redraws.
        m_progress = -0.001f;
    }

    protected override void OnFrame() => Progress = Math.Clamp(Value, 0, 1);
}
