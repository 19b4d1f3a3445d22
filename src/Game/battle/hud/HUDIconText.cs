/*
 * Shows one blow's damage for the length of its animation, then makes itself ready for another.
 * Refresh turns the node on, places it and starts the animation, whose end leads through
 * RemoveViewFromList to HUDManager, which queues the element for reuse a frame later or, with 40
 * already waiting, destroys its node.
 */
namespace Rubblefoot.Game.Battle;

/// <summary>A damage number: it pops out, rises, fades and goes back to the pool.</summary>
public sealed class HUDIconText : HUDViewBase
{
    private static readonly Color DarkOutline = Color.Rgb(0x231833);

    /// <summary>Pure red is too dark to read inside a dark outline.</summary>
    private static readonly Color PaleOutline = Color.Rgb(0xFFF6E3);

    private Node? m_goIconShared;
    private Label? m_textDesc;
    private RasingCurveRandomEnd? m_rasingCurveRandonEnd;
    private PopOutAndFadeAway? m_popOutAndFadeAway;

    public SpriteRenderer? m_spriteSharedIcon { get; private set; }

    public override void Init(Node? go)
    {
        base.Init(go);
        m_goIconShared = go?.Find("FloatPart/img_SharedIcon");
        m_spriteSharedIcon = m_goIconShared?.Get<SpriteRenderer>();
        m_textDesc = go?.Find("FloatPart/text_Desc")?.Get<Label>();
        m_rasingCurveRandonEnd = go?.Get<RasingCurveRandomEnd>();
        m_popOutAndFadeAway = go?.Get<PopOutAndFadeAway>();
    }

    public override void Refresh(HUDModelBase? model)
    {
        base.Refresh(model);
        if (model is null || m_popOutAndFadeAway is null)
            return;
        hudGameObject?.Position = model.position;
        m_goIconShared?.Active = false;
        if (model.hudType == HUDType.FloatDamageNumber)
            Switch2DamageNumber(model);
        m_popOutAndFadeAway.StartTween(RemoveViewFromList);
        m_rasingCurveRandonEnd?.StartTween(m_popOutAndFadeAway.m_PopOutTime);
    }

    public void SetDesc(string text) => m_textDesc?.Text = text;

    private void Switch2DamageNumber(HUDModelBase model)
    {
        // Both colours are set each time, since a pooled element may still wear those of its last
        // blow, such as a critical hit's red in a pale outline.
        m_textDesc?.Color = model.bool_1 ? Color.Red : Color.White;
        m_textDesc?.OutlineColor = model.bool_1 ? PaleOutline : DarkOutline;
        SetDesc(model.operationData_1.ToString(2));
    }

    private void RemoveViewFromList()
    {
        // The hide task waits a frame before it reads the model's callback, so it finds the one
        // that RecycleHUDIconText sets next.
        OnHide();
        HUDManager.GetInstance().RecycleHUDIconText(this);
    }
}
