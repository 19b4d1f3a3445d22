/*
 * Builds the screen that shows what a draw gave: a framed grid of props before an altar, with two
 * draw buttons below for going again. The frame, grid and buttons hang on one group, handed out as
 * transPanel, so that they move together. The hidden cell is kept outside that group and serves as
 * the pattern for a prop; its children are known by name.
 */
namespace Rubblefoot.Content;

/// <summary>The props of a draw, turning up in the light of the summoning altar.</summary>
public sealed class SummonResultLayout : IContentPack
{
    private const float Cell = 160;

    /// <summary>The cell that the qualities' effects are drawn for.</summary>
    private const float EffectCell = 180;

    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UISummonResultView, Build);

    private static Node Build()
    {
        var (root, panel) = Frames.Dimmed(At.Center(1020, 1560, y: -Frames.TopBarHeight / 2), backdropCloses: false);
        var shaken = panel.AddGroup("Results", At.Fill());
        var frame = Frames.Decorate(root, shaken);
        var well = shaken.AddSpotlight("Well", At.Fill(Frames.Margin, 100, Frames.Margin, 204), Palette.Accent);
        // Added to the well before the grid, so the props are drawn over the altar.
        well.AddPicture("Altar", "summon_altar", At.Bottom(30, 760, 640));
        root.Add(new UISummonResultComponents
        {
            transPanel = shaken,
            textTitle = frame.Title,
            _buttonClose = frame.Close!,
            scrollRect = well.AddGrid("Props", At.Fill(6), new Vector2(Cell), spacing: 12, padding: 24),
            goItem = AddCell(panel),
            buttonLeft = shaken.AddDrawButton("btn_Summon11", Tone.Green, At.BottomLeft(90, 48, 390, 132)),
            buttonRight = shaken.AddDrawButton("btn_Summon35", Tone.Gold, At.BottomRight(90, 48, 390, 132)),
        });
        return root;
    }

    private static Node AddCell(Node panel)
    {
        // Hidden from the start, and a child of the panel, so it takes up no place in the grid.
        var cell = panel.AddGroup("Prop", At.Center(Cell, Cell)).Playing("ui_summon_cell").Hidden();
        cell.AddPicture("img_Bg", "frame_quality_1", At.Fill());
        var glow = cell.AddGroup("effect", At.Center(0, 0)); // Under the icon, which it would wash out.
        cell.AddIcon("img_Icon", "icon_weapon_01", At.Center(Cell * 0.8f, Cell * 0.8f));
        cell.AddIcon("img_Type_0", "icon_fist", At.TopLeft(2, 2, 46, 46));
        // Shares its corner with the mark above, so the two overlap unless one is hidden.
        cell.AddIcon("img_Type_1", "icon_shield", At.TopLeft(2, 2, 46, 46));
        // Shrinks effects made for a cell of 180 to one of 160, a scale of about 0.89. The
        // flashing group is created here, after the icons, so it lies over them, while the glow
        // made earlier stays beneath.
        glow.LocalScale = cell.AddGroup("flashing", At.Center(0, 0)).LocalScale = new Vector3(Cell / EffectCell);
        return cell;
    }
}
