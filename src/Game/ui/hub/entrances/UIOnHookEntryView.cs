/*
 * Leaves its visibility to the refresh message instead of calling ShowOnceOpen, because an open
 * system alone is no reason to show it.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The entrance to the idle rewards, which shows only while there are some.</summary>
public sealed class UIOnHookEntryView : UIEntryView<UIOnHookEntryComponents>
{
    public const string SystemOpenID = "104";

    public UIOnHookEntryView(UIOnHookEntryComponents components) : base(components, UIViewDefine.UIOnHookAwardView) =>
        Bus.AddEventListener<bool, bool>(ENUM_MSG_TYPE.MSG_ONHOOK_REFRESH_ENTRY_BUTTON, Refresh);

    private void Refresh(bool showEntry, bool showRedpoint)
    {
        // While the system is locked the message is ignored, and both node and mark keep their
        // state.
        if (SystemManagement.GetInstance().IsSystemOpen(SystemOpenID))
            (m_components.Node.Active, m_components.RedpointNode.ActiveValue) = (showEntry, showRedpoint);
    }
}
