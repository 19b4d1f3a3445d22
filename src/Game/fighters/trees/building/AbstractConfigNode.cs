/*
 * Maps class names to node kinds and creates nodes from them. Construction fills the registry
 * through Init and PrimaryNode, which derived classes supply or extend with calls to Config.
 */
namespace GraphicTree;

/// <summary>A registry of node kinds by class name.</summary>
public abstract class AbstractConfigNode
{
    private readonly Dictionary<string, ICustomIdentification<AbstractNode>> nodeDic = [];

    /// <summary>
    /// Init runs before the constructor body of a derived class, so an override must not rely on
    /// anything set there.
    /// </summary>
    protected AbstractConfigNode() => Init();

    /// <summary>
    /// Without a given type number, the registration creates one node just to ask it for its
    /// NodeType.
    /// </summary>
    public void Config<T>(string name) where T : AbstractNode, new() => Register(new CustomIdentification<T>(name, typeof(T)));

    public void Config<T>(string name, int nodeType) where T : AbstractNode, new() =>
        Register(new CustomIdentification<T>(name, typeof(T), nodeType));

    public ICustomIdentification<AbstractNode>? GetIdentification(string name) => nodeDic.GetValueOrDefault(name);

    /// <summary>
    /// An unregistered name is logged and gives null, so callers must handle a missing node.
    /// </summary>
    public AbstractNode? GetNode(string name)
    {
        var node = GetIdentification(name)?.Create();
        if (node is null)
            Log.Error(name);
        return node;
    }

    public IReadOnlyDictionary<string, ICustomIdentification<AbstractNode>> GetNodeDic() => nodeDic;

    protected virtual void Init() => PrimaryNode();

    protected abstract void PrimaryNode();

    /// <summary>
    /// The key is the class name, not the menu name. Registering the same class again replaces the
    /// earlier entry along with its default parameters.
    /// </summary>
    private void Register(ICustomIdentification<AbstractNode> kind) => nodeDic[kind.IdentificationName] = kind;
}
