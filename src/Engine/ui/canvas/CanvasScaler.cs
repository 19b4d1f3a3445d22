namespace Rubblefoot.Engine;

/// <summary>Makes its canvas fill the view of the canvas's camera, measured in layout units.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>The size for which the layouts are made. A view of another shape gains room along one axis.</summary>
    public Vector2 ReferenceSize { get; set; } = Screen.Size;

    /// <summary>How far in front of the camera the canvas stands, in world units.</summary>
    public float Distance { get; set; } = 10;

    /// <summary>Screen units per layout unit.</summary>
    public float ScaleFactor { get; private set; } = 1;

    /// <summary>Runs when the scaler is enabled; call it again after moving or resizing the camera.</summary>
    public void Fit()
    {
        if (Node.Require<Canvas>().Camera is not { } camera)
            return;
        Vector2 view = camera.ScreenRect.Size;
        ScaleFactor = MathF.Min(view.X / ReferenceSize.X, view.Y / ReferenceSize.Y);
        RectNode.Size = view / ScaleFactor;
        Node.WorldScale = new Vector2(camera.Size * 2 / RectNode.Height).WithZ(1);
        Node.Position = camera.Node.Position + Vector3.UnitZ * Distance;
    }

    protected override void OnEnable() => Fit();
}
