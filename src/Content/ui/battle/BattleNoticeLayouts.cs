namespace Rubblefoot.Content;

/// <summary>What flashes up over the battle without catching a tap: the boss splash, the settlement and the power gain.</summary>
public sealed class BattleNoticeLayouts : IContentPack
{
    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate(UIViewDefine.UIVSView, Versus);
        assets.AddTemplate(UIViewDefine.UILevelSettlementView, Settlement);
        assets.AddTemplate(UIViewDefine.UIIntensifyFCView, PowerGain);
    }

    private static Node Versus()
    {
        var (root, panel) = Frames.Overlay();
        var splash = panel.AddGroup("Splash", At.TopRow(340, 480)).Playing("ui_versus");
        // The notices find other room while the boss is announced: a tip or a power gain over the two faces would hide the fight's turn.
        splash.Add<KeepClear>();
        var hero = splash.AddGroup("Hero", At.Center(620, 420, y: 20));
        hero.AddPicture("Slab", "versus_slab", At.Fill(), Color.Rgb(0x4FA8F0));
        var boss = splash.AddGroup("Boss", At.Center(620, 420, y: -20));
        boss.AddPicture("Slab", "versus_slab", At.Fill(), Color.Rgb(0xF0506A)).Node.LocalRotation = 180;
        var parts = root.Add(new UIVSComponents
        {
            imageMainRole = hero.AddIcon("Portrait", "picture_hero", At.Center(440, 440, -40, 20)),
            imageBoss = boss.AddPicture("Portrait", null, At.Center(0, 0, 40, 20)),
        });
        parts.imageBoss.Node.LocalScale = new Vector3(0.8f);
        splash.AddPicture("Versus", "versus", At.Center(272, 200));
        return root;
    }

    private static Node Settlement()
    {
        var (root, panel) = Frames.Overlay();
        // As narrow as the power band, to pass between the two columns of the play screen's entrances, which it takes no tap from.
        var card = panel.AddGroup("Card", At.Top(340, 740, 380)).Playing("ui_pop");
        // Behind the crown, and small enough that even turned it stays between the columns.
        card.AddRays("Rays", At.Center(520, 520, y: 150), Palette.Gold.WithAlpha(0.7f));
        var parts = root.Add(new UILevelSettlementComponents { textTitle = Frames.Decorate(root, card, hasCloseButton: false).Title });
        card.Add(new WidgetGroup { TakesPointer = false });
        card.AddIcon("Crown", "icon_crown", At.Top(-124, 110, 110)).Node.Add<KeepClear>();
        (parts.textDesc_0, parts.textNum_0) = Row(0, "icon_skull");
        (parts.textDesc_1, parts.textNum_1) = Row(1, "icon_building");
        (parts.textDesc_2, parts.textNum_2) = Row(2, "icon_gold");
        card.AddEffect("Twinkles", Effect.Once(Particles.Twinkles(0xFFE566, 18)), y: 170, zoom: 2.6f);
        return root;

        (Label, Label) Row(int index, string icon)
        {
            var row = card.AddWell($"Row_{index}", At.TopRow(96 + index * 84, 74, Frames.Margin));
            row.AddIcon("Icon", icon, At.Left(16, 58, 58));
            return (row.AddLabel("Desc", TextStyle.Caption, At.Left(92, 340, 60), Alignment.Left),
                row.AddLabel("Number", TextStyle.Highlight, At.Right(24, 190, 60), Alignment.Right));
        }
    }

    private static Node PowerGain()
    {
        var (root, panel) = Frames.Overlay();
        // Narrow enough to pass between the two columns of the play screen's entrances.
        var band = panel.AddPicture("Band", "ui_band", At.Top(330, 740, 110), Palette.Veil).RectNode;
        var rays = band.AddRays("Rays", At.Center(120, 120, -270), Palette.Gold);
        band.AddIcon("Icon", "icon_power", At.Center(104, 104, -270));
        var loss = band.AddIcon("Loss", "icon_arrow", At.Center(52, 52, 90)).Node;
        loss.LocalRotation = -90;
        var parts = root.Add(new UIIntensifyFCComponents
        {
            canvasGroup = panel.Require<WidgetGroup>(),
            band = band,
            textData_0 = band.AddLabel("Power", TextStyle.Highlight with { Size = 58 }, At.Center(260, 90, -70)),
            textData_1 = band.AddLabel("Change", TextStyle.Heading, At.Center(220, 70, 235), Alignment.Left),
            goEffect = rays,
            goAddImage = band.AddIcon("Gain", "icon_up", At.Center(52, 52, 90)).Node,
            goReduceImage = loss,
            animation_0 = band.AddClips("ui_pop"),
            particleSystem = band.AddEffect("Twinkles", Effect.Once(Particles.Twinkles(0xFFE566, 10)), -270, zoom: 1.4f),
            colorAdd = Palette.Gain,
            colorReduce = Palette.Loss,
        });
        parts.particleSystem.PlayOnEnable = false;
        parts.canvasGroup.Alpha = 0;
        return root;
    }
}
