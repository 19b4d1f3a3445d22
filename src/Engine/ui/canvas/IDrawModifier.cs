namespace Rubblefoot.Engine;

/// <summary>A component that changes how a canvas draws its node and all below it. The canvas undoes the changes afterwards.</summary>
internal interface IDrawModifier
{
    void Modify(DrawList list, ref Matrix3x2 worldToScreen);
}
