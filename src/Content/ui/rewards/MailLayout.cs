/*
 * Builds the mailbox popup: a scrolling list, a claim-all button, a picture and text for an empty
 * box, and one hidden row that serves as the item template. Build stores direct references to the
 * popup's own parts, but for the row just its root node, so the names of the row's children are a
 * contract with the code that fills it.
 */
namespace Rubblefoot.Content;

/// <summary>The mailbox. Its rows are found by the names given here.</summary>
public sealed class MailLayout : IContentPack
{
    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UIMailView, Build);

    private static Node Build()
    {
        var (root, panel, title, close) = Frames.Popup(1000, 1300);
        var well = panel.AddWell("Well", At.Fill(Frames.Margin, 104, Frames.Margin, 188));
        var list = well.AddList("Mails", At.Fill(0, 6, 0, 6));
        var all = panel.AddTextButton("btn_ReceiveAll", Tone.Gold, At.Bottom(46, 440, 120));
        root.Add(new UIMailComponents
        {
            textTitle = title,
            _buttonClose = close!,
            _buttonReceiveAll = all.Button,
            textReceiveAllButtonDesc = all.Label,
            content = list.Content,
            itemTemplate = Row(list.Content),
            noMailImg = well.AddPicture("NoMail", "mail_empty", At.Center(520, 480, y: 80)).Hidden(),
            noMailText = well.AddLabel("NoMailText", TextStyle.Body, At.Center(760, 110, y: -250)).Hidden(),
        });
        return root;
    }

    private static RectNode Row(Node list)
    {
        var row = list.AddGroup("Mail", At.Center(896, 260)).Hidden();
        // The two backgrounds share one rectangle, as do the two icons below. The later one covers
        // the earlier until one of them is hidden.
        row.AddCard("bg1", At.Fill());
        row.AddPicture("bg2", "ui_card", At.Fill(), Color.Rgb(0xFFE2F0));
        row.AddIcon("icon1", "icon_mail", At.Left(24, 130, 130, 4));
        row.AddIcon("icon2", "icon_gift", At.Left(24, 130, 130, 4));
        row.AddLabel("Info", TextStyle.CardBody, At.TopLeft(174, 16, 696, 92), Alignment.Left);
        Reward("Reward1", 174);
        // The first frame ends at 296 (174 + 122), so starting at 308 leaves a gap of 12.
        Reward("Reward2", 308);
        // Fits between its neighbours: 272 from the right clears the button (22 + 236) by 14, and
        // the left edge at 444 (896 - 272 - 180) clears the second reward, which ends at 430, by
        // 14.
        row.AddLabel("Time", TextStyle.CardNote with { Size = 28 }, At.BottomRight(272, 30, 180, 100), Alignment.Right);

        // Both buttons use this one place, so a row should show one at a time.
        var button = At.BottomRight(22, 28, 236, 108);
        row.AddTextButton("btn_Receive", Tone.Gold, button);
        row.AddTextButton("btn_Video", Tone.Blue, button, "icon_ad").Label.Saying("按钮 领取");
        var tag = row.AddPicture("New", "ui_tag", At.TopLeft(14, 12, 104, 48), Palette.Loss).Node;
        tag.AddLabel("Text", TextStyle.Small, At.Fill()).Saying("mail_new");
        return row;

        // An item's icon is drawn half as large again as a currency's; this scale suits both.
        void Reward(string name, float x)
        {
            var frame = row.AddPicture(name, "frame_quality_1", At.BottomLeft(x, 24, 122, 122)).Node;
            frame.AddIcon("Icon", "icon_gold", At.Center(74, 74, y: 6));
            frame.AddLabel("Count", TextStyle.Small, At.BottomRow(2, 40, 8), Alignment.Right);
        }
    }
}
