namespace Rubblefoot.Content;

/// <summary>The camera that shows the street in the upper part of the screen.</summary>
public static class BattleCamera
{
    /// <summary>Half the height of the view, in world units.</summary>
    public const float Size = 6;

    /// <summary>Low enough that the street, from the buildings' feet to the skill bar, is as tall as the team's formation.</summary>
    public const float Y = 0;

    /// <summary>In world units.</summary>
    public const float ViewWidth = Screen.Width / Sprite.UnitsPerWorldUnit;

    private const float ShareOfScreen = 2 * Size * Sprite.UnitsPerWorldUnit / Screen.Height;

    public static void AddTo(Node scene)
    {
        var camera = new Node("Main Camera", scene) { Tag = Camera.MainTag, LocalPosition = new(0, Y, -10) };
        camera.Add(new Camera
        {
            Size = Size,
            Viewport = new(0, 1 - ShareOfScreen, 1, ShareOfScreen),
            Far = 20,
            Background = Color.Rgb(0x231833),
        });
        camera.Add<CameraEffect>();
        foreach (var (name, _) in CameraControl.DummyPlaces)
            _ = new Node(name, camera);
    }
}
