namespace Rubblefoot.Content;

/// <summary>The kit's smallest pieces. None of them catches the pointer unless it is made <see cref="Blocking"/>.</summary>
public static class Basics
{
    extension(Node parent)
    {
        public RectNode AddGroup(string name, At at) =>
            new(name, parent) { AnchorMin = at.AnchorMin, AnchorMax = at.AnchorMax, AnchoredPosition = at.Position, ExtraSize = at.ExtraSize };

        /// <summary>A sprite over the whole rectangle, sliced if it has a border; without a sprite, a flat colour.</summary>
        public Picture AddPicture(string name, string? sprite, At at, Color? tint = null) => parent.AddGroup(name, at).Add(new Picture
        {
            Sprite = sprite is null ? null : Assets.Require<Sprite>(sprite),
            Color = tint ?? Color.White,
            TakesPointer = false,
        });

        /// <summary>
        /// An icon that stays in its place when code gives it another sprite at native size: the node has the size of
        /// <paramref name="sprite"/> and is scaled to fit. Its children are scaled with it.
        /// </summary>
        public Picture AddIcon(string name, string sprite, At at)
        {
            var icon = parent.AddPicture(name, sprite, at);
            Vector2 fit = icon.RectNode.Size / icon.Sprite!.Size;
            icon.SetNativeSize();
            icon.Node.LocalScale = new Vector3(new Vector2(MathF.Min(fit.X, fit.Y)), 1);
            return icon;
        }

        /// <summary>A text that code fills in, or a fixed one such as a number.</summary>
        public Label AddLabel(string name, TextStyle style, At at, Alignment alignment = Alignment.Center, string text = "") =>
            parent.AddGroup(name, at).Add(new Label
            {
                Text = text,
                FontSize = style.Size,
                MinFontSize = MathF.Min(style.Size, TextStyle.SmallestSize),
                Bold = style.Bold,
                EvensLastLine = true,
                Color = style.Color,
                Outline = style.Outlined ? MathF.Round(2 + style.Size / 14) : 0,
                OutlineColor = Palette.Ink,
                Alignment = alignment,
            });

        /// <summary>A cream card for a row of a list.</summary>
        public RectNode AddCard(string name, At at) => parent.AddPicture(name, "ui_card", at).RectNode;

        /// <summary>A darker hollow in a panel, to hold a list or a group of figures.</summary>
        public RectNode AddWell(string name, At at) => parent.AddPicture(name, "ui_well", at).RectNode;

        /// <summary>Slowly turning rays behind a reward.</summary>
        public RectNode AddRays(string name, At at, Color color) => parent.AddPicture(name, "ui_rays", at, color).RectNode.Playing("ui_spin");
    }

    /// <summary>Makes a label show the text of a key, in whichever language is chosen.</summary>
    public static Label Saying(this Label label, string key)
    {
        label.Node.Add(new TextContentIsLocalizationKey { LocalizationKey = key });
        return label;
    }

    /// <summary>Marks a title that no notice floating over the screens may hide.</summary>
    public static Label KeptClear(this Label label)
    {
        label.Node.Add<KeepClear>();
        return label;
    }

    /// <summary>Makes a picture swallow the taps that land on it.</summary>
    public static Picture Blocking(this Picture picture)
    {
        picture.TakesPointer = true;
        return picture;
    }

    public static T Hidden<T>(this T target) where T : SceneObject
    {
        (target as Node ?? (target as Component)!.Node).Active = false;
        return target;
    }

    /// <summary>Plays a clip whenever the node is shown.</summary>
    public static RectNode Playing(this RectNode node, string clip)
    {
        node.AddClips(clip).PlaysOnShow = true;
        return node;
    }

    /// <summary>Adds clips to the node's player, making one if need be. A player's first clip is its default.</summary>
    public static ClipPlayer AddClips(this Node node, params string[] clips)
    {
        var player = node.Get<ClipPlayer>() ?? node.Add<ClipPlayer>();
        player.Clips.AddRange(clips.Select(Assets.Require<SceneClip>));
        return player;
    }
}
