/*
 * Steps the solver's world and carries its results back to the bodies. Step lets bodies follow
 * nodes that were moved by hand, welds loose joints, advances the world by one fixed step, records
 * the new poses, breaks overloaded joints and only then reports collisions. Show places nodes
 * between the last two recorded poses. Once no body is awake, the nodes are settled on their final
 * pose and the solver is left alone.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Rubblefoot.Engine;

/// <summary>The run's rigid bodies and joints. The solver runs only while a body is awake.</summary>
internal sealed class Simulation
{
    private readonly Aether.World world = new(new Vector2(0, -Physics.Gravity).ToAether());
    private readonly List<Body> bodies = [];
    private readonly List<BreakableJoint> joints = [];
    private readonly List<(Body Body, Collision Collision)> collisions = [];
    private Aether.SolverIterations iterations = new() { VelocityIterations = 8, PositionIterations = 3 };
    /// <summary>
    /// Asks the next solver step to look for joints without a weld. A body's arrival sets it too,
    /// as a joint may be waiting for that body.
    /// </summary>
    private bool hasLooseJoints;
    private bool isMoving;

    static Simulation() => Settings.ContinuousPhysics = false;

    public Simulation() => world.ContactManager.BeginContact += RecordCollision;

    public int BodyCount => bodies.Count;

    public Aether.Body Add(Body body)
    {
        var solid = world.CreateBody(bodyType: body.IsFixed ? Aether.BodyType.Static : Aether.BodyType.Dynamic);
        solid.Tag = body;
        bodies.Add(body);
        hasLooseJoints = true;
        return solid;
    }

    public void Remove(Body body)
    {
        // Welds go before the body does. Their joints stay listed, so they take hold again if the
        // body returns.
        foreach (var joint in joints)
        {
            if (joint.Own == body || joint.Other == body)
                Loosen(joint);
        }
        world.Remove(body.Solid);
        bodies.Remove(body);
    }

    public void Add(BreakableJoint joint)
    {
        joints.Add(joint);
        hasLooseJoints = true;
    }

    public void Remove(BreakableJoint joint)
    {
        Loosen(joint);
        joints.Remove(joint);
    }

    public void Step()
    {
        bool anyAwake = false;
        foreach (var body in bodies)
        {
            // Following comes before the check, because a teleport wakes the body and so can start
            // the solver again.
            body.FollowNodeIfMoved();
            anyAwake |= body.IsAwake;
        }
        if (!anyAwake)
        {
            if (isMoving)
                ComeToRest();
            return;
        }

        if (hasLooseJoints)
            FastenJoints();
        isMoving = true;
        world.Step(Time.FixedStep, ref iterations);
        world.ClearForces();
        foreach (var body in bodies)
            body.RecordStep();
        BreakJoints();
        ReportCollisions();
    }

    /// <param name="fraction">How much of the next step's time has passed.</param>
    public void Show(float fraction)
    {
        if (!isMoving)
            return;
        foreach (var body in bodies)
            body.Show(fraction);
    }

    private void ComeToRest()
    {
        // The solver has not run since the last recording, so recording again makes both poses
        // equal. Show must come while isMoving is still true, or it would return at once.
        foreach (var body in bodies)
            body.RecordStep();
        Show(1);
        isMoving = false;
    }

    private void FastenJoints()
    {
        hasLooseJoints = false;
        foreach (var joint in joints)
        {
            if (joint is not { Weld: null, Own.Solid: { } own, Other.Solid: { } other })
                continue;
            var middle = (own.WorldCenter + other.WorldCenter) / 2;
            joint.Weld = new WeldJoint(own, other, middle, middle, useWorldCoordinates: true)
            {
                DampingRatio = joint.DampingRatio,
                FrequencyHz = joint.Frequency,
                CollideConnected = joint.BodiesCollide,
            };
            world.Add(joint.Weld);
        }
    }

    private void Loosen(BreakableJoint joint)
    {
        if (joint.Weld is not null)
            world.Remove(joint.Weld);
        joint.Weld = null;
    }

    private void BreakJoints()
    {
        // Backwards, since a destroyed joint is disabled and then takes itself out of this list.
        for (int i = joints.Count - 1; i >= 0; i--)
        {
            if (joints[i].Weld is { } weld && MathF.Abs(weld.GetReactionTorque(1 / Time.FixedStep)) > joints[i].BreakTorque)
                joints[i].DestroyNow();
        }
    }

    private bool RecordCollision(Contact contact)
    {
        var (first, second) = ((Body)contact.FixtureA.Body.Tag, (Body)contact.FixtureB.Body.Tag);
        // Runs inside the solver's step, before the impact changes the velocities. If first moves
        // right at 3 into a resting second, first is told (-3, 0) and second (3, 0).
        Vector2 relative = second.Velocity - first.Velocity;
        collisions.Add((first, new Collision(second, relative)));
        collisions.Add((second, new Collision(first, -relative)));
        return true;
    }

    private void ReportCollisions()
    {
        foreach (var (body, collision) in collisions)
        {
            // An earlier listener in this same loop may have switched the body off.
            if (body.IsRunning)
                body.Report(collision);
        }
        collisions.Clear();
    }
}
