namespace Rubblefoot.Game.Battle;

public enum AreaTypeEnum { Common, Boss, Teleport }

/// <summary>An area's kind and its own time limit.</summary>
public sealed class AreaCommonComp : Component
{
    public AreaTypeEnum type;
    public bool isTimeLimit;

    /// <summary>Seconds, counted from the start of the area's preparation.</summary>
    public float limitTime;

    /// <summary>A sprite of the atlas "Bossimage".</summary>
    public string bossName = "";
}
