namespace Construction.Fracture2D;

public enum ElementType { Bearing, Foundation }

/// <summary>A room or roof piece as a rigid body, which blows wear down and a hard enough collision destroys.</summary>
public sealed class BuildingElement : Component
{
    public const string Layer = "FractureElement";
    public const string GroundLayer = "Ground";

    private bool _initialized;
    private ElementType _type;
    private Body _rig = null!;
    private float _weight;
    private IDamageReceiver? _receiver;
    private Vector3 _initialPos;
    private float _initialRot;
    private BoxShape _collider = null!;
    private ElementHandle? _upper;
    private ElementHandle? _left;

    public ElementType Type => _type;
    public Body Rig => _rig;

    private static Fracture2DConfiguration Config => GameServer.GetInstance().Configuration!;

    /// <summary>An element holds only its upper and left neighbours; the other two hold it.</summary>
    public void Initialize(ElementType type, Node? upper, Node? under, Node? left, Node? right)
    {
        if (_initialized)
            return;
        (_type, _initialPos, _initialRot) = (type, Node.Position, Node.Rotation);
        Node.Layer = Layer;

        var masses = Config.ElementSettings;
        _rig = Node.Add(new Body { Mass = type == ElementType.Foundation ? masses.FoundationMass : masses.BearingWallMass });
        Rig.Collided += OnCollided;
        _collider = Node.Add<BoxShape>();

        _upper = ElementHandle.Create(upper);
        _upper?.AddConnector(new FixedConnector(_damping: 0.6f, _frequency: 5, _torque: 15));
        _left = ElementHandle.Create(left);
        _left?.AddConnector(new FixedConnector(_damping: 1, _frequency: 7, _torque: 13));
        (_initialized, _weight) = (true, 1);
    }

    /// <summary>Makes the joints; call it once all neighbours are initialised.</summary>
    public void Attached()
    {
        _upper?.Attached(Rig);
        if (_left is { TargetElement.Type: ElementType.Bearing })
            _left.Attached(Rig);
    }

    /// <summary>Whole and in its first place again, but without joints.</summary>
    public void Reset()
    {
        _weight = 1;
        _upper?.Detach();
        _left?.Detach();
        (Node.Position, Node.Rotation) = (_initialPos, _initialRot);
        SetActive(true);
    }

    public void SetActive(bool active)
    {
        _collider.Enabled = active;
        (Rig.IsAwake, Rig.Velocity, Rig.Spin) = (active, Vector2.Zero, 0);
        Rig.Simulated = active;
        Node.Active = active;
    }

    public Vector2 GetSize() => _collider.Bounds.Size;

    /// <param name="ratio">1 at the middle of a blow, 0 at its edge.</param>
    public void OnAssaulted(float ratio) => CalculationDamage(_weight - Config.Damping * ratio);

    public void CalculationDamage(float weight)
    {
        _weight = weight;
        _receiver ??= Node.Get<IDamageReceiver>();
        _receiver?.OnDamaged(weight);
        if (weight > 0)
        {
            Rig.AddForce(Config.Direction * Config.Component);
            return;
        }
        Rig.AddImpulse(Config.Direction * Config.Ruin);
        SetActive(false);
    }

    private void OnCollided(Collision collision)
    {
        float energy = 0.5f * collision.Other.Mass * collision.RelativeVelocity.LengthSquared();
        if (collision.Layer is not (GroundLayer or Layer) || energy < Config.DestructivePower)
            return;
        _receiver?.OnDamageEvent(DamageEvents.Explode);
        CalculationDamage(0);
    }
}
