namespace Rubblefoot.Game.UI;

/// <summary>Puts the chooser's sparkles out as it starts to close, since particles do not fade with their panel.</summary>
public sealed class UIDungeonChoosePresenter : UIBasePresenter<UIDungeonChooseView>
{
    public UIDungeonChoosePresenter() => UIManager.GetInstance().AddViewCloseListener(OnViewClose);

    private void OnViewClose(string viewName)
    {
        if (viewName == UIViewDefine.UIDungeonChooseView)
            m_view.SetParticalActive(false);
    }
}
