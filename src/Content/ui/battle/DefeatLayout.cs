/*
 * Builds the popup shown on a defeat: a greyed hero, a line of advice and a scrolling well for the
 * tips. Build creates the frame and stores the parts that change in UIChangeFailedComponents on
 * the root. AddRow makes one hidden row with its own component, which is handed over as goItem,
 * the pattern for the tips in the list.
 */
namespace Rubblefoot.Content;

/// <summary>The popup after a defeat, with its list of tips.</summary>
public sealed class DefeatLayout : IContentPack
{
    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UIChangeFailedView, Build);

    private static Node Build()
    {
        var (root, panel, title, _) = Frames.Popup(920, 900, hasCloseButton: false);
        var hero = panel.AddIcon("Hero", "icon_hero", At.Top(96, 170, 170));
        hero.Mode = DrawMode.Grey;
        hero.Node.Add<KeepClear>();
        panel.AddLabel("Advice", TextStyle.Body, At.TopRow(270, 56, Frames.Margin)).Saying("defeat_advice");
        var well = panel.AddWell("Well", At.Fill(Frames.Margin, 340, Frames.Margin, Frames.Margin));

        // The view fades one picture in, so face and cross have to be one.
        var close = panel.AddPicture("btn_Close", "ui_close", Frames.CloseCorner(panel)).Blocking();
        // The row hangs on the panel, not in the list, so the hidden pattern is no entry of the
        // list itself.
        root.Add(new UIChangeFailedComponents
        {
            textTitle = title,
            scrollRect = well.AddList("Tips", At.Fill()),
            goItem = AddRow(panel),
            imgButton = close,
            _buttonClose = close.Node.Add<Button>(),
        });
        return root;
    }

    /// <summary>
    /// A row carries two complete looks on top of each other, a violet one with a button and a
    /// plain one without. Neither is hidden here, so whatever fills the row has to choose one.
    /// </summary>
    private static Node AddRow(Node panel)
    {
        var row = panel.AddGroup("Tip", At.Center(816, 156)).Hidden();
        var body = row.AddGroup("Body", At.Fill());
        body.Add<WidgetGroup>();
        var leading = body.AddPicture("Leading", "ui_card_violet", At.Fill()).Node;
        var plain = body.AddCard("Plain", At.Fill());
        var go = leading.AddTextButton("btn_Go", Tone.Gold, At.Right(24, 170, 96, 4));
        go.Label.Saying("defeat_go");
        // The violet text keeps 210 free on the right for the button, which takes 24 + 170 = 194;
        // the plain text needs only 24. Both start at 150, clear of the icon, which ends at 28 +
        // 100 = 128.
        body.Add(new UIChangeFailedItemComponents
        {
            goPurpleBg_1 = leading,
            goYellowBg_2 = plain,
            textDesc_1 = leading.AddLabel("Text", TextStyle.Body, At.Fill(150, 12, 210, 20), Alignment.Left),
            textDesc_2 = plain.AddLabel("Text", TextStyle.CardBody, At.Fill(150, 12, 24, 20), Alignment.Left),
            imgIcon = body.AddIcon("Icon", "icon_up", At.Left(28, 100, 100, 4)),
            animation = body.AddClips("ui_row_in"),
            _buttonGo = go.Button,
        });
        return row;
    }
}
