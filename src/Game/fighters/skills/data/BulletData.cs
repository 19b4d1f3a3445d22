namespace Rubblefoot.Game.Fighters;

/// <summary>The path of a bullet.</summary>
public enum BulletType
{
    LINE = 1,

    /// <summary>An arc when the shot is nearly level, otherwise a line.</summary>
    MIXED = 2,
}

/// <summary>Where a bullet that has a target starts.</summary>
public enum StartPosType
{
    DUMMY = 0,

    /// <summary>Far from the target, in the direction of the fire angle.</summary>
    TARGET = 1,
}

/// <summary>What a bullet skill fires.</summary>
public sealed class BulletData(TableRow row) : ISkillSubData
{
    /// <summary>Seconds that a bullet without a target flies, or that a seeking bullet may hover.</summary>
    public float lifeTime { get; } = row.Float("Param0");

    /// <summary>World units per second.</summary>
    public float moveSpeed { get; } = row.Float("Param1");

    public BulletType bulletType { get; } = (BulletType)row.Int("Param2");

    /// <summary>The bullet turns along its path, instead of only facing left or right.</summary>
    public bool isRegular { get; } = row.Flag("Param3");

    /// <summary>Degrees from the positive x axis.</summary>
    public float fireAngle { get; } = row.Float("Param4");

    /// <summary>The bullet passes through everything but its own target.</summary>
    public bool onlyTarget { get; } = row.Flag("Param5");

    public string prefabName { get; } = row.Text("Param6");

    /// <summary>"smart" for a seeking bullet.</summary>
    public string scriptName { get; } = row.Text("Param7");

    /// <summary>The owner's dummy point at which a seeking bullet's loop ends.</summary>
    public string hoverDummy { get; } = row.Text("Param8");

    public StartPosType startPosType { get; } = (StartPosType)row.Int("Param9");

    public void Prepare() { }
}
