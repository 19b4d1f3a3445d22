namespace Rubblefoot.Content;

/// <param name="Ready">The arrow that says there are copies enough for a level.</param>
public sealed record PropCell(Picture Frame, Picture Icon, Label Level, Bar Copies, Node Ready);

/// <summary>The one look of a piece of gear, a skill or a partner in a grid, and the marks that go on its frame.</summary>
public static class PropCells
{
    public const float Width = 176;

    /// <summary>The frame and the bar of copies below it.</summary>
    public const float Height = 222;

    extension(Node parent)
    {
        /// <summary>Fills a parent of <see cref="Width"/> by <see cref="Height"/>.</summary>
        public PropCell AddPropCell()
        {
            var (_, frame, icon, _) = parent.AddItemCell("Cell", At.Top(0, Width, Width));
            parent.AddPicture("Rim", "ui_pill", At.Bottom(-1, Width + 6, 44), Palette.Plum).BorderScale = 44f / 96;
            var copies = parent.AddBar("Copies", Tone.Blue, At.Bottom(2, Width, 38));
            copies.Slider.Node.Add<SliderExtension>();
            var level = frame.Node.AddLabel("Level", TextStyle.Small, At.TopRow(8, 38, 16), Alignment.Left);
            return new PropCell(frame, icon, level, copies, frame.Node.AddIcon("Ready", "icon_up", At.TopRight(-8, -10, 52, 52)).Node);
        }

        public Node AddInUseMark(string name) => parent.AddIcon(name, "icon_check", At.BottomLeft(6, 8, 52, 52)).Node;

        /// <summary>A corner button that puts the prop to use or takes it off, with one look for each.</summary>
        public (Button Button, Node Add, Node Remove) AddSlotButton(string name)
        {
            var button = parent.AddHotspot(name, At.BottomRight(0, 0, 76, 76));
            return (button, AddLook("Add", Tone.Gold, "icon_plus"), AddLook("Remove", Tone.Violet, "icon_minus"));

            Node AddLook(string look, Tone tone, string icon)
            {
                var face = button.Node.AddPicture(look, Buttons.Face(tone), At.Center(60, 62, 4, -2));
                face.BorderScale = 0.6f;
                face.Node.AddIcon("Icon", icon, At.Center(38, 38, y: 3));
                return face.Node;
            }
        }

        /// <summary>Dims a prop that is not owned. It covers the marks added before it; a tap on it goes to the cell.</summary>
        public Node AddUnownedCover(string name)
        {
            var cover = parent.AddLockCover(name, At.Fill(4), lockSize: 48, lockY: -48);
            cover.Require<Picture>().Color = Palette.Veil.WithAlpha(0.62f);
            return cover;
        }
    }
}
