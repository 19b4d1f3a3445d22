namespace Rubblefoot.Engine;

/// <summary>Fades, locks or lets the pointer through everything on and below its node.</summary>
public sealed class WidgetGroup : Component, IDrawModifier, IHitFilter, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false the controls below still catch the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool TakesPointer { get; set; } = true;

    /// <summary>The product of the groups' alphas on and above a node.</summary>
    public static float AlphaAt(Node? node) => node is null ? 1 : (On(node)?.Alpha ?? 1) * AlphaAt(node.Parent);

    public static bool IsInteractableAt(Node? node) => node is null || (On(node)?.Interactable != false && IsInteractableAt(node.Parent));

    internal static bool TakesPointerAt(Node? node) => node is null || (On(node)?.TakesPointer != false && TakesPointerAt(node.Parent));

    void IDrawModifier.Modify(DrawList list, ref Matrix3x2 worldToScreen) => list.Opacity *= Math.Clamp(Alpha, 0, 1);

    bool IHitFilter.AllowsHit(Vector2 worldPoint) => TakesPointer;

    private static WidgetGroup? On(Node node) => node.Get<WidgetGroup>() is { Enabled: true } group ? group : null;
}
