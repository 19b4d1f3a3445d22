/*
 * Builds two node trees in code and registers each under a name: a health bar with a small and a
 * big form below one root, and a damage number whose text rises in a part of its own. Show and
 * Text put their pictures and labels on the HUD layer, so within a tree the order numbers decide
 * what covers what. Components point straight at nodes and renderers, so each of these has to be
 * built before the component that takes it.
 */
namespace Rubblefoot.Content;

/// <summary>The health bar and the damage number. Lengths are world units.</summary>
public sealed class HudTemplates : IContentPack
{
    private const string Layer = "HUD";

    /// <summary>The dark rim around a bar's fill.</summary>
    private const float Rim = 0.045f;

    private const float BossBarWidth = 3;
    /// <summary>
    /// The bar's left end is at -1.5, so the badge is centred just outside it and covers the first
    /// stretch of the bar.
    /// </summary>
    private const float BadgeX = -1.55f;

    /// <summary>The boss's badge as it is drawn, 56 units across at 1.2 times.</summary>
    private const float BadgeSize = 0.7f;

    private static readonly Color Ink = Color.Rgb(0x231833);
    private static readonly Color EnemyHealth = Color.Rgb(0xFF5470);

    /// <summary>Where numbers drift to; two columns of lines, far enough apart that a volley's numbers can be read.</summary>
    private static readonly Vector2[] NumberEnds =
        [.. Enumerable.Range(0, 10).Select(place => new Vector2(place % 2 == 0 ? -1.4f : 0.4f, 0.2f * place - 0.45f))];

    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate("HUD_HpBar", HealthBar);
        assets.AddTemplate("HUD_IconAndText", DamageNumber);
    }

    private static Node HealthBar()
    {
        var root = new Node("HUD_HpBar");
        root.Add<HUDComponent>();

        var small = new Node("Small", root) { LocalPosition = new(0, 0.15f, 0) };
        // The style needs the fill's renderer, so the slider is built first and its fill taken
        // from it. The fill starts in the enemy's colour, and heroColor and heroScale travel along
        // as the alternative.
        var fill = Slider(small, new(1.15f, 0.21f)).SliderFill!;
        small.Add(new HUDSideStyle { fill = fill, heroColor = Color.Rgb(0x7BE85A), heroScale = new(1.55f, 1.2f, 1) });

        // Starts switched off, so a fresh bar shows only the small form.
        var big = new Node("Big", root) { LocalPosition = new(0, 0.25f, 0), Active = false };
        Slider(big, new(BossBarWidth, 0.42f));
        Show(new Node("badge", big) { LocalPosition = new(BadgeX, 0, 0), LocalScale = new(1.2f) }, "hud_boss_badge", order: 3);
        // From the badge's left edge to the bar's right one, and as tall as the badge.
        const float left = BadgeX - BadgeSize / 2, right = BossBarWidth / 2;
        // Left is -1.9 and right is 1.5, which gives a box 3.4 wide, centred at -0.2.
        big.Add(new ClearOfCovers { Extent = new(right - left, BadgeSize), Offset = new((left + right) / 2, 0), KeepsNumbersOff = true });
        Text("text", big, size: 28, outline: 4, order: 3);
        return root;
    }

    /// <summary>
    /// Stacks three pictures: the back at order 0, the trail at 1 and the fill at 2, so the trail
    /// shows only where the fill has drawn back from it.
    /// </summary>
    private static HUDSlider Slider(Node parent, Vector2 size)
    {
        var node = new Node("slider", parent);
        var back = Show(node, "hud_bar_back", order: 0);
        back.SlicedSize = size;
        // The rim is taken off on both sides: a bar of 1.15 by 0.21 leaves 1.06 by 0.12 for the
        // fill.
        Vector2 inner = size - new Vector2(2 * Rim);
        var trailing = node.Add(new HUDSlider_FillFollowing { followingFill = Fill("trail", Color.Rgb(0xFFF3B0), order: 1) });
        return node.Add(new HUDSlider
        {
            SliderBg = back,
            SliderFill = Fill("fill", EnemyHealth, order: 2),
            FillWidth = inner.X,
            Value = 1,
            fillFollowing = trailing,
        });

        SpriteRenderer Fill(string name, Color color, int order)
        {
            // Placed at the left inner edge, not the middle; for the boss's bar, whose inner width
            // is 2.91, that is -1.455.
            var fill = Show(new Node(name, node) { LocalPosition = new(-inner.X / 2, 0, 0) }, "hud_bar_fill", order);
            (fill.SlicedSize, fill.Color) = (inner, color);
            return fill;
        }
    }

    private static Node DamageNumber()
    {
        var root = new Node("HUD_IconAndText");
        root.Add<HUDComponent>();

        // The rise moves this part and not the root, whose place is set anew for every number.
        var start = new Vector2(0, -0.55f);
        var part = new Node("FloatPart", root) { LocalPosition = start.WithZ(0) };
        new Node("img_SharedIcon", part) { Active = false }.Add(new SpriteRenderer { SortingLayer = Layer, Order = 4 });
        var rise = Rect.Between(NumberEnds.Aggregate(start, Vector2.Min), NumberEnds.Aggregate(start, Vector2.Max));
        root.Add(new NumberCrowd { text = Text("text_Desc", part, size: 42, outline: 5, order: 5), rise = rise });

        // This query makes a node each time it is walked, so it must be walked just once, as the
        // spread into EndPosArray does. A second pass would hang ten more nodes on the root.
        var ends = NumberEnds.Select(end => new Node("end", root) { LocalPosition = end.WithZ(0) });
        root.Add(new RasingCurveRandomEnd { TargetTrans = part, TweenTime = 0.25f, EndPosArray = [.. ends] });
        root.Add(new PopOutAndFadeAway { m_tragetTrans = part, m_PopOutTime = 0.05f, m_HoverTime = 0.55f, m_CloseTime = 0.22f });
        return root;
    }

    private static SpriteRenderer Show(Node node, string sprite, int order) =>
        node.Add(new SpriteRenderer { Sprite = Assets.Require<Sprite>(sprite), SortingLayer = Layer, Order = order });

    private static Label Text(string name, Node parent, float size, float outline, int order)
    {
        var label = Label.InWorld(name, parent, size);
        // The box grows with the type: size 42 gives 336 by 84.
        label.RectNode.Size = new Vector2(8, 2) * size;
        (label.Bold, label.Outline, label.OutlineColor, label.SortingLayer, label.Order) = (true, outline, Ink, Layer, order);
        return label;
    }
}
