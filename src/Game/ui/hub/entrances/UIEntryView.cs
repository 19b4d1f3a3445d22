namespace Rubblefoot.Game.UI;

/// <summary>A button beside the battle that opens a feature's screen.</summary>
public abstract class UIEntryView<TComponents> where TComponents : UIEntryComponents
{
    protected readonly TComponents m_components;

    protected UIEntryView(TComponents components, string viewName)
    {
        m_components = components;
        components.buttonEntry.onClick += () =>
        {
            if (!UIManager.GetInstance().PanelIsOpen(viewName))
                UIManager.GetInstance().Open(viewName, MakeModel());
        };
    }

    protected static GameNotifycation Bus => GameNotifycation.GetInstance();

    protected virtual UIModel? MakeModel() => null;

    /// <summary>When the system opens while the entrance already exists.</summary>
    protected virtual void OnUnlocked() => m_components.Node.Active = true;

    protected void ShowOnceOpen(string systemID) => m_components.Node.Active = SystemLock.IsOpenOrAwait(systemID, OnUnlocked);

    protected void ShowMark(bool lit, RedpointNode.ePointType type) =>
        (m_components.RedpointNode.PointType, m_components.RedpointNode.ActiveValue) = (type, lit);

    /// <summary>Lights the mark while the message counts anything that waits.</summary>
    protected void MarkBy(ENUM_MSG_TYPE message) =>
        Bus.AddEventListener<int, RedpointNode.ePointType>(message, (count, type) => ShowMark(count > 0, type));
}
