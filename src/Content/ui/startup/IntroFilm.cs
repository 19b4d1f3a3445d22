/*
 * Registers the opening film as a video asset, and the template of the view that plays it. The
 * view's VideoPlayer asks for the asset by the same name; the asset takes its nodes from Stage and
 * its movement from the clip. Stage adds the meadow, the city, the title and a cover in the order
 * in which they are drawn. Since the clip finds nodes by name, a node renamed here has to be
 * renamed in the clip too.
 */
using static Rubblefoot.Content.Particles;

namespace Rubblefoot.Content;

/// <summary>The giant wakes under his hill and meets the city. The clip "intro" moves these nodes by name.</summary>
public sealed class IntroFilm : IContentPack
{
    private const float Zoom = 1.7f;
    /// <summary>
    /// One square of the house, 163.2 units a side. The giant in the city takes the same Zoom, so
    /// the two change size together.
    /// </summary>
    private const float Room = 96 * Zoom;

    public void Register(AssetCatalog assets)
    {
        const string name = GameConstants.VideoName_StartGame;
        assets.Add(name, () => new Video(name, new Template("Film", Stage), Assets.Require<SceneClip>("intro"), "intro"));
        assets.AddTemplate(UIViewDefine.UIVideoView, () =>
        {
            var (root, panel) = Frames.Overlay();
            var screen = panel.AddHotspot("VideoPlayer", At.Fill());
            // The hotspot fills the panel and holds the film, which at scale 1 does not shrink
            // under a press.
            screen.PressScale = 1;
            screen.Node.Add(new VideoPlayer { Clip = Assets.Require<Video>(name) });
            screen.Node.AddLabel("text_Skip", TextStyle.Caption, At.BottomRight(50, 50, 500, 60), Alignment.Right);
            return root;
        });
    }

    private static Node Stage()
    {
        var stage = new RectNode("Film") { Size = Screen.Size };
        stage.AddPicture("Backdrop", null, At.Fill(), Palette.Ink);
        AddMeadow(stage.AddGroup("Meadow", At.Fill()));
        AddCity(stage.AddGroup("City", At.Fill()).Hidden());
        TitleScenery.AddLogo(stage, "Title").Hidden();
        // Added last, so it lies over the title as well, and not hidden: the stage starts covered.
        stage.AddPicture("Fade", null, At.Fill(), Palette.Ink);
        return stage;
    }

    private static void AddMeadow(RectNode meadow)
    {
        TitleScenery.AddSky(meadow);
        meadow.AddPicture("Ground", "title_meadow", At.Center(1400, 1260, y: -550));
        var hill = meadow.AddPicture("Hill", "title_hill", At.Center(820, 545, y: -340)).RectNode;
        hill.Pivot = new Vector2(0.5f, 0);
        hill.AddPicture("Eyes", "title_eyes", At.Center(270, 180, 93, -85));
        meadow.AddPicture("Snore1", "title_snore", At.Center(72, 72, 250));
        meadow.AddPicture("Snore2", "title_snore", At.Center(72, 72, 350));

        var giant = meadow.AddGroup("Giant", At.Center(0, 0)).Hidden();
        giant.AddFighter("Idle", "hero", 0, 0, -2);
        // Shares Idle's place and zoom, so swapping which of the two is shown changes the pose
        // without a jump.
        giant.AddFighter("Roar", "hero", 0, 0, -2, "skill6").Hidden();
        var leaves = Rubble(26) with { Tints = Effect.Rgb(0x6FCF4E, 0x4FA83A, 0xB9C2D6) };
        meadow.AddEffect("Burst", Effect.Once(Dust(14), leaves, Ring(0xFFF6E3, 5)), 0, -150, 3).Hidden();
    }

    private static void AddCity(RectNode city)
    {
        TitleScenery.AddCity(city);
        var house = city.AddGroup("House", At.Center(0, 0));
        for (int column = 0; column < 2; column++)
        {
            float x = (column - 0.5f) * Room;
            for (int floor = 0; floor < 3; floor++)
            {
                // The middles of the floors are at 81.6, 244.8 and 408. Pieces about 173 wide on a
                // grid of 163.2 overlap by almost 10, so no seam shows between them.
                var place = At.Center(Room * 1.06f, Room * 1.06f, x, (floor + 0.5f) * Room);
                house.AddPicture("Room", "building_room_1", place);
                house.AddPicture("Wall", floor > 0 ? "building_brick_wall" : "building_brick_shop", place);
            }
            // The lower edge is near 485.5 and the top wall ends near 494.5, so the roof overlaps
            // it and leaves no gap.
            house.AddPicture("Roof", "building_brick_roof", At.Center(Room, Room / 4, x, Room * 3.1f));
        }

        var giant = city.AddGroup("Giant", At.Center(0, 0, y: -480));
        giant.AddFighter("Walk", "hero", 0, 0, -Zoom, "walk");
        giant.AddFighter("Idle", "hero", 0, 0, -Zoom).Hidden();
        giant.AddFighter("Punch", "hero", 0, 0, -Zoom, "attack").Hidden();
        city.AddFighter("Runner1", "civilian_clerk", 0, -560, -2, "walk");
        city.AddFighter("Runner2", "civilian_chef", 0, -640, -2, "walk");
        city.AddEffect("Blast", Effect.Once(Smoke(10), Fireball(12), Rubble(24), Glass(16), Impact(0xFFE566, 3)), 260, -150, 2.4f).Hidden();
    }
}
