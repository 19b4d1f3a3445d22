/*
 * Builds the blessing popup and the ad VIP popup. Blessings makes three cards with one Card
 * method, a strip with the VIP level below them and, last, a hidden level-up tip; Vip makes a
 * medal, a progress bar and two bonus rows. Each fills a components object with the nodes that
 * change and puts it on the root once it is complete. Fixed texts are set with Saying, while the
 * labels handed over are left for the view to fill.
 */
namespace Rubblefoot.Content;

/// <summary>The three blessings, and the ad VIP panel that opens from them.</summary>
public sealed class BlessingLayouts : IContentPack
{
    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate(UIViewDefine.UIBlessingBuffView, Blessings);
        assets.AddTemplate(UIViewDefine.UIVideoVipView, Vip);
    }

    private static Node Blessings()
    {
        var (root, panel, title, close) = Frames.Popup(1020, 1290);
        panel.AddLabel("Hint", TextStyle.Hint, At.TopRow(92, 84, Frames.Margin)).Saying("blessing_hint");
        var parts = new UIBlessingBuffComponents
        {
            textTitle = title,
            _buttonClose = close!,
            itemComponents_1 = Card(panel, 1, "blessing_might"),
            itemComponents_2 = Card(panel, 2, "blessing_fortune"),
            itemComponents_3 = Card(panel, 3, "blessing_stone"),
        };

        var vip = panel.AddWell("Vip", At.BottomRow(44, 200, Frames.Margin));
        vip.AddIcon("Medal", "vip_medal", At.Left(16, 190, 176));
        parts.textVip = vip.AddLabel("Level", TextStyle.Highlight, At.TopLeft(224, 18, 460, 60), Alignment.Left);
        parts.textDesc_0 = vip.AddLabel("Attack", TextStyle.Body, At.TopLeft(224, 82, 460, 48), Alignment.Left);
        parts.textDesc_1 = vip.AddLabel("Health", TextStyle.Body, At.TopLeft(224, 130, 460, 48), Alignment.Left);
        var details = vip.AddTextButton("btn_Vip", Tone.Violet, At.Right(24, 220, 104));
        details.Label.Saying("vip_details");
        parts._buttonVideoVip = details.Button;

        // Comes last on the panel so that the tip draws over the cards and the strip, and before
        // root.Add so that its fields are set by then.
        AddUpgradeTip(panel, parts);
        root.Add(parts);
        return root;
    }

    /// <summary>
    /// Lays out one blessing and returns the components attached to its card. The type runs from 1
    /// to 3 and sets the column: (type - 2) * 318 gives -318, 0 and 318, so cards of 304 stand 14
    /// apart. The picture names two sprites: "blessing_might" also needs "blessing_might_niche".
    /// </summary>
    private static UIBlessingBuffItemComponents Card(RectNode panel, int type, string picture)
    {
        var card = panel.AddCard($"Blessing{type}", At.Top(186, 304, 836, x: (type - 2) * 318));
        var niche = card.AddGroup("Niche", At.Top(18, 268, 330));
        niche.AddPicture("Back", picture + "_niche", At.Fill());
        // A group without size: rays and glow spread around its centre and are switched together
        // as goInForceBg. The emblem goes in later and stays in front of them.
        var inForce = niche.AddGroup("InForce", At.Center(0, 0, y: 12));
        inForce.AddRays("Rays", At.Center(264, 264), Color.White);
        inForce.AddPicture("Glow", "ui_glow", At.Center(264, 264), Palette.Gold).RectNode.Playing("ui_pulse");
        niche.AddPicture("Emblem", picture, At.Center(260, 220, y: 20)).RectNode.Playing("ui_sway");

        var bar = card.AddBar("Exp", Tone.Green, At.TopRow(632, 44, 22));
        bar.Slider.Node.Add<SliderExtension>();
        var button = card.AddButton("btn_Collect", Tone.Gold, At.BottomRow(26, 116, 20));
        var face = At.Fill(12, 4, 12, Buttons.Lip + 2);
        // The button holds three contents in the same space: the ad icon with its text, the timer,
        // and a plain text. None is hidden here; the components give the view each of them to
        // switch.
        var video = button.Node.AddGroup("Video", At.Fill());
        video.AddIcon("Icon", "icon_ad", At.Left(16, 58, 58, Buttons.Lip / 2));
        var timer = button.Node.AddLabel("Timer", TextStyle.Highlight, At.BottomRow(14, 52, 12));

        // The timer's caption is its child and so hides with it. In the button's 116 the timer
        // spans 50 to 102 from the top, and the caption, 38 higher, starts at 12.
        return card.Add(new UIBlessingBuffItemComponents
        {
            _buttonCollect = button,
            goInForceBg = inForce,
            goVideoPart = video,
            goRedpoint = button.Node.AddRedDot(),
            textTitle = card.AddLabel("Title", TextStyle.CardName with { Size = 34 }, At.TopRow(354, 92, 16)),
            textDesc = card.AddLabel("Desc", TextStyle.CardBody with { Size = 30 }, At.TopRow(448, 120, 18)),
            textLevel = LevelLine(card, TextStyle.CardName, At.TopRow(578, 48, 22)),
            slider = bar.Slider,
            textSliderMsg = bar.Text,
            textCollectBtnDesc = button.Node.AddLabel("Text", TextStyle.Heading, face),
            textVideoDesc = video.AddLabel("Text", TextStyle.Caption, At.Fill(76, 4, 12, Buttons.Lip + 2)),
            textTimer = timer,
            textTimerDesc = timer.Node.AddLabel("Desc", TextStyle.Small with { Size = 26 }, At.TopRow(-38, 40)),
            particleSystem = LevelUpBurst(niche),
        });
    }

    private static ParticleEmitter LevelUpBurst(Node niche)
    {
        // 0xFFE566 is the value of Palette.Gold written out, so a change to the palette does not
        // reach it. With PlayOnEnable off, the burst waits to be started instead of firing when
        // its card appears.
        var burst = niche.AddEffect("LevelUp", Effect.Once(Particles.Ring(0xFFE566, 2), Particles.Twinkles(0xFFE566, 20)), zoom: 1.6f);
        burst.PlayOnEnable = false;
        return burst;
    }

    /// <summary>"Lv." and the number that code fills in.</summary>
    private static Label LevelLine(Node parent, TextStyle style, At at)
    {
        var line = parent.AddGroup("Level", at);
        // The caption ends at the middle and the number starts 10 past it, so the pair stays
        // together whatever the digits. A card's line is 304 - 2 * 22 = 260 wide: caption 0 to
        // 130, number 140 to 260.
        var half = At.Left(0, line.Width / 2, line.Height);
        line.AddLabel("Caption", style, half, Alignment.Right).Saying("blessing_level");
        return line.AddLabel("Number", style, At.Right(0, line.Width / 2 - 10, line.Height), Alignment.Left);
    }

    /// <summary>
    /// Writes the tip's labels, clips and listener into parts. The shade, 1500 by 1200, is far
    /// larger than the tip's 760 by 300 so that it dims the popup around it.
    /// </summary>
    private static void AddUpgradeTip(RectNode panel, UIBlessingBuffComponents parts)
    {
        var tip = panel.AddGroup("UpgradeTip", At.Center(760, 300, y: 60)).Hidden();
        tip.Add<WidgetGroup>();
        tip.AddPicture("Shade", "ui_glow", At.Center(1500, 1200), Palette.Backdrop);
        tip.AddRays("Rays", At.Center(760, 760), Palette.Gold.WithAlpha(0.8f));
        tip.AddPicture("Plate", "ui_panel", At.Fill());
        tip.AddIcon("Wings", "icon_blessing", At.Top(-84, 160, 160));
        parts.textDesc_UpgradeTips = tip.AddLabel("Name", TextStyle.Heading, At.TopRow(84, 60, 40));
        parts.textLevel_UpgradeTips = LevelLine(tip, TextStyle.Highlight with { Size = 72 }, At.TopRow(150, 100, 40));
        tip.AddIcon("Up", "icon_up", At.BottomRight(150, 60, 84, 84));
        parts.animation_UpgradeTips = tip.AddClips(UIBlessingBuffView.AnimationName);
        parts.animationEventListener = tip.Add<AnimationEventListener>();
    }

    private static Node Vip()
    {
        var (root, panel, title, close) = Frames.Popup(860, 1040);
        var stage = panel.AddSpotlight("Stage", At.TopRow(104, 440, Frames.Margin), Palette.Gold);
        stage.AddPicture("Medal", "vip_medal", At.Top(24, 340, 316)).RectNode.Playing("ui_sway");
        // The bar stops 64 short of the margins, where the icons of 80 stand, so each icon covers
        // 16 of the bar's end; they are added after it to lie on top.
        var bar = panel.AddBar("Progress", Tone.Gold, At.TopRow(568, 56, Frames.Margin + 64));
        panel.AddIcon("Ads", "icon_ad", At.TopLeft(Frames.Margin, 556, 80, 80));
        panel.AddIcon("Next", "icon_crown", At.TopRight(Frames.Margin, 554, 80, 80));
        root.Add(new UIVideoVipComponents
        {
            textTitle = title,
            _buttonClose = close!,
            textVip = stage.AddLabel("Level", TextStyle.Highlight with { Size = 60 }, At.BottomRow(16, 84, 20)),
            slider = bar.Slider,
            textSlider = bar.Text,
            textValue_0 = Bonus("Attack", "icon_attribute_101", 652),
            textValue_1 = Bonus("Health", "icon_attribute_102", 766),
            textDesc = panel.AddLabel("Desc", TextStyle.Hint, At.BottomRow(40, 120, Frames.Margin + 10)),
        });
        return root;

        Label Bonus(string name, string icon, float y)
        {
            var card = panel.AddCard(name, At.TopRow(y, 104, Frames.Margin));
            card.AddIcon("Icon", icon, At.Left(24, 72, 72, 3));
            return card.AddLabel("Value", TextStyle.CardName, At.Fill(116, 8, 24, 14), Alignment.Left);
        }
    }
}
