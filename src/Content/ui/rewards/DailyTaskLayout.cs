/*
 * Builds the daily task popup: a banner with the time left, and a scrolling list below it. Build
 * makes the frame, the banner and the list, and Row adds a single hidden row to the list's
 * content, which goes to the view as goItem. That row carries the looks of its different states at
 * once, several of them on the same place, and its components give the view the parts to switch
 * and fill.
 */
namespace Rubblefoot.Content;

/// <summary>The list of daily tasks.</summary>
public sealed class DailyTaskLayout : IContentPack
{
    private const float RowWidth = 896;

    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UIDailyTaskView, Build);

    private static Node Build()
    {
        var (root, panel, title, close) = Frames.Popup(1000, 1560);
        var banner = panel.AddPicture("Banner", "daily_banner", At.Top(100, 920, 200)).RectNode;
        banner.AddLabel("Resets", TextStyle.Caption, At.Center(380, 50, y: 38)).Saying("daily_resets_in");
        var clock = banner.AddPicture("Clock", "ui_pill", At.Center(300, 68, y: -28), Palette.Veil).RectNode;
        clock.AddIcon("Icon", "icon_clock", At.Left(8, 56, 56));
        // The well begins at 316, which is 16 below the banner's end at 100 + 200 = 300.
        var list = panel.AddWell("Well", At.Fill(Frames.Margin, 316, Frames.Margin, 44)).AddList("Tasks", At.Fill(0, 6, 0, 6));
        root.Add(new UIDailyTaskComponents
        {
            textTitle = title,
            _buttonClose = close!,
            textTimer = clock.AddLabel("Timer", TextStyle.Highlight, At.Fill(64, 0, 16, 0)),
            scrollRect = list,
            goItem = Row(list.Content),
        });
        return root;
    }

    private static RectNode Row(Node list)
    {
        var row = list.AddCard("Task", At.Center(RowWidth, 168)).Hidden();
        var shade = Color.Rgb(0x4A3478, 0.16f);
        var grey = row.AddPicture("Grey", "ui_round", At.Fill(5), shade).Node;
        var award = row.AddPicture("Award", "em_di_ht_zs_fk", At.Left(20, 128, 128, 3)).RectNode;
        var awardGrey = award.AddPicture("Grey", "ui_round", At.Fill(6), Palette.Ink.WithAlpha(0.25f)).Node;
        var bar = row.AddBar("Progress", Tone.Green, At.BottomLeft(166, 30, 410, 40));
        // One place for three marks, so that a task's mark changes without moving. It starts 8
        // past the bar's end at 166 + 410 = 576.
        var mark = At.BottomLeft(584, 24, 52, 52);

        // Both buttons fill this group, and the text and the red dot belong to the group, so they
        // serve whichever button is shown. The group starts at 896 - 22 - 224 = 650, only 12 past
        // the description's end at 168 + 470 = 638.
        var action = row.AddGroup("Action", At.Right(22, 224, 108, 3));
        var collect = action.AddButton("btn_Collect", Tone.Gold, At.Fill());
        var video = action.AddButton("btn_Video", Tone.Blue, At.Fill());
        video.Node.AddIcon("Icon", "icon_ad", At.TopLeft(-14, -20, 56, 56));
        var parts = new UIDailyTaskItemComponents
        {
            goItemGrayBg = grey,
            goAwardGrayBg = awardGrey,
            imgAwardIcon = award.AddIcon("Icon", "icon_diamond", At.Center(88, 88, y: 8)),
            textAwardCount = award.AddLabel("Count", TextStyle.Small, At.BottomRow(4, 40, 10), Alignment.Right),
            textDesc = OneLine(row.AddLabel("Desc", TextStyle.CardName with { Size = 34 }, At.TopLeft(168, 14, 470, 56), Alignment.Left)),
            slider = bar.Slider,
            textSliderDesc = bar.Text,
            goQMark = row.AddIcon("UnderWay", "icon_clock", mark).Node,
            goEMark = row.AddIcon("Complete", "icon_star", mark).Node,
            goCMark = row.AddIcon("Collected", "icon_check", mark).Node,
            _buttonCollect = collect,
            _buttonVideo = video,
            textCollectButtonDesc = action.AddLabel("Text", TextStyle.Caption, At.Fill(14, 4, 14, Buttons.Lip + 2)),
            goRedpoint = action.AddRedDot(),
            goItemCompleteBg = row.AddPicture("Done", "ui_round", At.Fill(3), Palette.Veil.WithAlpha(0.55f)).Node,
        };
        // The veil that holds this stamp was added last in the initializer, so it lies over the
        // whole row, buttons included. The stamp is as wide as the progress bar and 56 high
        // against 40, so it covers the bar with the closing text and hides together with the veil.
        var stamp = parts.goItemCompleteBg.AddPicture("Stamp", "ui_pill", At.BottomLeft(166, 22, 410, 56), Palette.Ink).Node;
        parts.textItemCompleteDesc = stamp.AddLabel("Text", TextStyle.Caption with { Color = Palette.Gain }, At.Fill(16, 0, 16, 0));
        row.Add(parts);
        return row;
    }

    /// <summary>A quest's name and count stay on one line, shrinking to fit, since a second line would run onto the bar below.</summary>
    private static Label OneLine(Label label)
    {
        label.Wrap = false;
        return label;
    }
}
