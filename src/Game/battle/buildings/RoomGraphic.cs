using Construction.Fracture2D;

namespace Rubblefoot.Game.Battle;

/// <summary>
/// Shows a room's damage: its glass cracks and falls out, it burns, darkens and blows up, and enough blasts shake the camera.
/// </summary>
public sealed class RoomGraphic : Component, IDamageReceiver
{
    private const string GlassSheet = "img_multiple_loufang";
    private const float SecondsUntilDark = 1;
    private const float ShakeSeconds = 0.2f;

    /// <summary>
    /// Degrees. However many rooms blow up together, the camera tilts no further than this, or the street's lower edge would swing
    /// under the skill bar and take the partners who stand there with it: the lowest partners stand 0.28 of a unit above the bar, and
    /// a tilt of 1.5 degrees moves the view by 0.26.
    /// </summary>
    private const float MostShake = 1.5f;

    private static readonly Color Burnt = Color.Rgb(0x002E48);

    /// <summary>The two stages of cracks, by the name of the whole glass.</summary>
    private static readonly Dictionary<string, (string First, string Second)> GLASS_NAMES = new()
    {
        ["img_multiple_loufang_5"] = ("img_multiple_loufang_6", "img_multiple_loufang_13"),
        ["img_multiple_loufang_14"] = ("img_multiple_loufang_21", "img_multiple_loufang_22"),
        ["img_multiple_loufang_4"] = ("img_multiple_loufang_4", "img_multiple_loufang_4"),
    };

    private SpriteRenderer glass = null!;
    private SpriteRenderer roomRenderer = null!;
    private string glassKey = "";
    private Sprite? originalSprite;
    private Color originalColor;
    private bool isBooming;
    private bool isFiring;
    private EffectEntity? fireEffect;
    private float time;

    /// <summary>Burning, blasted or exploded since the last reset.</summary>
    public bool broken { get; private set; }

    /// <summary>One entry per recent blast, shared by all rooms of the building.</summary>
    public List<float> boomTimes { get; set; } = [];

    public Action<int>? onRoomBroken { get; set; }
    public int roomId { get; set; }

    private static Damage Settings => GameServer.GetInstance().Configuration!.DamageSettings;

    public void OnDamaged(float weight)
    {
        var stages = Settings.ElementStage;
        if (glass.Sprite is not null)
        {
            string? name = weight > stages[0] ? glassKey
                : weight > stages[1] ? GLASS_NAMES[glassKey].First
                : weight > stages[2] ? GLASS_NAMES[glassKey].Second
                : null;
            glass.Sprite = ResourceManager.GetInstance().LoadSpriteImage(GlassSheet, name);
        }

        if (weight <= stages[3])
            RoomFire();
        if (weight <= stages[4])
            RoomBoom();
        if (weight <= 0)
            RemoveFireEffect();
    }

    public void OnDamageEvent(string id)
    {
        switch (id)
        {
            case DamageEvents.Fire:
                RemoveFireEffect();
                fireEffect = Play("ef_fire_01");
                StartTask(Darken());
                Break();
                break;
            case DamageEvents.Boom:
                Blast("ef_boon_00");
                break;
            case DamageEvents.Explode:
                Blast("ef_boon_3d4df");
                break;
        }
    }

    public void RoomFire()
    {
        if (isFiring)
            return;
        isFiring = true;
        OnDamageEvent(DamageEvents.Fire);
    }

    public void RoomBoom()
    {
        if (isBooming)
            return;
        isBooming = true;
        OnDamageEvent(DamageEvents.Boom);
    }

    public void RemoveGlass() => glass.Sprite = null;

    public void ResetRoom()
    {
        // A fire lit within the last second would otherwise still blacken the rebuilt room.
        StopAllTasks();
        broken = isBooming = isFiring = false;
        glass.Sprite = originalSprite;
        roomRenderer.Color = originalColor;
        RemoveFireEffect();
    }

    public void RemoveFireEffect()
    {
        EffectManager.GetInstance().RemoveFromWorld(fireEffect);
        fireEffect = null;
    }

    protected override void OnWake()
    {
        glass = Node.Find("glass")!.Require<SpriteRenderer>();
        originalSprite = glass.Sprite;
        glassKey = originalSprite?.Name ?? "";
        roomRenderer = Node.Require<SpriteRenderer>();
        originalColor = roomRenderer.Color;
    }

    protected override void OnFrame()
    {
        // The fire goes down with its room instead of hanging in the air.
        fireEffect?.SetWorldPosition(Node.Position);

        time -= Time.Delta;
        if (time >= 0)
            return;
        var settings = Settings;
        time = settings.ExplodeRangeOfTime;
        if (boomTimes.Count >= settings.ExplodeCount)
            CameraControl.GetInstance().Shake(ShakeSeconds, MathF.Min(settings.Ratio * boomTimes.Count * settings.ExplodeCount, MostShake));
        boomTimes.Clear();
    }

    private EffectEntity? Play(string effect) => EffectManager.GetInstance().AddToWorld(effect, Node.Position);

    private void Blast(string effect)
    {
        Play(effect);
        boomTimes.Add(0);
        Break();
    }

    private void Break()
    {
        broken = true;
        onRoomBroken?.Invoke(roomId);
    }

    private IEnumerator<Wait> Darken()
    {
        yield return Wait.Seconds(SecondsUntilDark);
        roomRenderer.Color = Burnt;
    }
}
