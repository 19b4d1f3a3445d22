namespace Rubblefoot.Game.Battle;

/// <summary>One area of a field.</summary>
[Setting]
public sealed class FieldStageData
{
    /// <summary>Matches the id of a <see cref="ConfigComponent"/>.</summary>
    public int id;

    /// <summary>The area's extent in world units; the camera rests on the middle.</summary>
    public float leftX, rightX;

    /// <summary>Shown and hidden with the area. The buildings are found below these.</summary>
    public List<Node> objects = [];
}
