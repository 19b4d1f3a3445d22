namespace Rubblefoot.Content;

public sealed record Bar(Slider Slider, Picture Fill, Label Text);

public sealed record ItemCell(RectNode Node, Picture Frame, Picture Icon, Label Count);

/// <summary>The kit's pieces that show a state.</summary>
public static class Displays
{
    extension(Node parent)
    {
        /// <summary>A bar from 0 to 1 in gold, green, blue or red, with a text over it.</summary>
        public Bar AddBar(string name, Tone tone, At at)
        {
            var track = parent.AddPicture(name, "ui_bar_track", at);
            track.BorderScale = track.RectNode.Height / track.Sprite!.Size.Y;
            var area = track.Node.AddGroup("Area", At.Fill(5));
            var fill = area.AddPicture("Fill", "ui_bar_" + tone.ToString().ToLowerInvariant(), At.Fill());
            fill.BorderScale = area.Height / fill.Sprite!.Size.Y;
            var slider = track.Node.Add(new Slider { Interactable = false, Fill = fill.RectNode });
            return new Bar(slider, fill, track.Node.AddLabel("Text", TextStyle.Small, At.Fill(0, -10, 0, -10)));
        }

        /// <summary>A framed icon with a count in its corner. Code may swap in any frame and any item's or currency's icon.</summary>
        public ItemCell AddItemCell(string name, At at)
        {
            var cell = parent.AddGroup(name, at);
            float size = cell.Width;
            var frame = cell.AddPicture("Frame", "frame_quality_1", At.Top(0, size, size));
            var icon = frame.Node.AddIcon("Icon", "icon_weapon_01", At.Center(size * 0.8f, size * 0.8f));
            return new ItemCell(cell, frame, icon, frame.Node.AddLabel("Count", TextStyle.Small, At.BottomRow(6, 38, 12), Alignment.Right));
        }

        /// <summary>An unlit mark on the parent's top right corner.</summary>
        public RedpointNode AddRedDot(string name = "Redpoint")
        {
            var mark = parent.AddGroup(name, At.TopRight(-10, -10, 44, 44));
            var group = mark.Add(new ToggleGroup { AllowAllOff = true });
            return mark.Add(new RedpointNode
            {
                toggleRedpoint = Look(mark.AddPicture("Dot", "ui_dot", At.Fill())),
                toggleVideoIcon = Look(mark.AddPicture("Video", "icon_ad", At.Fill(-6))),
            });

            Toggle Look(Picture picture) => mark.Add(new Toggle { Interactable = false, Group = group, OnLook = picture.RectNode.Playing("ui_pulse") });
        }

        /// <summary>A red dot on the parent's top right corner, for code that simply shows and hides it.</summary>
        public Picture AddPlainDot(float inset = -10)
        {
            var dot = parent.AddPicture("Dot", "ui_dot", At.TopRight(inset, inset, 44, 44));
            dot.RectNode.Playing("ui_pulse");
            return dot;
        }

        /// <summary>
        /// A flat tan plate with a crown, where a button stood until its thing reached the top: it has no lip or gloss and takes no press,
        /// so that it reads as a state and not as something to press.
        /// </summary>
        public (Picture Plate, Label Text) AddMaxPlate(string name, At at)
        {
            var plate = parent.AddPicture(name, "ui_round", at, Color.Rgb(0xE6CFA4));
            float crown = MathF.Min(76, plate.RectNode.Height - 24);
            plate.Node.AddIcon("Crown", "icon_crown", At.Left(34, crown, crown));
            return (plate, plate.Node.AddLabel("Text", TextStyle.Highlight, At.Fill(34 + crown + 10, 0, 20, 0)));
        }

        /// <summary>A veil with a padlock that swallows taps.</summary>
        public RectNode AddLockCover(string name, At at, float lockSize = 72, float lockY = 0)
        {
            var cover = parent.AddPicture(name, "ui_round", at, Palette.Veil).Blocking().RectNode;
            cover.AddIcon("Lock", "icon_lock", At.Center(lockSize, lockSize, y: lockY));
            return cover;
        }

        /// <summary>A clipped, vertically scrolling area whose "Viewport/Content" is not arranged.</summary>
        public ScrollView AddScroll(string name, At at)
        {
            var scroll = parent.AddPicture(name, null, at, Color.Clear).Blocking().Node;
            var viewport = scroll.AddGroup("Viewport", At.Fill());
            viewport.Add<Clipper>();
            var content = viewport.AddGroup("Content", At.TopRow(0, 0));
            content.Pivot = new Vector2(0.5f, 1);
            return scroll.Add(new ScrollView { Content = content });
        }

        /// <summary>A scrolling column of rows that take the list's width.</summary>
        public ScrollView AddList(string name, At at, float spacing = 12, float padding = 12) => Arranged(
            parent.AddScroll(name, at), new StackLayout { Axis = Axis.Vertical, Spacing = spacing, StretchAcross = true }, padding);

        /// <summary>A recycling column of equal rows. Build the row in its only template, <c>Items[0]</c>.</summary>
        public RecycleScrollView AddRecyclingList(string name, At at, float rowHeight, float spacing = 12)
        {
            var scroll = parent.AddScroll(name, at);
            float width = scroll.RectNode.Width;
            return scroll.Node.Add(new RecycleScrollView
            {
                Dir = RecycleScrollView.Direction.Vertical,
                WidthCrossDir = width,
                Spaceing = spacing,
                Items = [scroll.Content.AddGroup("Row", At.TopLeft(0, 0, width, rowHeight)).Hidden()],
            });
        }

        /// <summary>A scrolling grid with as many columns as fit.</summary>
        public ScrollView AddGrid(string name, At at, Vector2 cell, float spacing = 16, float padding = 16) =>
            Arranged(parent.AddScroll(name, at), new GridLayout { CellSize = cell, Spacing = new Vector2(spacing) }, padding);
    }

    private static ScrollView Arranged(ScrollView scroll, ChildLayout layout, float padding)
    {
        (layout.Padding, layout.Alignment) = (new Edges(padding), Alignment.Top);
        scroll.Content.Add(layout);
        scroll.Content.Add(new FitToContent { Height = true });
        return scroll;
    }
}
