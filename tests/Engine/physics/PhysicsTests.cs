/*
 * Tests the physics queries, shapes, bodies and joints in a running engine. Box makes a node with
 * a shape of 1 by 1, and Solid adds a Body to it, so a shape without a body can be queried but
 * stops nothing. Queries answer at once, while falls, hits and breaks need Run to pass time.
 */
namespace Rubblefoot.Tests.Engine;

public class PhysicsTests : EngineTest
{
    [Fact]
    public void QueriesFilterByLayerKeepTheirOrderAndSeeChangesAtOnce()
    {
        Layers.Define("Enemy");
        var (far, near, friend) = (Box(3, 0, "Enemy"), Box(1, 0, "Enemy"), Box(2, 0));
        // A name that was never defined adds nothing to the mask.
        int enemies = Layers.Mask("Enemy", "Unknown");
        // The order is that of creation, not of distance: far was made first. The area reaches
        // from 1 to 3 and so touches both enemies.
        Assert.Equal([far, near], Physics.OverlapBox(new(2, 0), new(2, 1), enemies));
        Assert.Equal([near, friend], Physics.OverlapCircle(Vector2.Zero, 1.6f));
        Assert.Empty(Physics.OverlapPoint(new(2, 0), enemies));

        near.Enabled = false;
        // No step runs between these changes and the query, which must see them all the same.
        far.Node.Position = new(2, 0, 0);
        Assert.Equal([far], Physics.OverlapBox(new(1, 0), new(2, 1), enemies));
    }

    [Fact]
    public void AShapeFollowsMirroringAndTurningAndTakesItsSpritesSize()
    {
        var mirrored = new Node("a") { LocalScale = new(-2, 1, 1) }.Add(new BoxShape { Size = new(1, 2), Offset = new(1, 1) });
        // The shape's x range of 0.5 to 1.5 times -2 gives -3 to -1, and the size must stay
        // positive.
        Assert.Equal(new Rect(-3, 0, 2, 2), mirrored.Bounds);
        Assert.Equal(new Vector2(-1, 2), mirrored.ClosestPoint(new(4, 5)));

        var diamond = Box(10, 0);
        diamond.Node.Rotation = 45;
        Assert.True(diamond.Contains(new(10.7f, 0)));
        // The box overlaps the diamond's bounds but not the diamond. Its nearest corner is 0.4 off
        // in both directions, 0.8 in sum, and the slanted edge lies at about 0.707.
        Assert.Empty(Physics.OverlapBox(new(10.6f, 0.6f), new(0.4f)));

        var pictured = new Node("b");
        pictured.Add(new SpriteRenderer { Sprite = new Sprite { Name = "b", Sheet = "", Bounds = new(-48, 0, 96, 24) } });
        // A world unit has 96 picture units, so 96 by 24 becomes 1 by 0.25.
        Assert.Equal(new Rect(-0.5f, 0, 1, 0.25f), pictured.Add<BoxShape>().Bounds);
    }

    [Fact]
    public void ABodyFallsPastHitBoxesReportsItsLandingSleepsAndCanBeTeleported()
    {
        Layers.Define("Ghost");
        var ground = Solid(3, -1, isFixed: true);
        ground.Node.LocalScale = new(8, 1, 1);
        // Neither box may stop the crate: this one has no body, and the next has one that collides
        // with no layer.
        Box(0, 2);
        Box(0, 3, "Ghost").Node.Add(new Body { IsFixed = true, CollidesWith = 0 });
        var crate = Solid(0, 5);
        List<Collision> hits = [];
        crate.Collided += hits.Add;

        Run(3);
        Assert.Equal(ground, hits[0].Other);
        // The crate falls 5 units, from 5 to its rest at 0 on the ground's top, which gives a
        // speed of the root of 2 times gravity times 5.
        Assert.Equal(MathF.Sqrt(2 * Physics.Gravity * 5), hits[0].RelativeVelocity.Y, 0.3f);
        Assert.Equal(0, crate.Node.Position.Y, 0.02f);
        Assert.False(crate.IsAwake);

        // The ground ends at -1, so the crate is over nothing here. It must wake by being moved,
        // and then falls half of gravity in a second.
        crate.Node.Position = new(-5, 0, 0);
        Run(1);
        Assert.Equal(-Physics.Gravity / 2, crate.Node.Position.Y, 0.3f);
    }

    [Fact]
    public void AForceLastsOneStep()
    {
        var body = Solid(0, 0);
        body.AddForce(new(100, 0));
        Run(1);
        // A force that stayed would give about 100 after a second. The box weighs 1, so one step
        // adds 100 times the step's length.
        Assert.Equal(100 * Time.FixedStep, body.Velocity.X, 0.001f);
    }

    [Fact]
    public void BothBodiesHearOfACollisionThoughTheFirstSwitchesItselfOff()
    {
        Body[] pair = [Solid(0, 0), Solid(3, 0)];
        // The first handler switches its body off while the hit is still being reported. The count
        // reaches 0 only if the second handler is called too.
        foreach (var body in pair)
            body.Collided += _ => body.Node.Active = false;
        pair[0].AddImpulse(new(10, 0));
        Run(1);
        Assert.Equal(0, Physics.BodyCount);
    }

    [Fact]
    public void AJointHoldsItsLoadAlsoAfterHidingAndBreaksAboveItsTorque()
    {
        var (wall, shelf) = (Solid(0, 0, isFixed: true), Solid(1, 0));
        var joint = shelf.Node.Add(new BreakableJoint { Other = wall, Frequency = 7, DampingRatio = 1, BreakTorque = 13 });
        Run(1);
        // Hiding the wall must not lose the joint, or the shelf would have fallen by the end of
        // the next 2 seconds.
        wall.Node.Active = false;
        wall.Node.Active = true;
        Run(2);
        Assert.True(joint.Exists());
        Assert.Equal(0, shelf.Node.Position.Y, 0.1f);

        // The shelf's own weight stays below the limit. This force lasts one step, which is enough
        // to break the joint, and gravity does the rest.
        shelf.AddForce(new(0, -150));
        Run(1);
        Assert.False(joint.Exists());
        Assert.True(shelf.Node.Position.Y < -2);
    }

    private static BoxShape Box(float x, float y, string layer = Layers.Default) =>
        new Node("box") { Position = new(x, y, 0), Layer = layer }.Add<BoxShape>();

    private static Body Solid(float x, float y, bool isFixed = false) => Box(x, y).Node.Add(new Body { IsFixed = isFixed });
}
