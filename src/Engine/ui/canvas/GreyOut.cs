namespace Rubblefoot.Engine;

/// <summary>Draws everything on and below its node in grey.</summary>
public sealed class GreyOut : Component, IDrawModifier
{
    void IDrawModifier.Modify(DrawList list, ref Matrix3x2 worldToScreen) => list.IsGrey = true;
}
