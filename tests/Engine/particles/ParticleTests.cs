/*
 * Tests particle emitters by what they draw. Each living particle is one draw command, so
 * CountAfter runs the engine, draws, and returns the length of the list. Places turns the commands
 * of that same draw back into world positions, so it must follow a CountAfter.
 */
namespace Rubblefoot.Tests.Engine;

public class ParticleTests : EngineTest
{
    /// <summary>
    /// With a life of 0.5 seconds, a steady rate keeps half its number alive: 20 a second gives 10.
    /// </summary>
    private static readonly ParticleStyle Dots = new("fx_dot") { Life = 0.5f, Alpha = [1] };

    private readonly DrawList list = new();

    /// <summary>
    /// Places looks through this camera, the first of the scene, to undo the projection.
    /// </summary>
    public ParticleTests() => new Node("camera") { Position = new(0, 0, -10) }.Add(new Camera { Size = 10 });

    [Fact]
    public void AOneShotWaitsItsDelayEndsAndCanBeReplayedFromItsRoot()
    {
        var root = new Node("root").Add(new ParticleEmitter { Duration = 1 });
        new Node("dots", root.Node).Add(new ParticleEmitter { Style = Dots with { Burst = 5 }, Delay = 0.25f });
        // The counts are taken at 0.2, 0.3 and 1.1 seconds. The burst comes at 0.25 and is gone by
        // 0.75, and the root's own second is over at the last count.
        Assert.Equal([0, 5, 0], [CountAfter(0.2), CountAfter(0.1), CountAfter(0.8)]);
        Assert.False(root.IsPlaying);

        root.Play();
        Assert.True(root.IsPlaying);
        Assert.Equal(5, CountAfter(0.3));
    }

    [Fact]
    public void AStoppedLoopDiesOutAndAHiddenOneIsGoneAtOnce()
    {
        var emitter = new Node("dots").Add(new ParticleEmitter { Style = Dots with { Rate = 20 }, Loop = true, PlayOnEnable = false });
        Assert.Equal(0, CountAfter(1));
        emitter.Play();
        Assert.Equal(10, CountAfter(30.02));
        emitter.Stop();
        // Nothing new is born after the stop, so half of the 10 are left after half a life and
        // none after a whole one.
        Assert.Equal([5, 0], [CountAfter(0.25), CountAfter(0.25)]);

        emitter.Play();
        Run(1);
        emitter.Node.Active = false;
        emitter.Node.Active = true;
        // Zero seconds run no frame, so this draw shows that hiding itself removed the particles
        // and that showing the node did not start it again.
        Assert.Equal(0, CountAfter(0));
    }

    [Fact]
    public void DebrisComesToLieOnTheFloorAndATrailStaysBehind()
    {
        var debris = Dots with { Burst = 8, Life = 5, Speed = 3, Gravity = 10, Floor = -1, FloorInWorld = true };
        var node = new Node("dots") { Position = new(0, 3, 0) };
        var emitter = node.Add(new ParticleEmitter { Style = debris, Loop = true });
        Assert.Equal(8, CountAfter(3));
        // The floor is at -1 in the world, although the node is at 3.
        Assert.All(Places(), place => Assert.Equal(-1, place.Y, 0.01f));

        emitter.Style = Dots with { Burst = 1, Trails = true };
        emitter.Play();
        CountAfter(0);
        node.Position = default;
        CountAfter(0.1);
        // The dot was born at height 3 and must not follow the node to the origin. Single also
        // shows that the debris, which had life left, is gone.
        Assert.Equal(3, Places().Single().Y, 0.01f);
    }

    [Fact]
    public void DrawingAllocatesNothingAndLeavesTheSharedRandomSourceAlone()
    {
        new Node("dots").Add(new ParticleEmitter { Style = Dots with { Rate = 50, Speed = (1, 2), Trails = true }, Loop = true });
        // The second of running also draws once, so the buffers have their size before the
        // measuring starts.
        CountAfter(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Runtime.Draw(list);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The engine's seed is 1, so the first shared number equals that of a new sequence only if
        // the emitter took none.
        Assert.Equal(new RandomSequence(1).Range(0, 1000), Rng.Range(0, 1000));
    }

    private int CountAfter(double seconds)
    {
        Run(seconds);
        Runtime.Draw(list);
        return list.Commands.Length;
    }

    private Vector2[] Places() =>
        [.. list.Commands.ToArray().Select(command => Runtime.Scene.Cameras[0].ScreenToWorld(command.ToScreen.Translation.WithZ(0)).XY)];
}
