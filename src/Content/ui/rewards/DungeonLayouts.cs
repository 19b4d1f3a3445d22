/*
 * Builds three templates: the page that lists the dungeons, the popup that picks a level, and the
 * page shown during a run. List and Running share AddHeader, which fills the introduction and
 * countdown fields that both of their components inherit. List also has FillCell lay out a cell of
 * its recycling list, and Chooser has AddLevelPicker lay out the badge, the number and the arrows.
 * Each builder collects its nodes in a components object and adds that to the root last. Pictures,
 * counts and most texts are placeholders or empty until the view fills them.
 */
namespace Rubblefoot.Content;

/// <summary>The dungeon list, the chooser of a level, and what covers the hub while one is played.</summary>
public sealed class DungeonLayouts : IContentPack
{
    private const float HeaderHeight = 112;

    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate(UIViewDefine.UIDungeonView, List);
        assets.AddTemplate(UIViewDefine.UIDungeonChooseView, Chooser);
        assets.AddTemplate(UIViewDefine.UIDungeonRunningView, Running);
    }

    private static Node List()
    {
        // The page is shorter than the hub by the tab bar, so the tabs stay in reach, unlike in
        // Running.
        var (root, panel, _, close) = Frames.Page(Frames.HubHeight - Frames.TabBarHeight);
        var parts = new UIDungeonComponents
        {
            _buttonBg = close!,
            scrollView = panel.AddRecyclingList("Dungeons", At.Fill(24, HeaderHeight, 24, 8), rowHeight: 228),
        };
        AddHeader(panel, parts, right: 120);
        // This reads the first cell, so the list must already hold one when AddRecyclingList
        // returns; with none, the index would fail.
        FillCell(parts.scrollView.Items[0]);
        root.Add(parts);
        return root;
    }

    /// <summary>The countdown's box: its caption's longest line and the time, in every language. The rule about keys takes the rest of the row.</summary>
    private const float ClockWidth = 370;

    /// <summary>
    /// The right argument is the space kept free at the panel's right edge: 120 in the list, which
    /// has a close button, and 24 in Running, which has none. The introduction ends 16 before the
    /// clock, so in the list its right inset is 120 + 370 + 16 = 506.
    /// </summary>
    private static void AddHeader(RectNode panel, DungeonHeaderComponents parts, float right)
    {
        var row = panel.AddGroup("Header", At.TopRow(20, 84));
        parts.textIntroduce = row.AddLabel("Introduce", TextStyle.Hint, At.Fill(32, 0, right + ClockWidth + 16, 0), Alignment.Left);
        var clock = panel.AddWell("Renewal", At.TopRight(right, 28, ClockWidth, 68));
        clock.AddIcon("Icon", "icon_clock", At.Left(10, 50, 50));
        // In the box of 370 the caption runs from 68 to 242 and the time from 244 to 354, so
        // neither can grow unless the other shrinks or ClockWidth grows.
        parts.textTimeLeft = clock.AddLabel("Caption", TextStyle.Hint with { Size = 28 }, At.Fill(68, 0, 128, 0), Alignment.Left);
        parts.textTimeNumber = clock.AddLabel("Time", TextStyle.Highlight with { Size = 34 }, At.Right(16, 110, 56), Alignment.Right);
    }

    private static void FillCell(RectNode cell)
    {
        var picture = cell.AddPicture("Picture", "dungeon_card_gems", At.Fill());
        // The pill and the button share a column of 240. In a cell of 228 the pill spans 22 to 84
        // from the top and the button 94 to 206.
        var keys = cell.AddPicture("Keys", "ui_pill", At.TopRight(26, 22, 240, 62), Palette.Veil).Node;
        var enter = cell.AddTextButton("btn_Enter", Tone.Green, At.BottomRight(26, 22, 240, 112));
        // Initializers run from top to bottom, so GoLock is added last and its cover lies over the
        // picture, the texts and the buttons. Moving it up would leave later parts uncovered.
        var parts = new UIDungeonItemComponents
        {
            ImageBg = picture,
            TextTitle = cell.AddLabel("Title", TextStyle.Title with { Size = 46 }, At.TopLeft(32, 18, 400, 68), Alignment.Left),
            ImageKeyType = keys.AddIcon("Icon", "icon_key_gold", At.Left(4, 68, 68)),
            TextKeyCount = keys.AddLabel("Count", TextStyle.Caption, At.Fill(72, 0, 24, 0)),
            _buttonEnter = enter.Button,
            TextBtnEnter = enter.Label,
            ImageBtnAd = enter.Button.Node.AddIcon("Ad", "icon_ad", At.Left(26, 62, 62, Buttons.Lip / 2)),
            TextBtnAd = enter.Button.Node.AddLabel("AdsLeft", TextStyle.Heading, At.Fill(92, 4, 20, Buttons.Lip + 2)),
            _buttonIntroduce = cell.AddHotspot("btn_Introduce", At.BottomLeft(16, 16, 96, 96)),
            GoLock = cell.AddLockCover("Lock", At.Fill(3), lockSize: 84, lockY: 32),
        };
        parts._buttonIntroduce.Node.AddIcon("Icon", "icon_info", At.Center(76, 76));
        parts.TextLock = parts.GoLock.AddLabel("Text", TextStyle.Caption, At.BottomRow(30, 60, 40));
        cell.Add(parts);
    }

    private static Node Chooser()
    {
        var (root, panel, title, close) = Frames.Popup(920, 1190);
        var banner = panel.AddPicture("Banner", "dungeon_banner_gems", At.Top(100, 840, 380));
        // The with expression copies the preset and changes these four settings; the colour stays
        // as passed.
        var sparkles = Particles.Twinkles(0xFFE566, 0) with { Rate = 7, Area = new Vector2(7.6f, 3), Speed = 0.2f, Life = (0.7f, 1.3f) };
        var parts = new UIDungeonChooseComponents
        {
            TextTitle = title,
            _buttonClose = close!,
            ImageTop = banner,
            ImageRewardType = banner.Node.AddPicture("RewardKind", "pile_diamonds", At.BottomLeft(50, 22, 300, 225)),
            Particle = banner.Node.AddEffect("Sparkles", Effect.Looping(sparkles)).Node,
        };
        AddLevelPicker(panel.AddWell("Level", At.TopRow(496, 260, Frames.Margin)), parts);

        var reward = panel.AddCard("Reward", At.TopRow(772, 128, Frames.Margin));
        parts.TextPassReward = reward.AddLabel("Caption", TextStyle.CardName, At.Left(32, 380, 70, 3), Alignment.Left);
        (parts.ImageRewardIcon, parts.TextRewardCount) =
            reward.AddPrice("Prize", "icon_diamond", At.Right(32, 380, 80, 3), Alignment.Right, TextStyle.CardValue);
        // The string is a key for Saying, as "blessing_hint" is, and not the words on the screen,
        // so translating it here would break the lookup.
        panel.AddLabel("Note", TextStyle.Hint, At.TopRow(912, 76, Frames.Margin)).Saying("副本界面文字key01");

        var enter = panel.AddPriceButton("btn_Enter", Tone.Green, "icon_key_gold", At.Bottom(48, 420, 136));
        enter.Label.Saying("副本界面文字key05");
        (parts._buttonEnter, parts.ImageKeyType, parts.TextKeyCount) = (enter.Button, enter.Price.Icon, enter.Price.Amount);
        root.Add(parts);
        return root;
    }

    private static void AddLevelPicker(RectNode well, UIDungeonChooseComponents parts)
    {
        // Both badges take this one place, so that swapping them moves nothing, and the number is
        // added after them to lie on top.
        var badge = At.Center(260, 236);
        parts.ImageCurrentLevel = well.AddPicture("Current", "dungeon_badge_next", badge);
        parts.ImageCompletedLevel = well.AddPicture("Cleared", "dungeon_badge_cleared", badge);
        parts.TextLevelNumber = well.AddLabel("Number", TextStyle.Title with { Size = 80 }, At.Center(150, 110, y: 10));
        parts.AnimationLevelNumber = parts.TextLevelNumber.Node.AddClips("ui_pop");
        (parts._buttonLeft, parts.ImageLeftArrow) = Arrow("btn_Left", "icon_left", -270);
        (parts._buttonRight, parts.ImageRightArrow) = Arrow("btn_Right", "icon_right", 270);

        (Button, Picture) Arrow(string name, string icon, float x)
        {
            // The touch area, 200 by 220, is larger than the icon of 130. Centred 270 from the
            // middle, it begins at 170, which is 40 clear of the badge's edge at 130.
            var button = well.AddHotspot(name, At.Center(200, 220, x));
            return (button, button.Node.AddIcon("Icon", icon, At.Center(130, 130)));
        }
    }

    /// <summary>It hides the tabs too, as another page would cover the only way out.</summary>
    private static Node Running()
    {
        var (root, panel, _, _) = Frames.Page(Frames.HubHeight, coversTabs: true, hasCloseButton: false);
        // Starts 4 below the header's 112 and ends at 116 + 380 = 496, which leaves 10 before the
        // description at 506.
        var banner = panel.AddPicture("Banner", "dungeon_banner_gems", At.Top(HeaderHeight + 4, 840, 380));
        var status = banner.Node.AddLabel("Status", TextStyle.Title, At.Left(30, 400, 200));
        status.RectNode.Playing("ui_sway");
        var exit = panel.AddTextButton("btn_Exit", Tone.Red, At.Bottom(30, 380, 116));
        var parts = new UIDungeonRunningComponents
        {
            imageBanner = banner,
            textContentIng = status,
            textContentIntroduce = panel.AddLabel("Describe", TextStyle.Body, At.TopRow(506, 104, Frames.Margin)),
            _buttonExit = exit.Button,
            textBtnExit = exit.Label,
        };
        AddHeader(panel, parts, right: 24);
        root.Add(parts);
        return root;
    }
}
