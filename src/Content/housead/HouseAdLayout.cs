namespace Rubblefoot.Content;

/// <summary>
/// Lays the house ad out. It brings a camera of its own, in front of all others and far from what they see, so that it covers any
/// screen as a phone's ad would.
/// </summary>
public sealed class HouseAdLayout : IContentPack
{
    private const int Depth = 1000;
    private const float Zoom = 1.45f;

    private static readonly Color Ink = Color.Rgb(0x231833), Gold = Color.Rgb(0xFFD84A), Mist = Color.Rgb(0xCDBBEA);

    public void Register(AssetCatalog assets) => assets.AddTemplate(HouseAdCard.TemplateName, Build);

    private static Node Build()
    {
        var root = new Node(HouseAdCard.TemplateName) { LocalPosition = new(0, 0, Depth) };
        var camera = new Node("Camera", root).Add(new Camera { Depth = Depth, Far = 20 });
        var page = new RectNode("Panel", root);
        page.Add(new Canvas { Camera = camera });
        page.Add<CanvasScaler>();
        Image(page, "Backdrop", "ui_page", 0, 10, Screen.Width, Screen.Height + 60).TakesPointer = true;

        var rays = Image(page, "Rays", "ui_rays", 0, 560, 1500, 1500);
        rays.Color = Gold.WithAlpha(0.22f);
        Text(page, "Title", 0, 640, 980, 200, 150, Gold, outline: 14).Text = "RUBBLEFOOT";

        var card = root.Add<HouseAdCard>();
        card.slogan = Text(page, "Slogan", 0, 510, 960, 90, 58, Color.White);
        AddFilm(page, rays.Node);

        var tipCard = Image(page, "Tip", "ui_card", 0, -500, 980, 190).RectNode;
        Image(tipCard, "Icon", "icon_chest", -385, 6, 130, 130);
        card.tip = Text(tipCard, "text", 70, 6, 740, 140, 44, Ink, outline: 0);

        var track = Image(page, "Progress", "ui_bar_track", 0, -750, 800, 52).RectNode;
        card.progress = Image(track, "Fill", "ui_bar_gold", 0, 0, 786, 38);
        card.progress.Fill = FillStyle.FromLeft;
        Image(track, "Gift", "icon_gift", 400, 10, 120, 120);
        card.earnedMark = Image(track, "Earned", "icon_check", 440, -24, 84, 84).Node;
        card.earnedMark.LocalScale = Vector3.Zero;
        card.status = Text(page, "text_Status", 0, -670, 700, 80, 52, Color.White);
        card.warning = Text(page, "text_Warning", 0, -840, 960, 60, 36, Mist, outline: 0);

        var badge = Image(page, "Badge", "ui_tag", -430, 870, 140, 72);
        badge.Color = Gold;
        card.badge = Text(badge.RectNode, "text", 0, 0, 120, 60, 38, Ink, outline: 0);

        var close = Image(page, "btn_Close", "ui_button_red", 450, 865, 112, 120);
        close.TakesPointer = true;
        Image(close.RectNode, "Icon", "icon_close", 0, 6, 68, 68);
        card.closeButton = close.Node.Add<Button>();
        return root;
    }

    private static void AddFilm(RectNode page, Node rays)
    {
        var frame = Image(page, "Film", "ui_card_violet", 0, 30, 980, 810).RectNode;
        var window = Place(frame, "Window", 0, 4, 932, 750);
        window.Add<Clipper>();

        // From here down everything is in world units, as on the street.
        var set = new Node("Set", window) { LocalPosition = new(0, -170, 0), LocalScale = new(Sprite.UnitsPerWorldUnit * Zoom) };
        var film = set.Add(new HouseAdFilm { rays = rays });
        Prop(set, "old_town_sky", 0, -1.2f).LocalScale = new(0.75f);
        film.clouds = Prop(set, "old_town_clouds", -5, -1.6f);
        film.clouds.LocalScale = new(0.75f);
        Prop(set, "old_town_far", -6, -1);
        Prop(set, "old_town_mid", -6, -0.4f);
        Prop(set, "old_town_street", -5.6f, 0);

        Prop(set, "building_brick_ruin_1", 1.5f, 0);
        Prop(set, "building_brick_ruin_2", 2.5f, 0);
        film.storeys = [Storey(set, 2, "wall", "feature"), Storey(set, 1, "feature", "wall"), Storey(set, 0, "door", "shop")];
        Prop(film.storeys[0], "building_brick_roof", 1.5f, 3.1f);
        Prop(film.storeys[0], "building_brick_roof", 2.5f, 3.1f);

        film.party = new Node("Party", set) { LocalPosition = new(-4.5f, 0, 0) };
        film.hero = Actor(film.party, "hero", -0.7f, -0.7f);
        Actor(film.party, "partner_pip", -2.6f, -1.15f);
        Actor(film.party, "partner_mossy", 0.9f, -1.2f);
    }

    private static Node Storey(Node set, int floor, string left, string right)
    {
        var storey = new Node($"Storey {floor}", set);
        for (var i = 0; i < 6; i++)
        {
            var loot = Prop(storey, i == 0 ? "icon_diamond" : "icon_gold", 2, floor + 0.5f);
            (loot.LocalScale, loot.Active) = (new(0.55f), false);
        }

        AddRoom(left, 1.5f);
        AddRoom(right, 2.5f);
        return storey;

        void AddRoom(string front, float x) =>
            Prop(Prop(storey, $"building_room_{floor + 1}", x, floor + 0.5f), $"building_brick_{front}", 0, 0);
    }

    private static Node Actor(Node party, string template, float x, float y)
    {
        var spot = new Node(template, party) { LocalPosition = new(x, y, 0), LocalScale = new(-1, 1, 1) };

        // A canvas draws in the order of the tree, so the shadow has to come before its owner.
        var shadow = Assets.Require<Template>(template).Instantiate(spot).Find("shadow")!;
        shadow.SetParent(spot, keepWorld: false);
        shadow.MakeFirstSibling();
        return spot;
    }

    private static Node Prop(Node parent, string sprite, float x, float y) =>
        new Node(sprite, parent) { LocalPosition = new(x, y, 0) }.Add(new SpriteRenderer { Sprite = Assets.Require<Sprite>(sprite) }).Node;

    private static RectNode Place(Node parent, string name, float x, float y, float width, float height) =>
        new(name, parent) { AnchoredPosition = new(x, y), Size = new(width, height) };

    private static Picture Image(Node parent, string name, string sprite, float x, float y, float width, float height) =>
        Place(parent, name, x, y, width, height).Add(new Picture { Sprite = Assets.Require<Sprite>(sprite), TakesPointer = false });

    private static Label Text(
        Node parent, string name, float x, float y, float width, float height, float size, Color color, float outline = 7) =>
        Place(parent, name, x, y, width, height)
            .Add(new Label { FontSize = size, MinFontSize = 26, Bold = true, Color = color, Outline = outline, OutlineColor = Ink });
}
