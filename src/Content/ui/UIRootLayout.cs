namespace Rubblefoot.Content;

/// <summary>The UI's part of the boot scene: its camera, the five layer roots, the level splash and the pointer system.</summary>
public static class UIRootLayout
{
    /// <summary>Far from the battle and the mine, so that no camera sees another's world.</summary>
    private const float Distance = 200;

    public static void AddTo(Node scene)
    {
        var root = new RectNode("UIRoot", scene) { Size = Screen.Size, LocalPosition = new Vector3(0, 0, Distance) };
        var camera = new Node("UICamera", root) { LocalPosition = new Vector3(0, 0, -10) }.Add(new Camera { Size = 5, Depth = 10 });
        var canvas = new RectNode("Canvas", root) { Layer = "UI" };
        canvas.Add(new Canvas { Camera = camera, SortingLayer = UICommonDefine.SortingLayerNames[0] });
        canvas.Add<CanvasScaler>();

        foreach (var (layer, name) in UICommonDefine.UILayerNames.Index())
        {
            // The debug layer has no sorting layer of its own and lies above the tips by its order.
            int sorting = Math.Min(layer, UICommonDefine.SortingLayerNames.Count - 1);
            canvas.AddGroup(name, At.Fill())
                .Add(new Canvas { SortingLayer = UICommonDefine.SortingLayerNames[sorting], Order = (layer - sorting) * 1000 });
        }

        canvas.Find("MainLayer")!.AddGroup("SplashCanvas", At.Fill()).AddPicture("SplashImage", null, At.Fill(), Color.Clear);
        new Node("EventSystem", scene).Add<PointerSystem>().Node.Add(new Gesture.CustomInputModule { pinchThreshold = 20 });
    }
}
