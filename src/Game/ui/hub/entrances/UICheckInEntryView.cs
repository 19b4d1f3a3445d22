/*
 * Opens the check-in screen with a model built at the click, so the day count is that moment's.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The entrance to the seven days' gifts.</summary>
public sealed class UICheckInEntryView : UIEntryView<UICheckInEntryComponents>
{
    public const string SystemOpenID = "107";

    public UICheckInEntryView(UICheckInEntryComponents components) : base(components, UIViewDefine.UICheckInView) => ShowOnceOpen(SystemOpenID);

    protected override UIModel MakeModel()
    {
        int received = CheckInProxy.GetInstance().ReceivedDays;
        // With 2 days received, the model gets 2 and 3.
        return new UICheckInModel(received, hasReceivingDay: false, received + 1);
    }
}
