/*
 * Gives the mailbox a new model at each click that opens it, and takes the mark's light and icon
 * from the mail message.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The entrance to the mailbox.</summary>
public sealed class UIMailEntryView : UIEntryView<UIMailEntryComponents>
{
    public const string SystemOpenID = "106";

    public UIMailEntryView(UIMailEntryComponents components) : base(components, UIViewDefine.UIMailView)
    {
        ShowOnceOpen(SystemOpenID);
        MarkBy(ENUM_MSG_TYPE.MSG_MAIL_ENTRY_REFRESH);
    }

    protected override UIModel MakeModel() => new UIMailModel();
}
