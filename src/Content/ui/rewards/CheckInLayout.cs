/*
 * Builds the check-in popup: six cards in two rows, a wide card for the seventh day and an OK
 * button. AddDay and AddLastDay lay out their own contents and then call Finish, which adds what
 * all seven share: the title tag, the veil and stamp of a received day, and the frame of today.
 * Later nodes draw over earlier ones, so the order of these steps decides what the veil dims.
 * Today's frame alone starts hidden; the other marks are switched through the components.
 */
namespace Rubblefoot.Content;

/// <summary>Six days' cards in two rows, above the wide card of the seventh.</summary>
public sealed class CheckInLayout : IContentPack
{
    private const float CardWidth = 284, CardHeight = 330, Gap = 16, CardsTop = 176;

    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UICheckInView, Build);

    private static Node Build()
    {
        // The width follows from the cards: 3 * 284 + 2 * 16 = 884, plus a margin on either side,
        // so the grid fits between the margins exactly.
        var (root, panel, title, _) = Frames.Popup(3 * CardWidth + 2 * Gap + 2 * Frames.Margin, 1370, hasCloseButton: false);
        var ok = panel.AddTextButton("btn_OK", Tone.Green, At.Bottom(48, 380, 120));
        root.Add(new UICheckInComponents
        {
            TextTitle = title,
            TextSmallTitle = panel.AddLabel("Subtitle", TextStyle.Body, At.TopRow(98, 60, Frames.Margin)),
            GoItems = [.. Enumerable.Range(0, 6).Select(index => AddDay(panel, index))],
            Go7Day = AddLastDay(panel),
            button = ok.Button,
            TextBtnTitle = ok.Label,
        });
        return root;
    }

    private static Node AddDay(Node panel, int index)
    {
        // Index 4, for instance, is Day_5: row 4 / 3 = 1 and column 4 % 3 = 1, so x is 0. The
        // columns stand at -300, 0 and 300.
        var card = panel.AddCard($"Day_{index + 1}", At.Top(RowTop(index / 3), CardWidth, CardHeight, (index % 3 - 1) * (CardWidth + Gap)));
        var waiting = card.AddPicture("Waiting", "ui_glow", At.Center(270, 270, y: 4), Palette.Gold).Node;
        return Finish(card, waiting, new UICheckInItemComponents
        {
            ImageIconBg = card.AddPicture("Frame", "frame_quality_1", At.Center(164, 164, y: 2)),
            ImageIcon = card.AddPicture("Icon", "icon_gift", At.Center(134, 134, y: 2)),
            TextCount = card.AddLabel("Count", TextStyle.Heading, At.Center(200, 56, y: -58)),
            TextName = card.AddLabel("Name", TextStyle.CardName with { Size = 30 }, At.BottomRow(22, 54, 12)),
        });
    }

    private static Node AddLastDay(Node panel)
    {
        var card = panel.AddPicture("Day_7", "ui_card_violet", At.TopRow(RowTop(2), 304, Frames.Margin)).RectNode;
        var waiting = card.AddRays("Waiting", At.Left(-10, 380, 380), Palette.Gold);
        card.AddPicture("Gift", "checkin_gift", At.Left(30, 300, 280, 4)).RectNode.Playing("ui_sway");
        return Finish(card, waiting, new UICheckInItemFor7DayComponents
        {
            TextDesc = card.AddLabel("Desc", TextStyle.Heading, At.Fill(360, 84, 36, 36)),
        });
    }

    private static Node Finish(RectNode card, Node waiting, UICheckInDayComponents day)
    {
        day.GoEnable = waiting;
        var tag = card.AddPicture("Tag", "ui_tag", At.Top(16, 210, 56), Palette.Accent).Node;
        day.TextTitle = tag.AddLabel("Title", TextStyle.Caption, At.Fill(8, 0, 8, 2));
        // Added after the contents and the tag, and so dims them; the stamp and today's frame come
        // later and stay bright.
        day.GoDisable = card.AddPicture("Received", "ui_round", At.Fill(2), Palette.Veil.WithAlpha(0.5f)).Node;

        var stamp = card.AddPicture("Stamp", "checkin_stamp", At.TopRight(0, 62, 124, 124)).Node;
        stamp.AddClips("ui_stamp");
        day.AniCompleted = stamp.Add<UIAnimationDelayPlay>();

        var today = card.AddGroup("Today", At.Fill(-8)).Hidden();
        today.AddPicture("Outline", "ui_selected", At.Fill()).RectNode.Playing("ui_blink");
        day.TextBtn = today.AddPicture("Label", Buttons.Face(Tone.Gold), At.Bottom(-14, 220, 84)).Node
            .AddLabel("Text", TextStyle.Caption, At.Fill(12, 4, 12, Buttons.Lip + 2));
        day.BtnShow = today.Add<UIBlinkImage>();
        card.Add(day);
        return card;
    }

    /// <summary>
    /// The top edge of a row counted from 0: 176, 522 and 868. Row 2 is the seventh day's card,
    /// which moves down if the cards grow taller, though the popup's height of 1370 does not
    /// follow.
    /// </summary>
    private static float RowTop(int row) => CardsTop + row * (CardHeight + Gap);
}
