/*
 * Builds the strip at the top of the battle as five groups that share one place, one for each kind
 * of display: progress, boss time, loop, and two dungeons. The local function Group creates each
 * of them hidden with a name label, and Build then adds the bars, buttons or readouts. All parts
 * go into one UILevelMsgComponents, where the number at the end of a field tells its group, so a
 * group has to be made before the parts that hang on it.
 */
namespace Rubblefoot.Content;

/// <summary>The level's name and progress, at the top of the battle.</summary>
public sealed class LevelBarLayout : IContentPack
{
    private const float BarTop = 66;

    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UILevelMsgView, Build);

    private static Node Build()
    {
        var (root, panel) = Frames.Overlay();
        var parts = root.Add<UILevelMsgComponents>();

        (parts.transContainer_0, parts.textLevelName_0) = Group("Progress");
        parts.slider_0 = AddBar(parts.transContainer_0, Tone.Gold);
        // The strip for the dividing lines is 10 shorter and 10 lower than the bar, which leaves a
        // rim of 5 on each side.
        var lines = parts.slider_0.Node.AddGroup("Lines", At.Center(UILevelMsgView.BarLength, 26));
        lines.Add(new StackLayout { Alignment = Alignment.Center });
        parts.transLineContainer = lines;
        // A hidden pattern for the dividing lines. It hangs on the bar and not in the strip, so
        // the StackLayout gives it no place.
        parts.transLineItem = parts.slider_0.Node.AddPicture("Line", null, At.Center(UILevelMsgView.LineWidth, 26), Palette.Ink).Hidden().Node;
        parts.imgBossIcon_0 = AddBadge(parts.slider_0.Node);

        (parts.transContainer_1, parts.textLevelName_1) = Group("BossTime");
        parts.slider_1 = AddBar(parts.transContainer_1, Tone.Red);
        parts.slider_1.Node.AddIcon("Clock", "icon_clock", At.Left(-44, 64, 64));
        // This badge keeps its skull: the returned icon is not stored, unlike the one of the
        // progress bar.
        AddBadge(parts.slider_1.Node);

        (parts.transContainer_2, parts.textLevelName_2) = Group("Loop");
        // The top of -4 and the height of 240 put the middle of the rays at 116, level with the
        // middle of the button, which spans 66 to 166.
        var rays = parts.transContainer_2.AddPicture("Rays", "ui_rays", At.Top(BarTop - 70, 240, 240, -140), Palette.Gold);
        parts.transRotationImg = rays.RectNode.Playing("ui_quick_spin");
        var boss = parts.transContainer_2.AddTextButton("btn_Boss", Tone.Red, At.Top(BarTop, 380, 100), "icon_skull");
        boss.Label.Saying("level_boss_button");
        (parts._buttonBoss, parts.imgBossIcon_2) = (boss.Button, boss.Button.Node.Find("Icon")!.Require<Picture>());
        // The bubble starts 12 below the button (66 + 112 = 178 against 166) and stays hidden
        // until there is something to say.
        parts.goTextTips = parts.transContainer_2.AddPicture("Tips", "ui_bubble", At.Top(BarTop + 112, 560, 110)).RectNode.Playing("ui_pop").Hidden();
        parts.textTips = parts.goTextTips.AddLabel("Text", TextStyle.CardBody, At.Fill(20, 8, 20, 8));
        parts.goTextTips.Add<KeepClear>();
        parts.goTextTips.Add<OverBattle>();

        (parts.transContainer_3, parts.textLevelName_3) = Group("DiamondDungeon");
        // Readouts are 220 wide, so centres at -125 and 125 leave a gap of 30 between the two.
        parts.textCount_3 = AddReadout(parts.transContainer_3, "Areas", "icon_flag", -125);
        parts.textTimer_3 = AddReadout(parts.transContainer_3, "Timer", "icon_clock", 125);

        (parts.transContainer_4, parts.textLevelName_4) = Group("GoldDungeon");
        parts.textCount_4 = AddReadout(parts.transContainer_4, "Gold", "icon_gold", -125);
        parts.textTimer_4 = AddReadout(parts.transContainer_4, "Timer", "icon_clock", 125);
        // Two units below the gold pill, which ends at BarTop + 56, and centred on it by the same
        // -125.
        parts.textDesc_4 = parts.transContainer_4.AddLabel("Desc", TextStyle.Small, At.Top(BarTop + 58, 240, 40, -125));
        return root;

        (Node, Label) Group(string name)
        {
            var group = panel.AddGroup(name, At.Top(Frames.TopBarHeight - 6, 680, 180)).Hidden();
            group.Add<OverBattle>();
            return (group, group.AddLabel("Name", TextStyle.Title with { Size = 46 }, At.TopRow(0, 62)));
        }
    }

    private static Slider AddBar(Node group, Tone tone) => group.AddBar("Bar", tone, At.Top(BarTop + 8, UILevelMsgView.BarLength + 10, 36)).Slider;

    /// <summary>
    /// Returns the icon inside the frame, not the frame, so that a caller can swap the boss picture
    /// while the frame goes on pulsing.
    /// </summary>
    private static Picture AddBadge(Node bar) =>
        bar.AddPicture("Badge", "frame_round_6", At.Right(-50, 70, 70)).RectNode.Playing("ui_pulse").AddIcon("Icon", "icon_skull", At.Center(46, 46));

    /// <summary>
    /// The icon juts 8 out of the pill and ends at 54; the text therefore begins at 56.
    /// </summary>
    private static Label AddReadout(Node group, string name, string icon, float x)
    {
        var pill = group.AddPicture(name, "ui_pill", At.Top(BarTop, 220, 56, x), Palette.Veil).Node;
        pill.AddIcon("Icon", icon, At.Left(-8, 62, 62));
        return pill.AddLabel("Text", TextStyle.Caption, At.Fill(56, 0, 12, 0));
    }
}
