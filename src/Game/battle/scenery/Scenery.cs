namespace Rubblefoot.Game.Battle;

/// <summary>
/// Keeps its node in front of the battle camera and measures the way that the <see cref="SceneryStrip"/>s below it scroll by.
/// </summary>
public sealed class Scenery : Component
{
    private Node? camera;

    /// <summary>
    /// World units that the view has moved to the right. A jump back does not count, so that the street goes on without a seam when a
    /// level starts over.
    /// </summary>
    public double Travel { get; set; }

    protected override void OnStart() => camera = Camera.Main?.Node;

    protected override void OnLateFrame()
    {
        if (camera is null)
            return;
        Travel += MathF.Max(0, camera.Position.X - Node.Position.X);
        Node.Position = Node.Position with { X = camera.Position.X };
    }
}
