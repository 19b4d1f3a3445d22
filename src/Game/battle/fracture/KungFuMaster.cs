namespace Construction.Fracture2D;

/// <summary>Deals a building's blows: one at once for a small hit, a timed sequence for a big or a finishing one.</summary>
public sealed class KungFuMaster(Fracture2DConfiguration _config)
{
    /// <summary>A hit of at least this share of full health earns twice the blows.</summary>
    private const float CrushingWeight = 0.9f;

    private readonly Drunken _settings = _config.DrunkenSettings;
    private readonly int _proportion = _config.DrunkenSettings.Techniques.Sum(technique => technique.Proportion);
    private bool _isPunching;
    private int _count;
    private double _time;
    private Rect _rect;

    public bool IsPunching => _isPunching;

    /// <summary>A uniformly random point of a part of a building.</summary>
    public static Vector2 RandomPointInRect(Rect rectA, FractionRect rectB)
    {
        var fraction = new Vector2(Rng.Range(rectB.MinX, rectB.MaxX), Rng.Range(rectB.MinY, rectB.MaxY));
        return rectA.At(Vector2.Clamp(fraction, Vector2.Zero, Vector2.One));
    }

    /// <summary>One hit. A small one also cancels a running sequence.</summary>
    /// <param name="weight">The damage as a share of full health.</param>
    /// <param name="residue">The share of health that was left before the hit.</param>
    public void Drunken(float weight, float residue, bool heavily, Rect rect)
    {
        if (DoChechPunch(weight, residue))
            _rect = rect;
        else
            Drunken(rect, _settings.rect);
    }

    public void Update()
    {
        if (!_isPunching)
            return;
        if (_count <= 0)
        {
            Reset();
        }
        else if (Time.Elapsed - _time >= _settings.Interval)
        {
            Drunken(_rect, RockPaper());
            _count--;
            _time = Time.Elapsed;
        }
    }

    public void Reset() => (_isPunching, _count, _rect) = (false, 0, default);

    private bool DoChechPunch(float weight, float residue)
    {
        bool big = weight > _settings.CriticalPoint;
        bool finishing = residue - weight <= _settings.ResidueCriticalPoint && residue / weight <= 1;
        _isPunching = big || finishing;
        if (_isPunching)
        {
            _count = big ? _settings.Count * (weight >= CrushingWeight ? 2 : 1) : _settings.ResidueCount;
            _time = Time.Elapsed;
        }
        return _isPunching;
    }

    private FractionRect RockPaper()
    {
        int draw = Rng.Range(0, _proportion);
        foreach (var technique in _settings.Techniques)
        {
            draw -= technique.Proportion;
            if (draw < 0)
                return technique.Techniques;
        }
        return _settings.rect;
    }

    private void Drunken(Rect building, FractionRect part)
    {
        Vector2 point = RandomPointInRect(building, part);
        foreach (var shape in Physics.OverlapCircle(point, _settings.Range, Layers.Mask(BuildingElement.Layer)))
        {
            float distance = Vector2.Distance(point, shape.ClosestPoint(point));
            shape.Node.Get<BuildingElement>()?.OnAssaulted(1 - Math.Clamp(distance / _settings.Range, 0, 1));
        }
    }
}
