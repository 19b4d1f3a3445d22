namespace Rubblefoot.Game.Battle;

public enum LocationCompType
{
    /// <summary>Where the hero is put; the partners are put around it.</summary>
    主角的出生点,

    /// <summary>Where the hero walks to as the area begins.</summary>
    主角在每一关的起始点,

    /// <summary>Where the camera is put, in place of a glide.</summary>
    当前大关起始摄影机的位置,

    /// <summary>Where partners start. Nothing reads it: their places follow from the hero's.</summary>
    伙伴起始位置,
}

/// <summary>Marks a place in an area.</summary>
public sealed class LocationComp : Component
{
    public LocationCompType type;
}
