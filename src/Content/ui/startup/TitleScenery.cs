/*
 * Adds the shared scenery to whatever parent it is given, back to front, since later pictures
 * cover earlier ones. AddPoster builds on AddCity, and AddCity on AddSky, while the logo is
 * separate so that each screen can lay it on top. The city's layers are placed from StreetLine, so
 * moving that moves them together but leaves the sky and the fighters where they are.
 */
namespace Rubblefoot.Content;

/// <summary>The sunset that the loading screen, the title screen and the intro share.</summary>
public static class TitleScenery
{
    /// <summary>Where the pavement begins, from the middle of the screen.</summary>
    public const float StreetLine = -300;

    public static RectNode AddSky(Node parent)
    {
        var sky = parent.AddPicture("Sky", "old_town_sky", At.Center(2100, 1304, y: 340)).RectNode;
        parent.AddPicture("Clouds", "old_town_clouds", At.Center(1800, 500, y: 430));
        return sky;
    }

    public static void AddCity(Node parent)
    {
        AddSky(parent);
        // The lower edges of these three layers fall at -302.5, -304 and -314.5, just below
        // StreetLine, where the street covers them.
        parent.AddPicture("Far", "old_town_far", At.Center(1800, 675, y: StreetLine + 335));
        parent.AddPicture("Mid", "old_town_mid", At.Center(1800, 338, y: StreetLine + 165));
        parent.AddPicture("Near", "old_town_near_1", At.Center(1404, 429, y: StreetLine + 200));
        // Half of 720 is 360, so the upper edge lies exactly on StreetLine.
        parent.AddPicture("Street", "old_town_street", At.Center(1468, 720, y: StreetLine - 360));
    }

    /// <summary>The city with the hero and some of his partners in front.</summary>
    public static RectNode AddPoster(Node parent)
    {
        var poster = parent.AddGroup("Poster", At.Center(Screen.Width, Screen.Height));
        AddCity(poster);
        poster.AddFighter("Helicopter", "plane_helicopter", 350, 150, 1.1f);
        poster.AddFighter("Hero", "hero", -20, -500, -2);
        poster.AddFighter("Puff", "partner_puff", -400, -10, -1.5f);
        poster.AddFighter("Pip", "partner_pip", -390, -560, -1.7f);
        poster.AddFighter("Cinder", "partner_cinder", 390, -560, 1.7f);
        poster.AddPicture("Shade", "title_shade", At.BottomRow(0, 420));
        return poster;
    }

    public static RectNode AddLogo(Node parent, string name = "Logo")
    {
        var logo = parent.AddGroup(name, At.Top(90, 980, 620));
        // The float plays on the letters, not on the group, so the group's own place stays free
        // for the caller.
        logo.AddPicture("Letters", "logo", At.Fill()).RectNode.Playing("ui_logo_float");
        return logo;
    }
}
