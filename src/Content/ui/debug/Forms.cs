/*
 * Adds command buttons, text fields, dropdowns, scrolling wells and raw output labels to any node,
 * as extension members. Each control builds its child nodes first and then puts one component on
 * the outer box that refers to them. Growing supports the scrolling wells and can also be used on
 * single labels, so that text sets the height of its node.
 */
namespace Rubblefoot.Content;

/// <summary>The form controls that only the debug screens need.</summary>
internal static class Forms
{
    private const float OptionHeight = 64;

    public static TextStyle Output => TextStyle.Body with { Size = 28 };

    private static TextStyle Entry => TextStyle.CardBody with { Size = 30 };

    extension(Node parent)
    {
        public Button AddCommandButton(string name, Tone tone, string text, At at)
        {
            var (button, label) = parent.AddTextButton(name, tone, at);
            // The text is set as it stands, without a key passed to Saying, so command buttons
            // show just what the caller wrote.
            label.Text = text;
            return button;
        }

        public TextField AddTextField(string name, string placeholder, At at)
        {
            var box = parent.AddPicture(name, "ui_card", at).Blocking().Node;
            // Placeholder and typed text share this one area, so that they start at the same spot.
            var inside = At.Fill(24, 6, 24, 12);
            return box.Add(new TextField
            {
                Placeholder = box.AddLabel("Placeholder", Entry with { Color = Palette.Umber }, inside, Alignment.Left, placeholder),
                Display = box.AddLabel("Text", Entry, inside),
            });
        }

        public Dropdown AddDropdown(string name, At at)
        {
            var box = parent.AddPicture(name, Buttons.Face(Tone.Violet), at).Blocking().Node;
            box.AddIcon("Arrow", "icon_dropdown", At.Right(20, 40, 40, Buttons.Lip / 2));

            // The list is made with no height at the box's bottom edge. The pivot on its top edge
            // makes it open downwards, and FitToContent gives it the height of its options plus
            // the padding.
            var list = box.AddPicture("List", "ui_card", At.BottomRow(0, 0)).Blocking().RectNode.Hidden();
            list.Pivot = new Vector2(0.5f, 1);
            list.Add(new StackLayout { Axis = Axis.Vertical, StretchAcross = true, Padding = new Edges(20) });
            list.Add(new FitToContent { Height = true });
            // A hidden pattern for one option, passed on as ItemTemplate.
            var option = list.AddHotspot("Item", At.TopRow(0, OptionHeight)).Hidden();
            option.Node.AddLabel("Text", Entry, At.Fill(8, 0, 8, 0), Alignment.Left);

            var caption = box.AddLabel("Text", TextStyle.Caption, At.Fill(24, 4, 64, Buttons.Lip + 2), Alignment.Left);
            return box.Add(new Dropdown { Caption = caption, List = list, ItemTemplate = option, PressScale = 1 });
        }

        /// <summary>A well with a clipped "Viewport" whose one child, which grows downwards, scrolls.</summary>
        public ScrollView AddScrollingWell(string name, At at, Func<Node, At, RectNode> addContent)
        {
            var well = parent.AddPicture(name, "ui_well", at).Blocking().Node;
            var viewport = well.AddGroup("Viewport", At.Fill(20));
            viewport.Add<Clipper>();
            // addContent receives the viewport and a row of no height at its top, and must return
            // the node it made: Growing then lets that node lengthen downwards, and the ScrollView
            // moves it behind the clipped edge.
            var content = addContent(viewport, At.TopRow(0, 0)).Growing();
            return well.Add(new ScrollView { Content = content });
        }

        /// <summary>Shows its text letter for letter, markup included.</summary>
        public Label AddOutput(string name, At at, Color? color = null)
        {
            var label = parent.AddLabel(name, Output with { Color = color ?? Output.Color }, at, Alignment.TopLeft);
            (label.RichText, label.MinFontSize) = (false, 0);
            return label;
        }
    }

    /// <summary>Makes a node of no height hang from its top edge, as high as its content.</summary>
    public static RectNode Growing(this RectNode node)
    {
        // The pivot has to be on the top edge, or the height added by FitToContent would also push
        // the node upwards.
        node.Pivot = new Vector2(0.5f, 1);
        node.Add(new FitToContent { Height = true });
        return node;
    }
}
