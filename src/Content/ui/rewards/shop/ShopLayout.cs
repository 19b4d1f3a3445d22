/*
 * Builds the shop page with three summon columns, a guide hand, the table of odds and the tabs,
 * and registers it as a template. Column makes one banner with its level bar and buttons and
 * returns the widgets, which Build spreads over the numbered fields of the summon components.
 * AddTabs comes after the columns because it collects the red dots already below the summon page
 * and ties them to the one on the first tab.
 */
namespace Rubblefoot.Content;

/// <summary>The shop: three tall banners side by side, each with its summon level and its three ways to draw.</summary>
public sealed class ShopLayout : IContentPack
{
    /// <summary>
    /// The pitch leaves 12 between columns, and the three together span 1032 (2 * 348 + 336).
    /// </summary>
    private const float ColumnWidth = 336, ColumnHeight = 1190, ColumnPitch = 348, BannerHeight = 580;
    private const float ButtonWidth = 304, ButtonHeight = 132, ButtonPitch = 142;

    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UIShopView, Build);

    private static Node Build()
    {
        var (root, panel, title, close) = Frames.Page(ColumnHeight + 150);
        // The insets add up to the 150 that the page has beyond ColumnHeight (126 + 24), so the
        // columns fill this group exactly from top to bottom.
        var page = panel.AddGroup("Summon", At.Fill(0, 126, 0, 24));
        var summon = page.Add(new UIShop_SummonComponents { textTitle_3 = title });
        (summon.buttonComponents_0_0, summon.buttonComponents_0_1, summon.uivideoButton_0, summon.textTitle_0, summon.textSummonLevel_0,
            summon.sliderSummonLevel_0, summon.textSummonProgress_0, summon.goUpgradeTips_0, summon.goLockPart_0) = Column(page, 0, "partners");
        (summon.buttonComponents_1_0, summon.buttonComponents_1_1, summon.uivideoButton_1, summon.textTitle_1, summon.textSummonLevel_1,
            summon.sliderSummonLevel_1, summon.textSummonProgress_1, summon.goUpgradeTips_1, summon.goLockPart_1) = Column(page, 1, "skills");
        (summon.buttonComponents_2_0, summon.buttonComponents_2_1, summon.uivideoButton_2, summon.textTitle_2, summon.textSummonLevel_2,
            summon.sliderSummonLevel_2, summon.textSummonProgress_2, summon.goUpgradeTips_2, summon.goLockPart_2) = Column(page, 2, "gear");

        // The outer node has no size and marks the spot; the pulse plays on the child, so placing
        // the hand does not disturb the animation.
        summon.goGuideClickHand = page.AddGroup("Hand", At.Center(0, 0)).Hidden();
        summon.goGuideClickHand.AddGroup("Tap", At.Center(0, 0, 90, -50)).Playing("ui_pulse").AddIcon("Icon", "icon_hand", At.Center(130, 130));
        // Goes under root, not under the page, so its veil covers the whole shop with its frame.
        summon.goChanceMsgPanel = ChancePanelLayout.Build(root);

        var shop = root.Add(new UIShopComponents { summonComponents = summon, _buttonClose = close! });
        AddTabs(panel, shop);
        return root;
    }

    /// <summary>Only the summon page has wares, so the other tabs stay out of sight.</summary>
    private static void AddTabs(Node panel, UIShopComponents shop)
    {
        var tabs = panel.AddGroup("Tabs", At.TopLeft(24, 24, 250, 80));
        (shop.textToggleItem_0_on, shop.textToggleItem_0_off) = Tab(0);
        (shop.textToggleItem_1_on, shop.textToggleItem_1_off) = Tab(1);
        (shop.textToggleItem_2_on, shop.textToggleItem_2_off) = Tab(2);
        (shop.textToggleItem_3_on, shop.textToggleItem_3_off) = Tab(3);

        // Relies on Tab(0) having run first, so that child 0 is the visible tab. The tabs lie
        // outside the summon page, so the search below does not find this dot itself.
        var dot = shop.summonComponents.summonToggleRedpoint = tabs.Children[0].AddRedDot();
        // Inactive nodes are included because dots in hidden parts would otherwise never be
        // linked. The next line sets the link back from child to parent; with no dots found, both
        // do nothing more.
        dot.Children = [.. shop.summonComponents.Node.GetAllBelow<RedpointNode>(includeInactive: true)];
        dot.Children.ForEach(child => child.Parent = dot);

        (Label On, Label Off) Tab(int index)
        {
            // The tabs fill the same rectangle, so two active ones would cover each other. Index 0
            // alone starts active, with its On caption showing.
            var tab = tabs.AddPicture($"Tab_{index}", Buttons.Face(Tone.Gold), At.Fill()).Node;
            tab.Active = index == 0;
            var caption = At.Fill(12, 4, 12, Buttons.Lip + 2);
            return (tab.AddLabel("On", TextStyle.Caption, caption), tab.AddLabel("Off", TextStyle.Caption, caption).Hidden());
        }
    }

    private static SummonColumnWidgets Column(Node page, int index, string wares)
    {
        // Index 1 is the middle column: the offsets are -348, 0 and 348.
        var column = page.AddPicture($"Item_{index}", "ui_card_violet", At.Center(ColumnWidth, ColumnHeight, (index - 1) * ColumnPitch)).Node;
        // The wares name completes two picture names, here and for the floating picture below, so
        // a new kind needs both pictures.
        var banner = column.AddPicture("Banner", "summon_banner_" + wares, At.Top(0, ColumnWidth, BannerHeight)).Node;
        banner.AddRays("Rays", At.Center(330, 330, y: -10), Color.White.WithAlpha(0.7f));
        banner.AddPicture("Wares", "summon_" + wares, At.Center(320, 320, y: -20)).RectNode.Playing("ui_sway");
        banner.AddEffect("Glints", Effect.Looping(Particles.Twinkles(0xFFF6E3, 0) with { Rate = 2.5f, Radius = (0.6f, 1.3f), Speed = (0, 0.2f) }));
        var title = banner.AddLabel("Title", TextStyle.Title, At.TopRow(26, 76, 16)).KeptClear();

        // Ends at 724 (580 + 14 + 130). The top button begins at 748 (1190 - 310 - 132), so 24 is
        // left between them.
        var levelPart = column.AddGroup("SummonLevelPart", At.TopRow(BannerHeight + 14, 130, 16));
        var level = levelPart.AddLabel("Level", TextStyle.Highlight with { Size = 46 }, At.TopLeft(8, 4, 200, 68), Alignment.Left);
        levelPart.AddIconButton("btn_Tips", Tone.Violet, "icon_info", At.TopRight(0, 0, 80, 76));
        var bar = levelPart.AddBar("Bar", Tone.Gold, At.BottomRow(0, 44));
        bar.Slider.Node.Add<SliderExtension>();

        var video = column.AddVideoButton("btn_Video", Slot(2), summonLook: true);
        video.ListenTheCDOfAdModule = video.CareAdReadyOrNot = false;
        var draw11 = column.AddDrawButton("btn_Summon11", Tone.Green, Slot(1));
        var draw35 = column.AddDrawButton("btn_Summon35", Tone.Gold, Slot(0));
        // The order must match the assignments in Build. Swapping the two draw buttons, or the
        // last two nodes, would still compile and mix them up. The tip and the lock cover are
        // created while these arguments are evaluated, after the rest of the column, so they lie
        // on top, the cover uppermost.
        return new SummonColumnWidgets(draw11, draw35, video, title, level, bar.Slider, bar.Text, UpgradeTip(column), LockCover(column));

        // Counts up from the bottom: slot 0 is at 26, slot 1 at 168 and slot 2 at 310, with 10
        // between buttons.
        static At Slot(int fromBottom) => At.Bottom(26 + fromBottom * ButtonPitch, ButtonWidth, ButtonHeight);
    }

    private static Node UpgradeTip(Node column)
    {
        // Spans 200 to 530 from the column's top, so it stays within the 580-high banner and
        // leaves the level bar visible.
        var tip = column.AddGroup("UpgradeTips", At.Top(200, ColumnWidth - 8, 330)).Hidden();
        tip.Add<WidgetGroup>();
        tip.AddClips("ui_summon_level_up");
        tip.AddPicture("Card", "ui_panel", At.Fill());
        tip.AddIcon("Crown", "icon_crown", At.Top(-56, 96, 96));
        tip.AddLabel("text_Name", TextStyle.Highlight, At.TopRow(44, 60, 14));
        // The two levels stand 96 to either side of the centre, which leaves the middle free for
        // the 64-wide arrow.
        tip.AddLabel("text_Left", TextStyle.Title, At.Top(108, 100, 80, -96));
        tip.AddIcon("Arrow", "icon_arrow", At.Top(118, 64, 64));
        tip.AddLabel("text_Right", TextStyle.Title with { Size = 64, Color = Palette.Gain }, At.Top(104, 100, 88, 96));
        tip.AddLabel("text_Desc", TextStyle.Small, At.BottomRow(26, 104, 18));
        tip.AddConfetti(y: 60);
        return tip;
    }

    private static Node LockCover(Node column)
    {
        var cover = column.AddLockCover("Lock", At.Fill(), lockSize: 130, lockY: 270);
        // Lies over the column's own buttons, so a tap on the cover lands here. The press scale of
        // 1 keeps the cover from shrinking.
        cover.Add(new Button { PressScale = 1 });
        cover.AddLabel("Text", TextStyle.Caption, At.Center(ColumnWidth - 40, 150, y: 110));
        return cover;
    }
}
