namespace Rubblefoot.Game.Battle;

/// <summary>Owns the battle camera, which only ever moves sideways: it jumps, glides, follows and shakes.</summary>
public sealed class CameraControl : SingletonObject<CameraControl>, IChangeUser
{
    public const string SplashPath = "UIRoot/Canvas/MainLayer/SplashCanvas/SplashImage";

    private const float ShortestGlide = 0.1f;

    /// <summary>From the camera to the plane of the battle.</summary>
    private const float DummyDistance = 10;

    /// <summary>The camera's children that mark spots of the view, in fractions of its half width and half height.</summary>
    public static readonly IReadOnlyList<(string Name, Vector2 Place)> DummyPlaces =
    [
        ("camera_center", new(0, 0.5f)),
        ("camera_leftup_min", new(-1, 0.5f)),
        ("camera_leftup_max", new(-1, 0.9f)),
        ("camera_leftdown_min", new(-1, -0.5f)),
        ("camera_leftdown_max", new(-1, -0.25f)),
        ("camera_centerdown_1", new(-0.5f, -0.25f)),
        ("camera_centerdown_2", new(0, -0.25f)),
        ("camera_centerdown_3", new(0.5f, -0.25f)),
        ("camera_centerdown_4", new(-0.5f, -0.5f)),
        ("camera_centerdown_5", new(0, -0.5f)),
        ("camera_centerdown_6", new(0.5f, -0.5f)),
    ];

    private static readonly Color OnColor = Color.Black;
    private static readonly Color OffColor = Color.Clear;

    private readonly Dictionary<string, Node?> dummys = [];
    private CameraEffect? cameraEffect;
    private Node? followTransform;
    private Tween? shakeTween;
    private bool inLerp;
    private float lerpTime;
    private float lerpTotalTime;
    private Vector3 startPosition;
    private Vector3 endPosition;
    private Action? onLerpDone;

    /// <summary>Set by <see cref="Init"/>.</summary>
    public Camera mainCamera { get; private set; } = null!;

    private Vector2 HalfView => new Vector2(mainCamera.Aspect, 1) * mainCamera.Size;

    public void Init()
    {
        mainCamera = Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");
        cameraEffect = mainCamera.Node.Get<CameraEffect>();
        cameraEffect?.Init(Scene.Find(SplashPath)?.Get<Picture>(), OnColor, OffColor);
        InitCamerDummy();
    }

    public void InitLocalposition(Node camera, string dummyName, Vector3 localPosition)
    {
        var dummy = dummys[dummyName] = camera.Find(dummyName);
        if (dummy is null)
            Log.Error($"{dummyName} not found.");
        else
            dummy.LocalPosition = localPosition;
    }

    public Node? GetCameraDummy(string dummyName) => dummys.GetValueOrDefault(dummyName);

    /// <summary>The centre spot, or one of eleven random spots on a stretch of the left edge. Any other name gives zero.</summary>
    public Vector2 GetCameraDummyPos(string dummyName) => dummyName switch
    {
        "camera_center" => PlaceOf(dummyName),
        "camera_leftup" or "camera_leftdown" =>
            Vector2.Lerp(PlaceOf($"{dummyName}_min"), PlaceOf($"{dummyName}_max"), Rng.Range(0, 11) * 0.1f),
        _ => Vector2.Zero,
    };

    /// <summary>The world x of the view's left edge (as X) and right edge (as Y).</summary>
    public Vector2 GetCameraScope() => new Vector2(mainCamera.Node.Position.X) + new Vector2(-1, 1) * HalfView.X;

    /// <summary>Jumps there. A running glide ends, and its callback runs.</summary>
    public void LookAt(Vector3 position)
    {
        Follow(null);
        UpdatePosition(position);
    }

    public void LookAt(BaseSprite? baseSprite) => Follow(baseSprite?.SpriteTransform);

    /// <summary>Glides there in <paramref name="time"/> seconds. A running glide's callback is dropped.</summary>
    public void LookAtSmooth(Vector3 position, float time, Action? action)
    {
        followTransform = null;
        shakeTween?.Complete();
        (inLerp, lerpTime, lerpTotalTime) = (true, 0, MathF.Max(time, ShortestGlide));
        (startPosition, endPosition, onLerpDone) = (mainCamera.Node.Position, position, action);
    }

    /// <summary>Glides to a sprite, wherever it goes meanwhile, and follows it from then on. Without one, following just stops.</summary>
    public void LookAtSmooth(BaseSprite? baseSprite, float time, Action? action)
    {
        var target = baseSprite?.SpriteTransform;
        shakeTween?.Complete();
        if (target.Exists())
            LookAtSmooth(target.Position, time, action);
        followTransform = target;
    }

    public void UpdatePosition(Vector3 position) => mainCamera.Node.Position = mainCamera.Node.Position with { X = position.X };

    /// <summary>Refused during another shake, while following, and when the player has turned shaking off.</summary>
    /// <param name="strength">Degrees.</param>
    public void Shake(float duration, float strength)
    {
        if (shakeTween is not null || followTransform.Exists()
            || !SettingProxy.GetInstance().GetSettingValue_bool(GameConstants.SETTING_TYPE_SCREEN_SHAKE))
            return;
        shakeTween = mainCamera.Node.ShakeAngles(duration, new Vector3(strength, strength, 0)).WhenDone(() =>
        {
            shakeTween = null;
            mainCamera.Node.LocalAngles = Vector3.Zero;
        });
    }

    /// <inheritdoc cref="CameraEffect.SplashEffect"/>
    public void SplashScreen(float onTime, float waitTime, float offTime) => cameraEffect?.SplashEffect(onTime, waitTime, offTime);

    public void Update()
    {
        if (followTransform.Exists())
            endPosition = followTransform.Position;
        if (inLerp)
        {
            lerpTime += Time.Delta;
            UpdatePosition(Vector3.Lerp(startPosition, endPosition, MathF.Min(lerpTime / lerpTotalTime, 1)));
            if (lerpTime >= lerpTotalTime)
                EndGlide();
        }
        else if (followTransform.Exists())
        {
            UpdatePosition(endPosition);
        }
    }

    public void ChangeUser() { }

    private void InitCamerDummy()
    {
        foreach (var (name, place) in DummyPlaces)
            InitLocalposition(mainCamera.Node, name, (place * HalfView).WithZ(DummyDistance));
    }

    private Vector2 PlaceOf(string dummyName) => GetCameraDummy(dummyName)?.Position.XY ?? Vector2.Zero;

    private void Follow(Node? target)
    {
        EndGlide();
        shakeTween?.Complete();
        followTransform = target;
    }

    private void EndGlide()
    {
        var done = onLerpDone;
        (inLerp, onLerpDone) = (false, null);
        done?.Invoke();
    }
}
