namespace Rubblefoot.Game.Battle;

public enum LocationCompType
{
    /// <summary>Where the hero is put; the partners are put around it.</summary>
    ProtagonistBirth,

    /// <summary>Where the hero walks to as the area begins.</summary>
    ProtagonistStart,

    /// <summary>Where the camera is put, in place of a glide.</summary>
    CameraStart,

    PartnerStart,
}

/// <summary>Marks a place in an area.</summary>
public sealed class LocationComp : Component
{
    public LocationCompType type;
}
