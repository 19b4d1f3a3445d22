/*
 * Shows seven check-in days and pays the one that its model names. Loading builds the day items in
 * order, and opening redraws them all, then marks, stamps, pays and counts today's day if the
 * model has one. Opened without a model, it shows the stored progress and pays nothing.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The seven days' gifts. A day is paid as the screen opens for it, so that nothing depends on the OK button.</summary>
public sealed class UICheckInView : UIBaseView<UICheckInComponents>
{
    private const string SystemOpenID = "107";

    private readonly List<IUICheckInItem> items = [];

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        Present<UIBasePresenter>();
        GameNotifycation.GetInstance().AddEventListener<string, long>(ENUM_MSG_TYPE.MSG_SYSTEM_OPEN, OnSystemOpen);
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        // The position in GoItems decides the day: six cells become days 1 to 6, and the big cell
        // added after them becomes day 7.
        foreach (var cell in m_components.GoItems)
            items.Add(new UICheckInItem(items.Count + 1, cell.Require<UICheckInItemComponents>()));
        items.Add(new UICheckInItemFor7Day(items.Count + 1, m_components.Go7Day.Require<UICheckInItemFor7DayComponents>()));
        m_components.Button.onClick += CloseSelf;
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        m_components.TextTitle.Text = Localization.GetInstance().Format("签到标题文字");
        m_components.TextSmallTitle.Text = Localization.GetInstance().Format("签到描述文字");
        m_components.TextBtnTitle.Text = Localization.GetInstance().Format("按钮 OK");

        var model = args as UICheckInModel;
        int receivedDays = model?.ReceivedDays ?? CheckInProxy.GetInstance().ReceivedDays;
        // With 2 days received, indexes 0 and 1, which are days 1 and 2, show as received.
        foreach (var (index, item) in items.Index())
            item.RefreshShow(isReceived: index < receivedDays);
        if (model is not { HasReceivingDay: true })
            return;
        // Days count from 1 and the list from 0, so day 3 is items[2].
        var today = items[model.ReceivingDay - 1];
        today.ShowBtn();
        today.ShowCompleted();
        today.Receive();
        // Receive does not count the day, so it is done here; otherwise the proxy would still
        // report the day as not received.
        CheckInProxy.GetInstance().ReceivedDays++;
    }

    private static void OnSystemOpen(string systemId, long time)
    {
        // The check for zero days keeps a repeated message from paying day 1 again, since the
        // model below always asks for that day.
        if (systemId == SystemOpenID && CheckInProxy.GetInstance().ReceivedDays == 0)
            UIManager.GetInstance().Open(UIViewDefine.UICheckInView, new UICheckInModel(0, true, 1));
    }
}
