/*
 * Checks the life of pooled effects: when they expire, when their nodes are reused or let go, and
 * what happens if the node they hang on is destroyed. Two templates serve as samples, one that
 * ends by itself and one that loops until removed. Tests tell reuse from a new effect by object
 * identity, and a null transform marks an entity whose node is gone.
 */
namespace Rubblefoot.Tests.Game.Battle;

public class EffectTests : WorldTest
{
    public EffectTests()
    {
        // Delay and duration make a life of 1.5 seconds, which the tests below approach with runs
        // of 1.4 and 0.2.
        Runtime.Assets.AddTemplate("once", () => new Node("").Add(new ParticleEmitter { Delay = 0.5f, Duration = 1 }).Node);
        Runtime.Assets.AddTemplate("loop", () => new Node("").Add(new ParticleEmitter { Loop = true }).Node);
    }

    [Fact]
    public void OneShotsExpireByRealTimeAndComeBackFromThePoolWithAFreshLife()
    {
        var first = Effects.AddToWorld("once", Vector3.Zero)!;
        Effects.AddToWorld("loop", Vector3.Zero);
        // Stops game time, so that the expiry can only come from real time.
        Time.Scale = 0;
        Run(1.4);
        Assert.Equal(["once", "loop"], EffectNames());
        Run(0.2);
        Assert.Equal(["loop"], EffectNames());

        // The effect has already expired into the pool. Removing it again must not add it twice,
        // or both calls below would return the same entity.
        Effects.RemoveFromWorld(first);
        Assert.Same(first, Effects.AddToWorld("once", Vector3.One));
        Assert.NotSame(first, Effects.AddToWorld("once", Vector3.One));
        // A reused effect that kept its old age would be gone by now.
        Run(1.4);
        Assert.True(first.transform!.Active && first.particleSystem!.IsPlaying);
    }

    [Fact]
    public void APoolLetsGoOfWhatABurstLeftUnusedButKeepsWhatThePlayGoesOnUsing()
    {
        EffectEntity[] burst = [.. Enumerable.Range(0, 3).Select(_ => Effects.AddToWorld("loop", Vector3.Zero)!)];
        Array.ForEach(burst, Effects.RemoveFromWorld);

        // Nearly three minutes, in which one of them shows every minute.
        for (int minute = 0; minute < 3; minute++)
        {
            Run(59);
            // The pool hands out the entity returned last, so burst[2] is used each minute while
            // the other two lie idle until they are let go.
            Effects.RemoveFromWorld(Effects.AddToWorld("loop", Vector3.Zero));
        }

        Assert.Equal([false, false, true], burst.Select(entity => entity.transform is not null));
        Assert.Same(burst[2], Effects.AddToWorld("loop", Vector3.Zero));
        Assert.DoesNotContain(Effects.AddToWorld("loop", Vector3.Zero), burst);
    }

    [Fact]
    public void APoolKeepsNoMoreOfABurstThanItsCapAndHandsThoseOutAgain()
    {
        const int beyond = 3;
        // Three more than the pool may keep idle, so exactly three must lose their nodes once all
        // are returned.
        EffectEntity[] burst = [.. Enumerable.Range(0, EffectPools.MostIdle + beyond).Select(_ => Effects.AddToWorld("loop", Vector3.Zero)!)];
        Array.ForEach(burst, Effects.RemoveFromWorld);
        Step();

        Assert.Equal(beyond, burst.Count(entity => entity.transform is null));
        Assert.Equal(EffectPools.MostIdle, Effects.Idle.Count());
        Assert.All(Effects.Idle, node => Assert.False(node.Active));
        // Asks for one more than the cap: the idle ones all come back and the last has to be new.
        var again = Enumerable.Range(0, EffectPools.MostIdle + 1).Select(_ => Effects.AddToWorld("loop", Vector3.Zero)!).ToList();
        Assert.Equal(EffectPools.MostIdle, again.Intersect(burst).Count());
        Assert.Empty(Effects.Idle);
    }

    [Fact]
    public void AnEffectorTakesItsEffectsOffADyingTargetUnturnedAndUnscaled()
    {
        // The turn and the mirrored, doubled scale would pass to a child node, and must not stay
        // on the effect when it is taken off.
        var (effector, target) = (new Effector(), new Node("target") { Rotation = 40, LocalScale = new(-2, 2, 1) });
        var effect = effector.AddEffect("loop", Vector3.UnitY, target)!;
        target.Destroy();
        // Called after Destroy but before the next step, the last chance to get the effect off the
        // target and back into the pool.
        effector.Release();
        Step();
        Assert.Same(effect, Effects.AddToWorld("loop", Vector3.Zero));
        Assert.Equal((0f, Vector3.One), (effect.transform!.Rotation, effect.transform.WorldScale));
    }

    [Fact]
    public void MissingAndDestroyedEffectsDoNoHarm()
    {
        Assert.Null(Effects.AddToWorld("", Vector3.Zero));
        Assert.Null(Effects.AddToTarget("once", Vector3.Zero, null));
        Effects.AddToWorld("nothing", Vector3.Zero);
        // An empty name and a missing target pass in silence; only the unknown asset leaves an
        // error line.
        Assert.Equal(["Can Not Load Asset nothing"], TakeErrors());

        var target = new Node("target");
        var lost = Effects.AddToTarget("loop", Vector3.Zero, target);
        target.Destroy();
        Step();
        Assert.Empty(EffectNames());
        // The effect went with its target. Returning it must not put a dead node into the pool,
        // which the next call would hand out.
        Effects.RemoveFromTarget(lost);
        Assert.NotNull(Effects.AddToWorld("loop", Vector3.Zero)!.transform);
    }

    [Fact]
    public void AStruckSpriteFliesOnAnArcAndKeepsSpinningOneWay()
    {
        var node = new Node("sprite");
        TweenTemplate.Parabola(node, new Vector3(7, 0, 0), 1);
        TweenTemplate.SpinAroundLoop(node, 0.8f, Tween.Endless, isClosewise: true);
        Run(0.5);
        Assert.True(Vector3.Distance(new(3.5f, 5, 0), node.Position) < 0.01f);
        // A turn takes 0.8 seconds, so 0.5 seconds clockwise are -225 degrees, the same as 135.
        // After a full second it is -450, the same as -90.
        Assert.Equal(135, MathF.IEEERemainder(node.Rotation, 360), 1f);
        Run(0.5);
        Assert.Equal(-90, MathF.IEEERemainder(node.Rotation, 360), 1f);
    }
}
