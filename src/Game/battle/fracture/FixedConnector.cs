namespace Construction.Fracture2D;

/// <summary>Joins two elements by a springy joint that breaks above a _torque.</summary>
public sealed class FixedConnector(float _damping, float _frequency, float _torque) : IConnector
{
    private BreakableJoint? _joint;

    public void Attached(Body? male, Body? female)
    {
        if (!male.Exists() || !female.Exists())
            return;

        // Bricks rest on each other, so that the joints of a standing building carry no load.
        _joint = male.Node.Add(new BreakableJoint
        {
            Other = female,
            DampingRatio = _damping,
            Frequency = _frequency,
            BreakTorque = _torque,
            BodiesCollide = true,
        });
    }

    public void Detach()
    {
        _joint?.DestroyNow();
        _joint = null;
    }
}
