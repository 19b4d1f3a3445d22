/*
 * Builds the research page, a scrolling tree above an info panel, and the popup for a finished
 * research. AddNode makes one study with its connectors and state pictures, and it serves both the
 * tree's rows and the icon of the info panel. AddInfo lays out that panel and passes one
 * UIResearchInfoComponents to AddStart and AddRunning, which fill in their share of it. Many
 * pictures for different states share one rectangle, so these templates rely on other code to
 * switch on the right ones.
 */
namespace Rubblefoot.Content;

/// <summary>The research page and the popup of a finished research.</summary>
public sealed class ResearchLayouts : IContentPack
{
    /// <summary>The most researches that a row of the tree may hold.</summary>
    public const int NodesPerRow = 3;

    private const float NodeSize = 176;
    /// <summary>
    /// The distance from one row to the next. AddConnectors takes the length of the links from it,
    /// so RowHeight and NodeSize can change without breaking the joins.
    /// </summary>
    private const float RowHeight = 300;
    /// <summary>
    /// Used twice, as the bottom inset of the wall and as the height of the info panel, so that the
    /// two meet without overlapping.
    /// </summary>
    private const float InfoHeight = 490;

    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate(UIViewDefine.UIResearchView, Page);
        assets.AddTemplate(UIViewDefine.UIResearchingDoneView, Done);
    }

    private static Node Page()
    {
        var (root, panel, title, close) = Frames.Page(Screen.Size.Y - Frames.TopBarHeight, coversTabs: true);
        var purse = panel.AddWell("Ore", At.TopLeft(24, 28, 260, 68));
        var wall = panel.AddPicture("Wall", "research_wall", At.Fill(24, 116, 24, InfoHeight)).Node;
        var tree = wall.AddRecyclingList("Tree", At.Fill(6), RowHeight, spacing: 0);
        // The row's nodes stand in a strip of their own, whose pivot is moved to the left edge and
        // whose X is then set to 0. Changing the pivot shifts what the position refers to, so X
        // has to be set again with it.
        var area = tree.Items[0].AddGroup("Nodes", At.TopRow(34, NodeSize));
        (area.Pivot, area.AnchoredPosition) = (new Vector2(0, 0.5f), area.AnchoredPosition with { X = 0 });
        // The row gets its full number of nodes at once, all hidden and all at the same left
        // position. Other code has to place and show those that a row needs; shown as they are,
        // they would lie on top of each other.
        tree.Items[0].Add(new UIResearchItemRowComponents
        {
            Rt = area,
            Goes = [.. Enumerable.Range(0, NodesPerRow).Select(_ => AddNode(area, At.Left(0, NodeSize, NodeSize)).Hidden())],
        });
        // One marker serves the whole tree, so it hangs on the list and not in a row. It is 264
        // wide against a node's 176, which leaves a rim of 44 on every side.
        var selection = tree.Node.AddGroup("Selected", At.Center(264, 264)).Hidden();
        selection.AddPicture("Halo", "research_halo", At.Fill()).RectNode.Playing("ui_spin");
        root.Add(new UIResearchComponents
        {
            TextTitle = title,
            TextOreCount = purse.AddPrice("Count", "icon_ore", At.Fill(16, 6, 16, 6), Alignment.Left).Amount,
            ScrollView = tree,
            RTSelected = selection,
            GoInfo = AddInfo(panel),
            _buttonClose = close!,
        });
        return root;
    }

    /// <summary>
    /// Builds a study from back to front: dark links, gold links over them, then the button with
    /// its pictures. The gold set has the same shape as the dark one and covers it where shown. The
    /// pictures for open, maximum and locked fill the same area, so their order decides which one
    /// is seen if several are on.
    /// </summary>
    private static RectNode AddNode(Node parent, At at)
    {
        var node = parent.AddGroup("Study", at);
        var parts = node.Add<UIResearchItemComponents>();
        (parts.RtBlack, parts.RtBlackStraight, parts.RtBlackLines) = AddConnectors(node, "Black", Color.Rgb(0x8575B8));
        (parts.RtWhite, parts.RtWhiteStraight, parts.RtWhiteLines) = AddConnectors(node, "White", Palette.Gold);
        parts._button = node.AddHotspot("btn_Select", At.Fill());
        var body = parts._button.Node;
        body.AddPicture("Base", "ui_circle", At.Fill(8), Palette.Plum);
        parts.ImageUnlock = body.AddPicture("Open", "research_rune_open", At.Fill());
        parts.ImageMaxLv = body.AddPicture("Max", "research_rune_max", At.Fill());
        parts.ImageContent = body.AddPicture("Icon", "research_101", At.Center(108, 108, y: 6));
        parts.ImageLock = body.AddPicture("Locked", "research_rune_locked", At.Fill());
        parts.ImageLock.Node.AddIcon("Lock", "icon_lock", At.TopRight(-4, -4, 60, 60));
        // The 44 in the border scale is the plate's own height, so change both together. The plate
        // leaves an edge of 3 around the level bar: 156 by 44 against 150 by 38, with bottoms at
        // -19 and -16.
        body.AddPicture("Rim", "ui_pill", At.Bottom(-19, 156, 44), Palette.Accent).BorderScale = 44f / 96;
        var bar = body.AddBar("Level", Tone.Green, At.Bottom(-16, 150, 38));
        bar.Slider.Node.Add<SliderExtension>();
        (parts.SliderProgress, parts.TextProgress) = (bar.Slider, bar.Text);
        parts.ImageRed = body.AddPlainDot(inset: 8);
        return node;
    }

    /// <summary>
    /// Makes one colour's set of links from a node down to the next row: a straight one and as many
    /// slanted ones as a row has nodes. The set hangs below the node and is 300 - 176 = 124 high,
    /// which is the gap between two rows of nodes. Its width is 0, so positions inside count from
    /// the node's centre line.
    /// </summary>
    private static (RectNode, RectNode, List<RectNode>) AddConnectors(Node node, string name, Color color)
    {
        const float Drop = RowHeight - NodeSize, Overhang = 12;
        var root = node.AddGroup(name, At.Bottom(-Drop, 0, Drop));
        // The picture reaches 12 past the gap at both ends, 124 + 24 = 148 high, so that its ends
        // run under the nodes and no seam shows.
        var straight = root.AddPicture("Straight", "research_link_straight", At.Center(2 * Overhang, Drop + 2 * Overhang), color).RectNode;
        return (root, straight, [.. Enumerable.Range(0, NodesPerRow).Select(AddSlanted)]);

        RectNode AddSlanted(int index)
        {
            // The pivot in the middle of the left edge, set at position zero, pins the line's
            // start to the node's centre line. A new width or a turn then moves the far end alone.
            // The picture inside fills the group with an overhang of 12 and follows its size.
            var line = root.AddGroup($"Slanted_{index}", At.Center(200, Drop));
            (line.Pivot, line.AnchoredPosition) = (new Vector2(0, 0.5f), Vector2.Zero);
            line.AddPicture("Line", "research_link_slanted", At.Fill(-Overhang), color);
            return line;
        }
    }

    private static Node AddInfo(Node panel)
    {
        var info = panel.AddGroup("Info", At.BottomRow(0, InfoHeight, 24));
        // The card ends at 16 + 250 = 266. The strip below it starts at 490 - 24 - 188 = 278,
        // which leaves a gap of 12.
        var card = info.AddCard("Card", At.TopRow(16, 250));
        var parts = info.Add(new UIResearchInfoComponents
        {
            GoIcon = AddNode(card, At.Left(32, NodeSize, NodeSize, 12)),
            TextTitle = card.AddLabel("Name", TextStyle.CardName with { Size = 44 }, At.TopLeft(240, 22, 760, 64), Alignment.Left),
            ImageOneRowBG = card.AddPicture("Value", "ui_round", At.Fill(232, 96, 28, 32), Palette.Plum),
            ImageTwoRowBG = card.AddPicture("Values", "ui_round", At.Fill(232, 96, 28, 32), Palette.Plum),
        });
        // The icon is a complete study with its button, so its picture is told to ignore the
        // pointer; otherwise it could be pressed like a node in the tree. The lookup depends on
        // the name that AddNode gives the button.
        parts.GoIcon.Find("btn_Select")!.Require<Picture>().TakesPointer = false;
        parts.TextOneRowInfo = parts.ImageOneRowBG.Node.AddLabel("Text", TextStyle.Caption, At.Fill(24, 8, 24, 8), Alignment.Left);
        // The two lines fit the plate, which is 250 - 96 - 32 = 122 high: 8 to 60 and 62 to 114,
        // with 8 left below. AddValueLine reads parts, so it can run only after the initializer
        // above.
        parts.TextFirstRowInfo = AddValueLine("Now", 8, "research_now");
        parts.TextSecondRowInfo = AddValueLine("Next", 62, "research_next");

        var strip = At.BottomRow(24, 188);
        AddStart(info.AddWell("Start", strip), parts);
        // Takes the same strip as the start controls and is added after them. While it is active
        // it covers them, and being blocking it keeps presses from reaching them.
        parts.ImageResearchingBG = info.AddPicture("Running", "ui_card_violet", strip).Blocking();
        AddRunning(parts.ImageResearchingBG.Node, parts);
        return info;

        Label AddValueLine(string name, float y, string key)
        {
            var line = parts.ImageTwoRowBG.Node.AddGroup(name, At.TopRow(y, 52, 24));
            line.AddLabel("When", TextStyle.Hint, At.Left(0, 120, 52), Alignment.Left).Saying(key);
            return line.AddLabel("Text", TextStyle.Caption, At.Fill(130, 0, 0, 0), Alignment.Left);
        }
    }

    private static void AddStart(Node strip, UIResearchInfoComponents parts)
    {
        parts.ImageLeftTime = strip.AddIcon("Clock", "icon_clock", At.Left(48, 72, 72));
        parts.TextLeftTime = strip.AddLabel("Time", TextStyle.Heading, At.Left(132, 180, 64), Alignment.Left);
        // The plate for the maximum level and the research button share this place, so one of them
        // should be shown at a time.
        var place = At.Center(400, 140);
        (parts.ImageButtonLvMax, parts.TextButtonLvMax) = strip.AddMaxPlate("Max", place);
        parts._buttonLv = strip.AddHotspot("btn_Research", place);
        var button = parts._buttonLv.Node;
        parts.ImageButtonLvUp = button.AddPicture("Open", Buttons.Face(Tone.Green), At.Fill());
        parts.ImageButtonLvUpDisable = button.AddPicture("Locked", Buttons.Face(Tone.Grey), At.Fill());
        var caption = At.Fill(16, 4, 16, Buttons.Lip + 2);
        parts.TextButtonLvUpDisable = parts.ImageButtonLvUpDisable.Node.AddLabel("Text", TextStyle.Heading, caption);

        var open = parts.ImageButtonLvUp.Node;
        parts.TextButtonLvUp = open.AddLabel("Text", TextStyle.Heading, At.Center(360, 52, y: 32));
        var price = open.AddPrice("Price", "icon_ore", At.Center(360, 52, y: -22));
        parts.TextButtonLvUpCount = price.Amount;
        // The clone keeps the place, size and style of the price and stays under the same parent,
        // so either label can stand beside the ore icon. The new name and colour are set after
        // cloning and touch the copy alone.
        parts.TextButtonLvUpLackCount = price.Amount.Node.Clone(price.Amount.Node.Parent).Require<Label>();
        (parts.TextButtonLvUpLackCount.Node.Name, parts.TextButtonLvUpLackCount.Color) = ("Lack", Palette.Loss);
    }

    private static void AddRunning(Node strip, UIResearchInfoComponents parts)
    {
        parts.TextResearching = strip.AddLabel("Name", TextStyle.Caption with { Size = 32 }, At.TopLeft(32, 16, 450, 84), Alignment.Left);
        strip.AddGroup("Flask", At.BottomLeft(32, 26, 60, 60)).Playing("ui_sway").AddIcon("Icon", "icon_flask", At.Center(60, 60));
        parts.TextResearchingLeftTime =
            strip.AddLabel("Time", TextStyle.Highlight with { Size = 52 }, At.BottomLeft(104, 22, 360, 68), Alignment.Left);
        var ad = strip.AddPriceButton("btn_Ad", Tone.Blue, "icon_ad", At.Right(280, 244, 128, 4));
        // The button ends 24 + 244 = 268 from the right edge, and the one for the ad starts at
        // 280, so 12 lie between them.
        var diamond = strip.AddPriceButton("btn_Diamond", Tone.Green, "icon_diamond", At.Right(24, 244, 128, 4));
        (parts._buttonAd, parts.TextResearchingAd, parts.TextResearchingAdCount) = (ad.Button, ad.Label, ad.Price.Amount);
        (parts._buttonDiamond, parts.TextResearchingDiamond, parts.TextResearchingDiamondCount) =
            (diamond.Button, diamond.Label, diamond.Price.Amount);
    }

    /// <summary>
    /// The popup is made without a close button, so that member of the tuple is dropped and btn_OK
    /// is the one button built here. Its text is not set here but handed on as TextButton.
    /// </summary>
    private static Node Done()
    {
        var (root, panel, title, _) = Frames.Popup(820, 860, hasCloseButton: false);
        var stage = panel.AddSpotlight("Stage", At.TopRow(Frames.TitleHeight, 440, Frames.Margin), Palette.Gold);
        // The research icon is added later as a child of this rune, so it takes part in the rune's
        // animation. The name stands on the stage and stays still.
        var rune = stage.AddPicture("Rune", "research_rune_max", At.Center(280, 280, y: 40)).RectNode.Playing("ui_pop");
        stage.AddConfetti(y: 40);
        var ok = panel.AddTextButton("btn_OK", Tone.Gold, At.Bottom(48, 380, 116));
        var gain = panel.AddWell("Gain", At.TopRow(560, 110, Frames.Margin));
        root.Add(new UIResearchingDoneComponents
        {
            TextTitle = title,
            ImageIcon = rune.AddPicture("Icon", "research_101", At.Center(172, 172, y: 4)),
            TextName = stage.AddLabel("Name", TextStyle.Title, At.BottomRow(24, 76, 24)),
            TextDesc = gain.AddLabel("Text", TextStyle.Heading with { Color = Palette.Gain }, At.Fill(12)),
            TextButton = ok.Label,
            _button = ok.Button,
        });
        return root;
    }
}
