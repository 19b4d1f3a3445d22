/*
 * Builds the debug console: a search row, a command row, an input field and a scrolling output,
 * with a small button outside the panel that opens it again. No component collects the parts, and
 * Build drops most of the controls it creates, so the node names are the handle by which they can
 * be found; renaming one can break whoever looks it up.
 */
namespace Rubblefoot.Content;

/// <summary>The debug console. It keeps to the upper half, so that the login screen and the hub stay in reach below it.</summary>
public sealed class ConsoleLayout : IContentPack
{
    private const float Margin = 32;
    private const float RowHeight = 84;

    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UITestView, Build);

    private static Node Build()
    {
        var (root, panel) = Frames.Overlay();
        var reopen = panel.AddCommandButton("Open", Tone.Violet, "GM", At.Top(16, 110, 76, x: 330));

        var console = panel.AddPicture("Console", "ui_panel", At.TopRow(Frames.TopBarHeight, 820, 8)).Blocking().Node;
        // Set only now because the action needs the finished panel. The panel is not hidden here,
        // so the console starts open.
        reopen.LayoutAction = () => console.Active = true;

        console.AddTextField("SearchInput", "搜索命令", At.TopLeft(Margin, Margin, 540, RowHeight));
        console.AddCommandButton("SearchButton", Tone.Blue, "搜索", At.TopLeft(584, Margin, 160, RowHeight));
        console.AddCommandButton("ClearButton_Search", Tone.Violet, "重置", At.TopLeft(756, Margin, 160, RowHeight));
        console.AddIconButton("Close", Tone.Red, "icon_close", At.TopRight(Margin, Margin, 92, RowHeight));

        console.AddDropdown("Dropdown", At.TopLeft(Margin, 126, 540, RowHeight));
        console.AddCommandButton("Help", Tone.Blue, "帮助", At.TopLeft(584, 126, 130, RowHeight));
        console.AddCommandButton("Clear", Tone.Violet, "清屏", At.TopLeft(726, 126, 130, RowHeight));
        console.AddCommandButton("Button", Tone.Green, "RUN", At.TopRight(Margin, 126, 164, RowHeight));

        console.AddTextField("ConsoleInput", "", At.TopRow(220, 100, Margin));
        // Begins 10 below the input field, which ends at 220 + 100 = 320, and takes the rest of
        // the 820.
        console.AddScrollingWell("Scroll View", At.Fill(Margin, 330, Margin, Margin + 8), (view, at) => view.AddOutput("Description", at).RectNode);
        return root;
    }
}
