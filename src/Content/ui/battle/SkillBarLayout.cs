/*
 * Builds the row of battle controls just above the hub: an auto button on the left and six skill
 * slots counted from left to right. AddAuto and AddSlot lay every state of a button on top of the
 * others and show just the starting one, so a change of state only switches nodes on and off.
 * Build gathers the buttons in UISkillComponents on the root, while each slot keeps its own parts
 * in a UISkillBtnComponents.
 */
namespace Rubblefoot.Content;

/// <summary>The auto-cast button and the six skill buttons, along the bottom of the battle.</summary>
public sealed class SkillBarLayout : IContentPack
{
    public const float Height = 132;

    private const float ButtonSize = 124;
    private const float Pitch = 146;

    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UISkillView, Build);

    private static Node Build()
    {
        var (root, panel) = Frames.Overlay();
        var bar = panel.AddGroup("Bar", At.BottomRow(Frames.HubHeight + 4, Height));
        // ToArray runs AddSlot once for each slot, in order; a query left lazy would add buttons
        // again each time it was read.
        var slots = Enumerable.Range(0, 6).Select(slot => AddSlot(bar, slot)).ToArray();
        root.Add(new UISkillComponents
        {
            TransSkillBtnContainer = bar,
            goAutoButton = AddAuto(bar),
            goSkillButton_0 = slots[0],
            goSkillButton_1 = slots[1],
            goSkillButton_2 = slots[2],
            goSkillButton_3 = slots[3],
            goSkillButton_4 = slots[4],
            goSkillButton_5 = slots[5],
        });
        return root;
    }

    /// <summary>
    /// The button starts in the violet look with the lilac label; the gold face, the other label
    /// and the looping twinkles start hidden and form the second look.
    /// </summary>
    private static Node AddAuto(Node bar)
    {
        var button = bar.AddHotspot("btn_Auto", At.Left(20, 160, 96));
        button.GreysOut = true;
        var looks = button.Node.AddGroup("Container", At.Fill());
        looks.AddPicture("img_Status_0", Buttons.Face(Tone.Gold), At.Fill()).Hidden();
        looks.AddPicture("img_Status_1", Buttons.Face(Tone.Violet), At.Fill());
        looks.AddLabel("text_Desc", TextStyle.Caption, At.Fill(10, 0, 10, Buttons.Lip)).Saying("skill_auto").Hidden();
        looks.AddLabel("text_Desc_1", TextStyle.Caption with { Color = Palette.Lilac }, At.Fill(10, 0, 10, Buttons.Lip)).Saying("skill_auto");
        var twinkles = Particles.Twinkles(0xFFE566, 0) with { Rate = 5, Radius = (0.5f, 0.8f), Speed = 0.3f };
        looks.AddEffect("ui_skill_ef01", Effect.Looping(twinkles)).Hidden();
        return button.Node;
    }

    private static Node AddSlot(Node bar, int slot)
    {
        // Slots are placed from the right edge: slot 5 lies 20 from it, slot 0 lies 20 + 5 * 146 =
        // 750. The pitch leaves 22 between buttons.
        var button = bar.AddHotspot($"btn_Skill_{slot}", At.Right(20 + (5 - slot) * Pitch, ButtonSize, ButtonSize)).Node;
        // The initializer adds the children in the order written, and later ones lie on top: discs
        // first, then lock and icons, with the cool-down and release sweeps last. Reordering these
        // lines changes what covers what.
        var parts = button.Add(new UISkillBtnComponents
        {
            goStatusBg_0 = Disc("Idle", 0x3A2F5A, "skill_ring", 0x8A80AA),
            goStatusBg_1 = Disc("Ready", 0x8650C8, "skill_ring", 0xF3E6FF).Hidden(),
            goStatusBg_2 = Disc("Releasing", 0xE0683A, "skill_ring_dashed", 0xFFFFFF).Hidden(),
            goStatusBg_3 = Disc("Empty", 0x3A2F5A, "skill_ring", 0xB888E0).Hidden(),
            goLock = button.AddIcon("Lock", "icon_lock", At.Center(54, 54)).Node,
            imgIcon = Icon("Icon"),
            imgIconGrey = Icon("IconWaiting"),
            imgRoundMask_0 = Icon("CoolDown"),
            imgRoundMask_1 = button.AddPicture("Release", "ui_circle", At.Fill(14), Color.White.WithAlpha(0.35f)).Hidden(),
        });
        // The plus hangs on the Empty disc, so it shows and hides with it.
        parts.goStatusBg_3.AddIcon("Plus", "icon_plus", At.Center(50, 50));

        // The cool-down is a dark copy of the icon that sweeps away and leaves the icon in its colours.
        (parts.imgRoundMask_0.Mode, parts.imgRoundMask_0.Color) = (DrawMode.Silhouette, Palette.Ink.WithAlpha(0.78f));
        parts.imgRoundMask_0.Fill = parts.imgRoundMask_1.Fill = FillStyle.CounterClockwise;
        return button;

        Node Disc(string name, int fill, string ring, int ringTint)
        {
            var disc = button.AddPicture(name, "ui_circle", At.Fill(8), Color.Rgb(fill)).Node;
            // The negative inset undoes the disc's own inset of 8, which puts the ring on the full
            // 124 of the button.
            disc.AddPicture("Ring", ring, At.Fill(-8), Color.Rgb(ringTint));
            return disc;
        }

        // One size and place for all three copies, so that the cool-down covers the icon exactly.
        // The picture named here is only a start, and the copies begin hidden.
        Picture Icon(string name) => button.AddIcon(name, "icon_skill_boulder_toss", At.Center(92, 92)).Hidden();
    }
}
