namespace Rubblefoot.Engine;

/// <summary>A tree of nodes that lies outside the scene, to be read or copied.</summary>
public sealed class Template
{
    /// <param name="build">Makes the tree with ordinary nodes and components; none of them wakes.</param>
    public Template(string name, Func<Node> build)
    {
        Root = Scene.Current.BuildOffstage(build);
        Root.Name = name;
    }

    public string Name => Root.Name;

    public Node Root { get; }

    /// <summary>A copy with the template's local values, which wakes inside this call.</summary>
    public Node Instantiate(Node? parent = null) => Root.Clone(parent);

    /// <summary>A copy at the top of the scene that is already in place when it wakes.</summary>
    public Node Instantiate(Vector3 position) => Cloner.Clone(Root, null, copy => copy.LocalPosition = position);
}
