/*
 * Shows the health of one sprite on whichever of the template's two bars fits it. Refresh lets the
 * base store the model and show the node, then SetContent picks the bar, fills it and writes the
 * number.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Battle;

/// <summary>A health bar: a big one with a number for a boss, a small one for the hero and other ground enemies.</summary>
public sealed class HUDHealthPoint : HUDViewBase
{
    private Node? m_goSmall;
    private Node? m_goBig;
    private HUDSlider? m_sliderSmall;
    private HUDSlider? m_sliderBig;
    private Label? m_textCurrentHpBig;

    public static bool IsBoss(BaseSprite? sprite) => sprite is MonsterSprite { SpriteType: SPRITE_TYPE_BIOLOGY_ENEMY_NOMAL, IsBoss: true };

    public override void Init(Node? go)
    {
        base.Init(go);
        m_goSmall = go?.Find("Small");
        m_goBig = go?.Find("Big");
        m_sliderSmall = go?.Find("Small/slider")?.Get<HUDSlider>();
        m_sliderBig = go?.Find("Big/slider")?.Get<HUDSlider>();
        m_textCurrentHpBig = go?.Find("Big/text")?.Get<Label>();
    }

    public override void Refresh(HUDModelBase? model)
    {
        // Comes first, since SetContent asks the stored hudModel whether its sprite is a boss.
        base.Refresh(model);
        if (model is not null)
            SetContent(model.int_1, model.operationData_1.ToClip(), model.baseSprite?.SpriteProperties[COMBAT_ATTRIBUTE_HP] ?? default);
    }

    public void SetContent(int spriteType, float progress, OperationData currentHp)
    {
        bool big = spriteType == SPRITE_TYPE_BIOLOGY_ENEMY_NOMAL && IsBoss(hudModel?.baseSprite);
        m_goBig?.Active = big;
        // The "or" belongs to the pattern, so !big applies to both types; with another type
        // neither bar shows.
        m_goSmall?.Active = !big && spriteType is SPRITE_TYPE_BIOLOGY_ROLE or SPRITE_TYPE_BIOLOGY_ENEMY_NOMAL;
        (big ? m_sliderBig : m_sliderSmall)?.Value = progress;
        // Health below zero reads as zero, and the text is emptied for the small bar.
        m_textCurrentHpBig?.Text = big ? (currentHp.number < 0 ? OperationData.Zero : currentHp).ToString(2) : "";
    }
}
