namespace Rubblefoot.Game.UI;

/// <summary>The root of a data-bound list, with either a template to clone or a fixed set of items.</summary>
public sealed class UIListComponent : Component
{
    public Node? template;
    public List<UIListItemComponent> items = [];

    protected override void OnWake() => template?.Active = false;
}
