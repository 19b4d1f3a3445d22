namespace Rubblefoot.Game.Battle;

/// <summary>A speech bubble that types its text out and grows with it.</summary>
public sealed class HUD_DialogueText : Component
{
    /// <summary>World units that the bubble is larger than its text.</summary>
    private const float Padding = 0.18f;

    /// <summary>Texts up to this length are typed at half speed.</summary>
    private const int ShortText = 10;

    public string txt = "";

    /// <summary>World units; a wider text wraps.</summary>
    public float maxWidth = 5;

    /// <summary>Characters per second.</summary>
    public float speed = 40;

    public Node BgParent = null!;
    public Label TextComponent = null!;
    public FitToContent ContentSizeFitter = null!;
    public PopOutAndClose PopOutTween = null!;
    public SpriteRenderer BgSprite = null!;
    public float duration;

    /// <summary>Seconds that the bubble stays once the text is complete.</summary>
    public float hoverTime = 3;

    private Tween? m_doTextTweenCore;
    private float m_durationTimer;
    private float m_followSizeTimer;

    private RectNode TextRect => TextComponent.RectNode;
    private Vector2 TextSize => TextRect.Size * TextRect.LocalScale.XY;

    /// <param name="arg">A text key, optionally followed by a comma and the hover time in milliseconds.</param>
    public void ControlPlay(string? arg)
    {
        Logger.Log($"@HUD_DialogueText Enter ControlPlay, arg = {arg}");
        if (arg?.Split(',', StringSplitOptions.RemoveEmptyEntries) is not [var key, .. var rest])
            return;
        if (Invariant.TryParse(rest.FirstOrDefault(), out int milliseconds))
            hoverTime = milliseconds * 0.001f;
        txt = Localization.GetInstance().Format(key);
        if (txt.Length > 0)
            StartDoText();
    }

    public void ControlPause(string? arg)
    {
        Logger.Log($"@HUD_DialogueText Enter ControlPause, arg = {arg}");
        StopTween();
    }

    public void StartDoText(string key, float hoverTime)
    {
        (txt, this.hoverTime) = (Localization.GetInstance().Format(key), hoverTime);
        StartDoText();
    }

    public void StartDoText()
    {
        Logger.Log($"@HUD_DialogueText StartDoText, txt = {txt}");
        StopTween();
        duration = GetOpenTime(txt);
        PopOutTween.m_HoverTime = duration + hoverTime;
        PopOutTween.StartTween();
        ShowBubble("");
        m_doTextTweenCore = TextComponent.TweenText(txt, duration).Eased(Ease.Linear);
        (m_durationTimer, m_followSizeTimer) = (duration, duration + Time.Delta);
    }

    public void StopTween()
    {
        Logger.Log("@HUD_DialogueText StopTween");
        PopOutTween.StopTween();
        m_doTextTweenCore?.Kill();
    }

    /// <summary>Seconds that a text takes to type.</summary>
    public float GetOpenTime(string txt)
    {
        int letters = txt.Length - txt.AsSpan().Count(' ');
        return letters / (letters <= ShortText ? speed / 2 : speed);
    }

    /// <summary>A preview of the finished bubble, without the typing.</summary>
    public IEnumerator<Wait> 预览_处理(string str)
    {
        yield return Wait.Seconds(GetOpenTime(str));
        ShowBubble(str);
        PopOutTween.Target.LocalScale = Vector3.One;
        for (int frame = 0; frame < 2; frame++)
        {
            yield return Wait.Frame;
            LimitWidth();
        }
        FitBackground();
        yield return Wait.Seconds(hoverTime);
        BgParent.Active = false;
    }

    protected override void OnFrame()
    {
        Node.Rotation = 0;
        if (m_durationTimer <= 0)
            return;
        m_durationTimer -= Time.Delta;
        LimitWidth();
    }

    protected override void OnLateFrame()
    {
        if (m_followSizeTimer <= 0)
            return;
        m_followSizeTimer -= Time.Delta;
        FitBackground();
    }

    private void ShowBubble(string text)
    {
        (TextComponent.Text, TextRect.Width) = (text, 0);
        ContentSizeFitter.Width = TextRect.Active = BgParent.Active = true;
    }

    private void LimitWidth()
    {
        if (TextSize.X < maxWidth)
            return;
        ContentSizeFitter.Width = false;
        TextRect.Width = maxWidth / TextRect.LocalScale.X;
    }

    private void FitBackground() => BgSprite.SlicedSize = TextSize + new Vector2(Padding);
}
