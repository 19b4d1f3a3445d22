namespace Rubblefoot.Game.Battle;

public enum HUDType { None, FloatDamageNumber, HealthPoint, Max }

/// <summary>What a HUD element shows. Each kind of element gives the numbered fields its own meaning.</summary>
public class HUDModelBase
{
    public const float COMMON_HIDE_TIME_LONG = 5;
    public const float COMMON_HIDE_TIME = 3;
    public const float COMMON_HIDE_TIME_PURETEXT = 1.8f;
    public const float COMMON_HIDE_TIME_FLASH = 0.18f;

    /// <summary>Seconds after which the element hides itself; 0 for never.</summary>
    public float hideCountdown;

    public Action? OnHideCallback;
    public HUDType hudType;
    public int spriteID = -1;
    public BaseSprite? baseSprite;

    /// <summary>A damage number's place in the world.</summary>
    public Vector3 position;

    /// <summary>A health bar's sprite type.</summary>
    public int int_1;

    public float float_1;

    /// <summary>Whether a damage number is for a critical hit.</summary>
    public bool bool_1;

    /// <summary>A health bar's share of full health, or a damage number's damage.</summary>
    public OperationData operationData_1;

    public HUDModelBase() { }

    public HUDModelBase(HUDType type) => hudType = type;

    /// <summary>Back to the defaults, but for <see cref="baseSprite"/>.</summary>
    public virtual void Init()
    {
        (hideCountdown, OnHideCallback, hudType, spriteID) = (0, null, HUDType.None, -1);
        (position, int_1, float_1, bool_1, operationData_1) = (default, 0, 0, false, default);
    }

    public virtual void Release() => Init();
}
