/*
 * Builds the house ad as one tree: a camera, a canvas page with its texts and controls, and a
 * small stage set inside a clipped window. Build hands each control to HouseAdCard as it is made,
 * and AddFilm hands HouseAdFilm its clouds, storeys and party. Nothing moves here, but the poses
 * matter, since both components animate from them. HouseAdCard.Play later starts the countdown,
 * while the film starts by itself.
 */
namespace Rubblefoot.Content;

/// <summary>
/// Lays the house ad out. It brings a camera of its own, in front of all others and far from what they see, so that it covers any
/// screen as a phone's ad would.
/// </summary>
public sealed class HouseAdLayout : IContentPack
{
    private const int Depth = 1000;
    private const float Zoom = 1.45f;

    public void Register(AssetCatalog assets) => assets.AddTemplate(HouseAdCard.TemplateName, Build);

    private static Node Build()
    {
        var root = new Node(HouseAdCard.TemplateName) { LocalPosition = new(0, 0, Depth) };
        var camera = new Node("Camera", root).Add(new Camera { Depth = Depth, Far = 20 });
        var page = new RectNode("Panel", root);
        page.Add(new Canvas { Camera = camera });
        page.Add<CanvasScaler>();
        page.AddPicture("Backdrop", "ui_page", At.Center(Screen.Width, Screen.Height + 60, y: 10)).Blocking();
        page.AddRays("Rays", At.Center(1500, 1500, y: 700), Palette.Gold.WithAlpha(0.22f));
        page.AddPicture("Logo", "logo", At.Center(664, 420, y: 720));

        // Play and OnFrame use the card's fields without null checks, so each of them has to be
        // filled before Build returns.
        var card = root.Add<HouseAdCard>();
        card.slogan = page.AddLabel("Slogan", TextStyle.Title, At.Center(960, 80, y: 470));
        AddFilm(page);

        var tip = page.AddCard("Tip", At.Center(980, 170, y: -500));
        tip.AddIcon("Icon", "icon_chest", At.Left(36, 120, 120, 4));
        card.tip = tip.AddLabel("Text", TextStyle.CardBody with { Size = 42 }, At.Fill(180, 12, 32, 20));

        card.status = page.AddLabel("text_Status", TextStyle.Title, At.Center(700, 80, y: -670));
        var track = page.AddBar("Progress", Tone.Gold, At.Center(800, 52, y: -750)).Slider;
        track.Node.Add<SliderExtension>();
        track.Node.AddIcon("Gift", "icon_gift", At.Right(-60, 120, 120, 10));
        card.progress = track;
        card.earnedMark = track.Node.AddPicture("Earned", "icon_check", At.Right(-82, 84, 84, -24)).Node;
        // The card activates the mark when the reward is earned and tweens its scale to 1, so it
        // has to start from nothing to pop up.
        card.earnedMark.LocalScale = Vector3.Zero;
        card.warning = page.AddLabel("text_Warning", TextStyle.Hint with { Size = 36 }, At.Center(960, 60, y: -840));

        card.badge = page.AddPicture("Badge", "ui_tag", At.TopLeft(40, 50, 140, 72), Palette.Gold).Node
            .AddLabel("Text", TextStyle.CardValue with { Size = 38 }, At.Fill(6));
        card.closeButton = page.AddCloseButton(At.TopRight(40, 36, 96, 100));
        return root;
    }

    private static void AddFilm(RectNode page)
    {
        var window = page.AddPicture("Film", "ui_card_violet", At.Center(980, 810, y: 10)).Node.AddGroup("Window", At.Center(932, 750, y: 4));
        window.Add<Clipper>();

        // From here down everything is in world units, as on the street.
        var set = new Node("Set", window) { LocalPosition = new(0, -170, 0), LocalScale = new(Sprite.UnitsPerWorldUnit * Zoom) };
        var film = set.Add<HouseAdFilm>();
        Prop(set, "old_town_sky", 0, -1.2f).LocalScale = new(0.75f);
        film.clouds = Prop(set, "old_town_clouds", -5, -1.6f);
        film.clouds.LocalScale = new(0.75f);
        Prop(set, "old_town_far", -6, -1);
        Prop(set, "old_town_mid", -6, -0.4f);
        Prop(set, "old_town_street", -5.6f, 0);

        // The ruins come before the storeys in the tree, so the rooms are drawn over them and
        // uncover them as they fly off.
        Prop(set, "building_brick_ruin_1", 1.5f, 0);
        Prop(set, "building_brick_ruin_2", 2.5f, 0);
        // The film's blows follow this order, so the house comes down from the top floor. The film
        // strikes once per entry, and another storey would lengthen it by one blow.
        film.storeys = [Storey(set, 2, "wall", "feature"), Storey(set, 1, "feature", "wall"), Storey(set, 0, "door", "shop")];
        // The roof belongs to the top storey so that the first blow carries it away too.
        Prop(film.storeys[0], "building_brick_roof", 1.5f, 3.1f);
        Prop(film.storeys[0], "building_brick_roof", 2.5f, 3.1f);

        // The film walks the party from here to x = 0, which leaves the hero at -0.7, left of the
        // house.
        film.party = new Node("Party", set) { LocalPosition = new(-4.5f, 0, 0) };
        // Actors are added from the highest y to the lowest, so those who stand nearer are drawn
        // over those behind.
        film.hero = Actor(film.party, "hero", -0.7f, -0.7f);
        Actor(film.party, "partner_pip", -2.6f, -1.15f);
        Actor(film.party, "partner_mossy", 0.9f, -1.2f);
    }

    /// <summary>
    /// Floors count from 0 but room pictures from 1: floor 2 has its middle at y = 2.5 and uses
    /// "building_room_3". HouseAdFilm.Scatter throws each direct child separately and takes its
    /// path from its index, so reordering children changes their flight.
    /// </summary>
    private static Node Storey(Node set, int floor, string left, string right)
    {
        var storey = new Node($"Storey {floor}", set);
        for (var i = 0; i < 6; i++)
        {
            // The loot stays inactive until Scatter wakes it, and the rooms added afterwards are
            // drawn over it.
            var loot = Prop(storey, i == 0 ? "icon_diamond" : "icon_gold", 2, floor + 0.5f);
            (loot.LocalScale, loot.Active) = (new(0.55f), false);
        }

        AddRoom(left, 1.5f);
        AddRoom(right, 2.5f);
        return storey;

        // The front is a child of its room, so the two fly as one piece.
        void AddRoom(string front, float x) =>
            Prop(Prop(storey, $"building_room_{floor + 1}", x, floor + 0.5f), $"building_brick_{front}", 0, 0);
    }

    /// <summary>
    /// Returns the mirrored holder rather than the fighter itself; the film looks below it for the
    /// animator. The template must have a "shadow" node, which FighterTemplates gives every family
    /// but planes.
    /// </summary>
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
}
