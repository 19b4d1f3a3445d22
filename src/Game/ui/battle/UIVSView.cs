/*
 * Shows the boss picture that UIVSPresenter names. The presenter is attached on construction, and
 * closing clears the picture again.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The hero facing the boss, shown while a boss area of the main line prepares.</summary>
public sealed class UIVSView : UIBaseView<UIVSComponents>
{
    private const float BossPictureSize = 550;

    public void RefreshBossImage(string bossName)
    {
        // A missing picture leaves the current sprite and size untouched.
        if (ResourceManager.GetInstance().LoadSpriteImage("Bossimage", bossName) is not { } portrait)
            return;
        m_components.imageBoss.Sprite = portrait;
        ImageSizeHelper.SetImageSize(m_components.imageBoss, new Vector2(BossPictureSize));
    }

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.Main;
        Present<UIVSPresenter>();
    }

    /// <summary>
    /// Cleared so that the next boss, should its picture be missing, does not appear with the
    /// previous one's.
    /// </summary>
    protected override void OnCloseFunction() => m_components.imageBoss.Sprite = null;
}

public sealed class UIVSComponents : UIBaseComponents
{
    public Picture imageMainRole = null!, imageBoss = null!;
}
