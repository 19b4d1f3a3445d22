namespace Rubblefoot.Game.Battle;

/// <summary>A HUD element that gets out of the way while the sprite that it follows is dragged.</summary>
public class HUDViewBase : HUDBase
{
    private bool m_isDraging;

    private bool FollowsSprite => hudModel is { spriteID: not -1 };

    public override void SetActive(Node? go, bool isActive) => base.SetActive(go, isActive && !m_isDraging);

    public override void OnDrag()
    {
        if (!FollowsSprite)
            return;
        m_isDraging = true;
        Hide();
    }

    public override void OnEndDrag()
    {
        if (!FollowsSprite)
            return;
        m_isDraging = false;
        if (IsShowing)
            Show();
    }

    public virtual void OnAddNewFollowThisSpriteHUDCB(int spriteId) { }
}
