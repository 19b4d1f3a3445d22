namespace Rubblefoot.Content;

/// <summary>The pieces that the gear screen, the skill screen and their results share.</summary>
internal static class PropItems
{
    extension(Node parent)
    {
        /// <summary>A prop's cell with all its marks off. Scale its node for another size.</summary>
        public UIPropItemComponents AddPropItem(string name, At at, bool showsCopies = true)
        {
            var select = parent.AddHotspot(name, at);
            var node = select.Node;
            var look = node.AddGroup("Look", At.Top(0, PropCells.Width, PropCells.Height));
            var cell = look.AddPropCell();
            var face = cell.Frame.Node;

            // The count stays when the slider is hidden.
            cell.Copies.Text.Node.SetParent(look, keepWorld: true);
            foreach (var part in look.Children.Where(part => !face.IsWithin(part)))
                part.Active = showsCopies;

            var locked = face.AddUnownedCover("Locked");
            var selected = face.AddPicture("Selected", "ui_selected", At.Fill(-9)).Node;
            var wearing = face.AddPicture("Worn", "ui_tag", At.BottomLeft(-8, 4, 140, 48), Color.Rgb(0x2E8B2C)).Node;
            var dot = node.AddRedDot();
            dot.Node.LocalPosition -= new Vector3(PropCells.Width - 18, -6, 0);
            cell.Ready.MakeLastSibling();

            var parts = node.Add(new UIPropItemComponents
            {
                _buttonSelect = select,
                imgFrame = cell.Frame,
                imgIcon = cell.Icon,
                sliderIntensifyProgress = cell.Copies.Slider,
                imgSliderFill = cell.Copies.Fill,
                textIntensifyProgress = cell.Copies.Text,
                textLv = cell.Level,
                goLocked = locked.Hidden(),
                goWearingBg = wearing.Hidden(),
                textWearingDesc = wearing.AddLabel("Text", new TextStyle(26, Color.White), At.Fill()),
                goSelectedFrame = selected.Hidden(),
                goUpArrow = cell.Ready.Hidden(),
                _buttonAdd = AddCornerButton("btn_Add", adds: true),
                _buttonRemove = AddCornerButton("btn_Remove", adds: false),
                redpointNode = dot,
            });
            node.Add(new UIPropItemView { components = parts });
            return parts;

            Button AddCornerButton(string buttonName, bool adds)
            {
                var (button, add, remove) = face.AddSlotButton(buttonName);
                (add.Active, remove.Active) = (adds, !adds);
                button.Node.LocalPosition += new Vector3(10, 0, 0);
                button.Node.SetParent(node, keepWorld: true);
                return button.Hidden();
            }
        }

        /// <summary>A grid of five columns, with the hidden cell from which it is filled.</summary>
        public (ScrollView List, Node Template) AddPropGrid(At at)
        {
            var list = parent.AddGrid("List", at, new Vector2(PropCells.Width, PropCells.Height), spacing: 18, padding: 16);
            return (list, list.Content.AddPropItem("Prop", At.Center(PropCells.Width, PropCells.Height)).Node.Hidden());
        }

        /// <summary>The frame "img_Bg" and, beside it in the tree, the icon "img_Icon".</summary>
        public void AddFramedIcon(At at, string frame = "frame_quality_1")
        {
            parent.AddPicture("img_Bg", frame, at);
            parent.AddIcon("img_Icon", "icon_weapon_01", at with { ExtraSize = at.ExtraSize * 0.8f });
        }

        /// <summary>The two buttons at the foot of a list of props.</summary>
        public (TextButton Summon, TextButton UpgradeAll) AddListButtons(float y) => (
            parent.AddTextButton("btn_Summon", Tone.Violet, At.Bottom(y, 400, 116, -220), "icon_shop"),
            parent.AddTextButton("btn_IntensifyAll", Tone.Green, At.Bottom(y, 400, 116, 220), "icon_up_gold"));
    }
}
