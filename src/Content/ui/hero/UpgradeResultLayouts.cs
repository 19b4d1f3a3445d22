/*
 * Builds two result popups that have a single OK button and no close button in the frame. Levels
 * shows items with a left and a right number, and Merges sets two columns, Used and Made, side by
 * side with an arrow between them. Both keep one hidden row and pass it on as goItem. Both also
 * run their list through CenterWhileShort, which needs a ChildLayout and a FitToContent on the
 * content beforehand.
 */
namespace Rubblefoot.Content;

/// <summary>The popups that follow an upgrade: what was merged, and which levels rose.</summary>
public sealed class UpgradeResultLayouts : IContentPack
{
    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate(UIViewDefine.UIIntensifyView, Levels);
        assets.AddTemplate(UIViewDefine.UIPropMergeView, Merges);
    }

    private static Node Levels()
    {
        var (root, panel, title, _) = Frames.Popup(1040, 1080, hasCloseButton: false);
        var stage = panel.AddSpotlight("Stage", At.Fill(28, Frames.TitleHeight, 28, 180), Palette.Accent);
        var list = stage.AddGrid("List", At.Fill(), new Vector2(PropCells.Width, 230));
        list.Content.Require<GridLayout>().AlignLastRow = true;
        CenterWhileShort(list);

        // Has the size of a grid cell, 230 included, so a change to one must be made to the other.
        var row = list.Content.AddGroup("Row", At.Center(PropCells.Width, 230)).Hidden().Playing("ui_pop");
        row.AddFramedIcon(At.Top(0, PropCells.Width, PropCells.Width));
        row.AddPicture("Plate", "ui_bar_track", At.BottomRow(2, 46));
        row.AddLabel("text_left", TextStyle.Caption, At.BottomLeft(8, 2, 58, 48));
        row.AddIcon("Arrow", "icon_arrow", At.Bottom(7, 36, 36));
        row.AddLabel("text_right", TextStyle.Caption with { Color = Palette.Gain }, At.BottomRight(8, 2, 58, 48));

        root.Add(new UIIntensifyComponents
        {
            textTitle = title.Saying("upgrade_result_title"),
            goItem = row,
            scrollRect = list,
            _buttonConfirm = AddConfirm(panel),
        });
        panel.AddConfetti(y: 380);
        root.Add<PassingCover>();
        return root;
    }

    private static Node Merges()
    {
        const float Cell = 150;
        var (root, panel, title, _) = Frames.Popup(860, 1240, hasCloseButton: false);
        var stage = panel.AddSpotlight("Stage", At.Fill(Frames.Margin, 200, Frames.Margin, 180), Palette.Accent);
        var list = stage.AddScroll("List", At.Fill());
        // The gap of 200 is the arrow's room: 120 wide, it leaves 40 to the column on either side.
        list.Content.Add(new StackLayout { Spacing = 200, Padding = new Edges(20) });
        list.Content.Add(new FitToContent { Height = true });
        CenterWhileShort(list);

        var row = panel.AddGroup("Row", At.Center(Cell, Cell)).Hidden().Playing("ui_pop");
        row.AddFramedIcon(At.Center(Cell, Cell));
        row.AddPicture("max", "ui_tag", At.TopLeft(-14, -8, 96, 44), Color.Rgb(0xE8742A)).Node
            .AddLabel("text_Max", TextStyle.Small with { Size = 26 }, At.Fill()).Saying("merge_result_max");
        row.AddLabel("text_Count", TextStyle.Caption, At.BottomRow(6, 46, 14), Alignment.Right);

        root.Add(new UIPropMergeComponents
        {
            textTitle = title.Saying("merge_result_title"),
            textDesc = panel.AddLabel("Text", TextStyle.Hint, At.TopRow(96, 96, Frames.Margin)).Saying("merge_result_desc"),
            goItem = row,
            scrollRect = list,
            transContent_1 = AddColumn("Used"),
            transContent_2 = AddColumn("Made"),
            goArrow = AddArrow(),
            _buttonConfirm = AddConfirm(panel),
        });
        root.Add<PassingCover>();
        return root;

        Node AddColumn(string name)
        {
            var column = list.Content.AddGroup(name, At.Center(Cell, 0));
            column.Add(new StackLayout { Axis = Axis.Vertical, Spacing = 16 });
            column.Add(new FitToContent { Height = true });
            return column;
        }

        Node AddArrow()
        {
            var arrow = list.Content.AddGroup("Arrow", At.Center(120, 120)).Playing("ui_pop");
            // Without this the arrow would count as a third item of the stack and push the columns
            // apart instead of standing in the gap.
            arrow.Add<IgnoreLayout>();
            arrow.AddIcon("Icon", "icon_arrow", At.Center(120, 120));
            return arrow;
        }
    }

    private static void CenterWhileShort(ScrollView list)
    {
        // The content is made at least as high as the viewport, so a short list is centred in it
        // and a long one grows past it and scrolls. With a viewport of 860, content of 190 is
        // raised to 860 and content of 1000 stays as it is. The height is read once, so the
        // viewport must have its size by now.
        list.Content.Require<ChildLayout>().Alignment = Alignment.Center;
        list.Content.Require<FitToContent>().MinHeight = list.Viewport.Height;
    }

    private static Button AddConfirm(Node panel)
    {
        // Reaches up to 44 + 116 = 160, within the 180 that both stages leave free below them.
        var confirm = panel.AddTextButton("btn_OK", Tone.Gold, At.Bottom(44, 400, 116));
        confirm.Label.Saying("按钮 OK");
        return confirm.Button;
    }
}
