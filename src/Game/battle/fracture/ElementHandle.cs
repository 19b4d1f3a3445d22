namespace Construction.Fracture2D;

/// <summary>An element's hold on one neighbour.</summary>
public sealed class ElementHandle
{
    private readonly Node _target;
    private IConnector? _connector;
    private BuildingElement? _targetElement;

    private ElementHandle(Node target) => _target = target;

    /// <summary>Looked up late, because the neighbour may not be set up yet when the handle is made.</summary>
    public BuildingElement TargetElement => _targetElement ??= _target.Require<BuildingElement>();

    public static ElementHandle? Create(Node? target) => target is null ? null : new ElementHandle(target);

    public void AddConnector(IConnector connector) => _connector = connector;

    public void Attached(Body body) => _connector?.Attached(body, TargetElement.Rig);

    public void Detach() => _connector?.Detach();
}
