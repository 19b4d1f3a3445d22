/*
 * Builds the hidden table of odds over the given root and returns its veil, which the caller shows
 * by making it active. Closing is wired here, to the close button and to a tap area behind the
 * panel. No component with references is returned, so the names of the nodes are what other code
 * has to go by.
 */
namespace Rubblefoot.Content;

/// <summary>The shop's table of odds, which closes by itself on its button and on a tap beside it.</summary>
internal static class ChancePanelLayout
{
    private const float RowHeight = 88, RowGap = 8;

    public static Node Build(RectNode root)
    {
        var veil = root.AddPicture("Chances", null, At.Fill(), Palette.Veil).Blocking().Hidden().RectNode;
        var panel = veil.AddGroup("Image_Bg", At.Center(860, 1180)).Playing("ui_pop");
        var frame = Frames.Decorate(root, panel);
        // Moves the title under the panel without shifting it on screen, so that it can be found
        // there by the name set next.
        frame.Title.Node.SetParent(panel, keepWorld: true);
        frame.Title.Node.Name = "text_Title";

        var beside = veil.AddHotspot("Beside", At.Fill());
        beside.PressScale = 1;
        // Added after the panel, so it has to go to the back; otherwise it would lie over the
        // panel and take its taps.
        beside.Node.MakeFirstSibling();
        beside.LayoutAction = frame.Close!.LayoutAction = () => veil.Active = false;

        var levels = panel.AddGroup("SwitchLevel", At.TopRow(104, 88, Frames.Margin + 30));
        levels.AddLabel("text", TextStyle.Highlight, At.Fill(110, 0, 110, 0));
        levels.AddIconButton("btn_Left", Tone.Violet, "icon_left", At.Left(0, 96, 88));
        levels.AddIconButton("btn_Right", Tone.Violet, "icon_right", At.Right(0, 96, 88));

        // A row takes 96, and the 20 extra leaves 14 above the first row and 14 below the last.
        // Seven rows need 692 and end at 902, still above the description at 920; an eighth would
        // run into it.
        var rows = panel.AddWell("ItemContent", At.TopRow(210, UIShop_ChanceMsgView.RowCount * (RowHeight + RowGap) + 20, Frames.Margin));
        for (int i = 0; i < UIShop_ChanceMsgView.RowCount; i++)
        {
            var row = rows.AddCard($"Item_{i}", At.TopRow(14 + i * (RowHeight + RowGap), RowHeight, 14));
            row.AddIcon("icon", "frame_quality_1", At.Left(20, 62, 62, 2)).Node.AddIcon("Star", "icon_star", At.Center(110, 110));
            row.AddLabel("text_Name", TextStyle.CardName, At.Left(102, 330, 60, 2), Alignment.Left);
            row.AddLabel("text_Chance", TextStyle.CardValue with { Size = 38 }, At.Right(28, 270, 60, 2), Alignment.Right);
        }
        panel.AddLabel("text_Desc", TextStyle.Body with { Size = 30 }, At.BottomRow(170, 90, Frames.Margin));
        panel.AddLabel("text_Desc_1", TextStyle.Hint with { Size = 28 }, At.BottomRow(46, 120, Frames.Margin));
        return veil;
    }
}
