/*
 * Recomputes its mark from IllustrationHelper when props are added or upgraded, on a refresh
 * message of its own, and at the unlock.
 */
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;

namespace Rubblefoot.Game.UI;

/// <summary>The entrance to the collection, marked while one of its groups can rise.</summary>
public sealed class UIIllustrationEntranceView : UIEntryView<UIIllustrationEntranceComponents>
{
    public const string SystemOpenID = "101";

    public UIIllustrationEntranceView(UIIllustrationEntranceComponents components) : base(components, UIViewDefine.UIIllustrationView)
    {
        // The mark stays dark until a message, the unlock or the owning view's opening asks for
        // the real value.
        components.RedPointNode.ActiveValue = false;
        Bus.AddEventListener<int, int>(MSG_ADD_PROPS, (_, _) => RefreshRedpoint());
        Bus.AddEventListener<int>(MSG_PROP_UPGRADE, _ => RefreshRedpoint());
        Bus.AddEventListener(MSG_UI_REFRESH_ILLUSTRATION_ENTRANCE_RED, RefreshRedpoint);
        ShowOnceOpen(SystemOpenID);
    }

    public void RefreshRedpoint() => m_components.RedPointNode.ActiveValue = IllustrationHelper.HasEnableLevelUpIllustration();

    protected override void OnUnlocked()
    {
        // The base call shows the node, which a locked entrance keeps hidden.
        base.OnUnlocked();
        RefreshRedpoint();
    }
}
