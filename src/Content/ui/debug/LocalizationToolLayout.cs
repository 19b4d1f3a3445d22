/*
 * Builds a full page for checking texts by language and ID range, with a second view for the
 * output of character files. A block of controls fills the top, and two scrolling wells share the
 * area below it. The list well is shown at first and the file well starts hidden, so showing one
 * calls for hiding the other.
 */
namespace Rubblefoot.Content;

/// <summary>The localization tool: its controls above either the list of texts or the character files.</summary>
public sealed class LocalizationToolLayout : IContentPack
{
    private const float RowHeight = 84;

    /// <summary>
    /// Starts 10 below the controls, which end at 116 + 244 = 360.
    /// </summary>
    private static At Results => At.Fill(Frames.Margin, 370, Frames.Margin, Frames.Margin);

    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UITestLocalizationTextView, Build);

    private static Node Build()
    {
        var (root, panel, title, _) = Frames.Page(Screen.Size.Y - Frames.TopBarHeight, coversTabs: true, hasCloseButton: false);
        title.Text = "多语言测试";
        panel.AddIconButton("CloseButton", Tone.Red, "icon_close", At.TopRight(20, 22, 84, 80));

        var controls = panel.AddGroup("FunctionContent", At.TopRow(116, 244, Frames.Margin));
        controls.AddDropdown("Dropdown", At.TopLeft(0, 0, 320, RowHeight));
        controls.AddTextField("InputField_from", "开始ID", At.TopLeft(332, 0, 216, RowHeight));
        controls.AddTextField("InputField_to", "结束ID", At.TopLeft(560, 0, 216, RowHeight));
        controls.AddCommandButton("RefreshButton", Tone.Green, "查看", At.TopRight(0, 0, 212, RowHeight));
        controls.AddDropdown("Dropdown_1", At.TopLeft(0, 96, 548, RowHeight));
        controls.AddCommandButton("OutPutButton", Tone.Gold, "输出字符文件", At.TopRight(0, 96, 440, RowHeight));
        controls.AddLabel("Tips", TextStyle.Hint, At.BottomRow(4, 48), Alignment.Left, "提示...");

        var list = panel.AddScrollingWell("Scroll View", Results, (view, at) => view.AddGroup("Content", at));
        list.Content.Add(new StackLayout { Axis = Axis.Vertical, Spacing = 16, StretchAcross = true });
        // The row pattern hangs on the viewport beside the content, so the StackLayout neither
        // places it nor counts it.
        var row = list.Viewport.AddGroup("item", At.TopRow(0, 36)).Hidden();
        row.AddOutput("id", At.TopLeft(0, 0, 110, 36), Palette.Gold);
        // Key and value start with no height and grow with their wrapped text; the ID stays on a
        // single line of 36.
        row.AddOutput("key", At.TopLeft(120, 0, 330, 0), Palette.Lilac).RectNode.Growing();
        row.AddOutput("value", At.TopRight(0, 0, 490, 0)).RectNode.Growing();

        var files = panel.AddScrollingWell("Scroll View_0", Results, (view, at) => view.AddOutput("OutputText", at).RectNode).Hidden();
        // AddOutput turns markup off, so it is turned on again for this one label.
        files.Content.Require<Label>().RichText = true;
        return root;
    }
}
