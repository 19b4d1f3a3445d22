namespace Rubblefoot.Engine;

/// <summary>An orthographic view along +z. Its conversions also work while it is disabled.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>A turn about x or y shifts the view as if the world lay this far in front of the camera.</summary>
    private const float TiltDistance = 10;

    /// <summary>The camera whose node is tagged <see cref="MainTag"/>. This searches the scene, so keep the result.</summary>
    public static Camera? Main => Scene.FindByTag(MainTag)?.Get<Camera>();

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The part of the screen to draw into, as fractions.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Cameras draw in rising order of depth. Read when the camera is enabled.</summary>
    public int Depth { get; set; }

    /// <summary>The camera sees from this distance along z to <see cref="Far"/>, both included.</summary>
    public float Near { get; set; }

    public float Far { get; set; } = 50;

    /// <summary>Fills the viewport before anything is drawn.</summary>
    public Color Background { get; set; } = Color.Clear;

    public Rect ScreenRect => new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);

    public float Aspect => ScreenRect.Width / ScreenRect.Height;

    /// <summary>The part of the world that is in view.</summary>
    public Rect WorldRect => Rect.Around(ViewCenter, new Vector2(Aspect, 1) * Size * 2);

    public Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-ViewCenter) * Matrix3x2.CreateRotation(float.DegreesToRadians(-Node.Rotation))
        * Matrix3x2.CreateScale(ScreenRect.Height / (Size * 2)) * Matrix3x2.CreateTranslation(ScreenRect.Center);

    private Vector2 ViewCenter
    {
        get
        {
            Vector3 tilt = Vector3.DegreesToRadians(Node.LocalAngles);
            return Node.Position.XY + TiltDistance * new Vector2(MathF.Sin(tilt.Y), -MathF.Sin(tilt.X));
        }
    }

    public bool Sees(float worldZ) => worldZ - Node.Position.Z is var distance && distance >= Near && distance <= Far;

    /// <summary>The result's z is the distance in front of the camera, as in all four conversions.</summary>
    public Vector3 WorldToScreen(Vector3 point) => new(Vector2.Transform(point.XY, WorldToScreenMatrix), point.Z - Node.Position.Z);

    public Vector3 ScreenToWorld(Vector3 point)
    {
        Matrix3x2.Invert(WorldToScreenMatrix, out var toWorld);
        return new Vector3(Vector2.Transform(point.XY, toWorld), point.Z + Node.Position.Z);
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 onScreen = WorldToScreen(point);
        return new Vector3((onScreen.XY - ScreenRect.Min) / ScreenRect.Size, onScreen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) => ScreenToWorld(ScreenRect.At(point.XY).WithZ(point.Z));

    protected override void OnEnable() => Scene.Current.Painter.Add(this);

    protected override void OnDisable() => Scene.Current.Painter.Cameras.Remove(this);
}
