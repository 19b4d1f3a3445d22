/*
 * Builds the popup template for weapons and shields and registers it under its view key. Register
 * hands Build to the catalog as the template's builder. Build makes the node tree from the top
 * down and stores the controls in one UIEquipmentComponents on the root, which is how other code
 * reaches them. AddKind and AddBonus return what they make for Build to store, while AddPortrait
 * writes into the component itself, so the component must exist before that call.
 */
namespace Rubblefoot.Content;

/// <summary>The popup of the weapons or the shields.</summary>
public sealed class EquipmentLayout : IContentPack
{
    private const float Side = 28;

    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UIEquipmentView, Build);

    private static Node Build()
    {
        var (root, panel, title, close) = Frames.Popup(1050, 1640);
        var ui = root.Add(new UIEquipmentComponents { _buttonnClose = close! });
        ui.imgEquipmentTypeIcon = AddKind(title, "Weapons", "icon_sword", "gear_weapons");
        ui.imgEquipmentTypeIcon_1 = AddKind(title, "Shields", "icon_shield", "gear_shields");
        // The popup's own label serves AddKind just as a way to its parent, where both marks are
        // added. It is hidden because each mark brings a title of its own.
        title.Hidden();

        AddPortrait(panel.AddSpotlight("Portrait", At.TopLeft(Side, 100, 320, 392), Palette.Accent), ui);
        // Portrait and details share top 100 and height 392. The two bonus wells fill the details
        // exactly: 84 + 148 = 232, then a gap of 12, then 244 + 148 = 392.
        var details = panel.AddGroup("Details", At.TopRight(Side, 100, 658, 392));
        ui.textEquipmentName = details.AddLabel("Name", TextStyle.Title with { Size = 46 }, At.TopLeft(8, 0, 440, 76), Alignment.Left).KeptClear();
        ui.textQualityDesc = details.AddLabel("Quality", TextStyle.Caption, At.TopRight(8, 0, 200, 76), Alignment.Right);
        (ui.textInfoTitle_0, ui.textInfoDesc_0, ui.textInfoValue_0_0, ui.textInfoValue_1_0, ui.goInfoValueUp_0, ui.goInfoValueDown_0) =
            AddBonus(details.AddWell("Owning", At.TopRow(84, 148)));
        (ui.textInfoTitle_1, ui.textInfoDesc_1, ui.textInfoValue_0_1, ui.textInfoValue_1_1, ui.goInfoValueUp_1, ui.goInfoValueDown_1) =
            AddBonus(details.AddWell("Wearing", At.TopRow(244, 148)));

        (ui._buttonEquip, ui.textEquipButtonDesc) = panel.AddTextButton("btn_Equip", Tone.Gold, At.Top(508, 400, 110, -220));
        (ui._buttonIntensify, ui.textIntensifyButtonDesc) = panel.AddTextButton("btn_Intensify", Tone.Green, At.Top(508, 400, 110, 220));
        ui.redPointEquip = ui._buttonEquip.Node.AddRedDot();

        // Above the list's buttons the shelf leaves a tip its one room on the popup, where it hides neither a figure nor a button.
        var shelf = At.Fill(Side, 634, Side, 290);
        // Well and grid take the same rectangle, the well first so that it lies behind. The shelf
        // starts at 634, which is 16 below the buttons above it (508 + 110 = 618).
        panel.AddWell("Well", shelf);
        (ui.scorllRect, ui.goEquipmentItem) = panel.AddPropGrid(shelf);
        ((ui._buttonSummon, ui.textSummonButtonDesc), (ui._buttonBatchIntensify, ui.textBatchIntensifyButtonDesc)) = panel.AddListButtons(40);
        ui.redPointNode = ui._buttonBatchIntensify.Node.AddRedDot();
        return root;
    }

    /// <summary>A kind's mark carries its title, so that showing the one shows the other.</summary>
    private static Picture AddKind(Label title, string name, string icon, string key)
    {
        var mark = title.Node.Parent!.AddPicture(name, icon, At.Center(76, 76, -190, 8));
        mark.Node.AddLabel("Title", TextStyle.Title, At.Center(300, 80, 190)).Saying(key).KeptClear();
        return mark;
    }

    private static void AddPortrait(Node well, UIEquipmentComponents ui)
    {
        var cell = well.AddItemCell("Cell", At.Top(36, 240, 240));
        (ui.imgFrame, ui.imgIcon) = (cell.Frame, cell.Icon);
        // The level hangs on the cell's frame, so it moves and hides with the frame.
        ui.textEquipmentLv = cell.Frame.Node.AddLabel("Level", TextStyle.Caption, At.TopRow(12, 46, 22), Alignment.Left);
        (ui.sliderIntensifyProgress, _, ui.textIntensifyProgress) = well.AddBar("Copies", Tone.Blue, At.Bottom(44, 240, 46));
        ui.sliderIntensifyProgress.Node.Add<SliderExtension>();
    }

    /// <summary>
    /// The order of the tuple must match the assignments in Build: four of its members are labels,
    /// so swapping two of them would still compile and put figures in the wrong place.
    /// </summary>
    private static (Label Title, Label Attribute, Label Value, Label Difference, Node Up, Node Down) AddBonus(Node well)
    {
        var figure = TextStyle.Caption with { Size = 38 };
        // Both arrows take the same corner and start hidden, so whoever fills the row should show
        // one at most. The corner ends 64 from the right edge, and the difference begins at 70.
        var down = well.AddIcon("Down", "icon_down", At.TopRight(18, 18, 46, 46)).Node;
        return (
            well.AddLabel("Title", TextStyle.Hint, At.TopLeft(24, 16, 330, 50), Alignment.Left).KeptClear(),
            well.AddLabel("Attribute", figure, At.BottomLeft(24, 18, 290, 58), Alignment.Left),
            well.AddLabel("Value", figure, At.BottomRight(24, 18, 310, 58), Alignment.Right),
            well.AddLabel("Difference", TextStyle.Caption, At.TopRight(70, 16, 230, 50), Alignment.Right),
            well.AddIcon("Up", "icon_up", At.TopRight(18, 18, 46, 46)).Node.Hidden(),
            down.Hidden());
    }
}
