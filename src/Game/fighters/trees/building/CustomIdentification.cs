namespace GraphicTree;

/// <summary>A registered kind of node.</summary>
public interface ICustomIdentification<out T>
{
    T Create();

    /// <summary>The class name, by which tree files name the kind.</summary>
    string IdentificationName { get; set; }

    /// <summary>The name for a designer's menu; "/" separates the menu's levels.</summary>
    string Name { get; set; }

    int NodeType { get; set; }

    List<string> DefaultParameterList { get; set; }
}

/// <inheritdoc cref="ICustomIdentification{T}"/>
public sealed class CustomIdentification<T>(string name, Type type, int nodeType) : ICustomIdentification<T>
    where T : AbstractNode, new()
{
    public CustomIdentification(string name, Type type) : this(name, type, 0) => SetNodeType();

    public string IdentificationName { get; set; } = GetIdentification(type);
    public string Name { get; set; } = name;
    public int NodeType { get; set; } = nodeType;
    public List<string> DefaultParameterList { get; set; } = [];

    public static string GetIdentification(Type type) => type.Name;

    public T Create() => new();

    private void SetNodeType() => NodeType = Create().NodeType();
}
