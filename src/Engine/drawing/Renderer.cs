namespace Rubblefoot.Engine;

/// <summary>A component that draws. A camera orders what it sees by sorting layer, order, distance and place in the tree.</summary>
public abstract class Renderer : Component
{
    public string SortingLayer { get; set; } = SortingLayers.Default;

    /// <summary>Within a sorting layer, higher is in front.</summary>
    public int Order { get; set; }

    /// <summary>True for a renderer that draws all below it by itself, as a canvas does; cameras then do not look below it.</summary>
    internal virtual bool DrawsSubtree => false;

    /// <summary>Adds the picture. Headless runs never call this, so it must not change game state.</summary>
    /// <param name="worldToScreen">The camera's matrix; <c>Node.ToWorld * worldToScreen</c> places the node's own units.</param>
    public abstract void Draw(DrawList list, in Matrix3x2 worldToScreen);
}
