namespace Rubblefoot.Game.Battle;

/// <summary>One piece of a building's roof.</summary>
public sealed class Roof(RoofData data)
{
    private readonly Vector3 originalLocalPosition = data.Node.LocalPosition;

    public RoofData rd => data;

    public void Reset() => rd.Node.LocalPosition = originalLocalPosition;
}
