namespace Rubblefoot.Game.Mining;

/// <summary>The one camera that shows the mine. Dragging moves it, but never past the outer edge of the border.</summary>
public sealed class MiningCamera
{
    private static readonly PerRun<Camera?> current = new();
    private static readonly PerRun<Vector2> pixelsPerUnit = new(() => Vector2.One);
    private static readonly PerRun<Rect> range = new();

    public MiningCamera(Node root, GridRect bound)
    {
        var node = new Node("camera", root) { LocalPosition = new Vector3(32, 32, -10) };
        current.Value = node.Add(new Camera { Near = 1, Far = 50, Depth = 1, Size = 6 });
        node.Add<ColliderPicker>();
        SetRatio();
        SetBound(bound);
        ResetCameraPosition();
    }

    public static Camera camera => current.Value!;

    /// <summary>Screen units per world unit, negated so that the map follows the finger.</summary>
    public static Vector2 ratio => pixelsPerUnit.Value;

    /// <summary>Where the camera's centre may be.</summary>
    public static Rect moveBound => range.Value;

    public static bool IsEabled() => current.Value is { Enabled: true };

    public static void SetRatio() => pixelsPerUnit.Value = (camera.WorldToScreen(Vector3.Zero) - camera.WorldToScreen(new Vector3(1, 1, 0))).XY;

    public static void SetBound(GridRect bound)
    {
        Vector2 view = camera.WorldRect.Size;
        var rock = bound.Grown(MiningRegion.BorderWidth).Area;
        range.Value = new Rect(rock.Min + view / 2, rock.Size - view);
    }

    public static void ResetCameraPosition() => MoveTo(moveBound.Center.X, moveBound.Top);

    /// <summary>Follows a pointer's movement on the screen.</summary>
    public static void MoveCamera(float deltaX, float deltaY)
    {
        Vector2 wanted = camera.Node.Position.XY + new Vector2(deltaX, deltaY) / ratio;
        MoveTo(Clamp(wanted.X, moveBound.Left, moveBound.Right), Clamp(wanted.Y, moveBound.Bottom, moveBound.Top));

        // Not Math.Clamp: the ends cross when the map is smaller than the view.
        static float Clamp(float value, float low, float high) => value < low ? low : MathF.Min(value, high);
    }

    private static void MoveTo(float x, float y) => camera.Node.Position = camera.Node.Position with { X = x, Y = y };
}
