namespace Rubblefoot.Content;

public sealed record TextButton(Button Button, Label Label);

public sealed record Price(Picture Icon, Label Amount);

public sealed record PriceButton(Button Button, Label Label, Price Price);

public sealed record Tab(Toggle Toggle, Label Label);

/// <summary>The kit's controls. A button with a face turns grey while it is not interactable.</summary>
public static class Buttons
{
    /// <summary>The height of a button's lower lip, above which its content is centred.</summary>
    public const float Lip = 12;

    extension(Node parent)
    {
        public Button AddButton(string name, Tone tone, At at) => parent.AddPicture(name, Face(tone), at).Blocking().Node
            .Add(new Button { DisabledSprite = Assets.Require<Sprite>(Face(Tone.Grey)) });

        /// <summary>A button with no picture of its own, around whatever is added to it.</summary>
        public Button AddHotspot(string name, At at) => parent.AddPicture(name, null, at, Color.Clear).Blocking().Node.Add<Button>();

        /// <param name="icon">Stands left of the text, such as "icon_ad".</param>
        public TextButton AddTextButton(string name, Tone tone, At at, string? icon = null)
        {
            var button = parent.AddButton(name, tone, at);
            if (icon is not null)
                button.Node.AddIcon("Icon", icon, At.Left(20, 60, 60, Lip / 2));
            var style = button.RectNode.Height >= 110 ? TextStyle.Heading : TextStyle.Caption;
            return new TextButton(button, button.Node.AddLabel("Text", style, At.Fill(icon is null ? 16 : 84, 4, 16, Lip + 2)));
        }

        public Button AddIconButton(string name, Tone tone, string icon, At at)
        {
            var button = parent.AddButton(name, tone, at);
            float size = MathF.Min(at.ExtraSize.X, at.ExtraSize.Y) * 0.68f;
            button.Node.AddIcon("Icon", icon, At.Center(size, size, y: Lip / 3));
            return button;
        }

        /// <summary>The one look of the way out, for the top right corner of a popup or page.</summary>
        public Button AddCloseButton(At at) => parent.AddIconButton("btn_Close", Tone.Red, "icon_close", at);

        /// <summary>What it does above what it costs. Needs a height of about 120.</summary>
        public PriceButton AddPriceButton(string name, Tone tone, string currencyIcon, At at)
        {
            var button = parent.AddButton(name, tone, at);
            var label = button.Node.AddLabel("Text", TextStyle.Caption with { Size = 32 }, At.Center(at.ExtraSize.X - 24, 44, y: 28));
            return new PriceButton(button, label, button.Node.AddPrice("Price", currencyIcon, At.Center(at.ExtraSize.X - 24, 48, y: -18)));
        }

        /// <summary>An icon and an amount, kept together however long the amount is.</summary>
        public Price AddPrice(string name, string currencyIcon, At at, Alignment alignment = Alignment.Center, TextStyle? style = null)
        {
            var row = parent.AddGroup(name, at);
            row.Add(new StackLayout { Spacing = 8, Alignment = alignment });
            float size = row.Height;
            var icon = row.AddGroup("Holder", At.Center(size, size)).AddIcon("Icon", currencyIcon, At.Center(size, size));
            var amount = row.AddLabel("Amount", style ?? TextStyle.Caption, At.Center(size, size));
            amount.Wrap = false;
            amount.Node.Add(new FitToContent { Width = true });
            return new Price(icon, amount);
        }

        /// <summary>A toggle that is gold while it is on and violet otherwise.</summary>
        public Tab AddTab(string name, ToggleGroup group, At at)
        {
            var node = parent.AddPicture(name, Face(Tone.Violet), at).Blocking().Node;
            var toggle = node.Add(new Toggle { Group = group, OnLook = node.AddPicture("On", Face(Tone.Gold), At.Fill()).Node });
            return new Tab(toggle, node.AddLabel("Text", TextStyle.Caption, At.Fill(12, 4, 12, Lip + 2)));
        }
    }

    public static string Face(Tone tone) => "ui_button_" + tone.ToString().ToLowerInvariant();
}
