/*
 * Tests the order in which the engine calls components, removes nodes and runs tasks. Probes,
 * tasks and their using blocks write words into the shared list calls, and Take joins and empties
 * it, so each check sees only what came since the last one. Most effects need a Step, while
 * switching a node on or off, starting a task and stopping one from outside act at once.
 */
namespace Rubblefoot.Tests.Engine;

public class LifeCycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void CallsComeInOrderAndOnlyWhileActive()
    {
        var node = new Node("a") { Active = false };
        node.Add(new Probe(calls));
        Step();
        Assert.Empty(calls);

        node.Active = true;
        Assert.Equal("wake enable", Take());
        Step();
        Assert.Equal("start fixed frame late", Take());

        node.Active = false;
        Step();
        node.Active = true;
        node.Active = false;
        node.Active = true;
        Step();
        // Every switch is reported, even when the state is back where it was before the next step.
        // Wake and start do not come again, and the step while inactive adds nothing.
        Assert.Equal("disable enable disable enable fixed frame late", Take());

        Runtime.SetPaused(true);
        // Pausing twice gives one call, and the step while paused gives none.
        Runtime.SetPaused(true);
        Step();
        Runtime.SetPaused(false);
        Runtime.Quit();
        Assert.Equal("pause resume quit disable destroy", Take());
    }

    [Fact]
    public void DestroyWaitsForTheFrameEndAndSparesAChildThatMovedAway()
    {
        var parent = new Node("parent");
        var (kept, lost) = (new Node("kept", parent), new Node("lost", parent));
        parent.Destroy();
        // Destroy has only marked the parent, so a child can still leave before the step removes
        // it with the children it has then.
        kept.SetParent(null, keepWorld: true);
        Assert.True(parent.Exists());

        Step();
        Assert.Equal([false, false, true], [parent.Exists(), lost.Exists(), kept.Exists()]);
        Assert.Equal([kept], Runtime.Scene.Roots);
    }

    [Fact]
    public void AFailingCallTaskOrFrameStartIsLoggedAndTheFrameGoesOn()
    {
        var node = new Node("a");
        node.Add<Faulty>().StartTask(Fail());
        node.Add(new Probe(calls));
        Runtime.FrameStarting += () => throw new InvalidOperationException();
        Runtime.FrameStarting += () => calls.Add("started");
        Step();
        // The three errors come from the first handler, the component's frame and the task, which
        // fails on resuming. The second handler and the probe after the faulty component must
        // still be called.
        Assert.Equal(3, TakeErrors().Length);
        // Intersect keeps the order of calls and drops the other words, so this also checks that
        // the frame start comes before the frame.
        Assert.Equal(["started", "frame"], calls.Intersect(["started", "frame"]));

        static IEnumerator<Wait> Fail()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void TasksStartAtOnceResumeInOrderAndEndWithTheirHost()
    {
        var host = new Node("a").Add<Idle>();
        host.StartTask(Steps("a", Wait.Seconds(0)));
        host.StartTask(Steps("b", Wait.For(Steps("inner", Wait.Frame))));
        host.StartTask(Steps("c", Wait.Seconds(1)));
        host.StartTask(Steps("d", Wait.Frame))!.Stop();
        // A task runs up to its first wait inside StartTask, and the inner one starts along with
        // the task that waits for it.
        Assert.Equal("a b inner c d", Take());

        Step();
        // A wait of 0 seconds ends in the next frame. The outer task b goes on in the same frame
        // in which its inner one ends.
        Assert.Equal("a! inner! b!", Take());

        host.Node.Active = false;
        Assert.Null(host.StartTask(Steps("e", Wait.Frame)));
        host.Node.Active = true;
        Run(2);
        // Task c had a second to wait when its host was switched off. It must not come back with
        // the host, and e must never have begun.
        Assert.Empty(calls);

        IEnumerator<Wait> Steps(string name, Wait wait)
        {
            calls.Add(name);
            yield return wait;
            calls.Add(name + "!");
        }
    }

    [Fact]
    public void AStoppedTaskLeavesItsUsingBlocksInnermostFirst()
    {
        var (host, doomed) = (new Node("a").Add<Idle>(), new Node("b").Add<Idle>());
        var stopped = host.StartTask(Held("stopped"))!;
        // The variable gets its value only after StartTask has returned, so the task must wait a
        // frame before it can stop itself.
        FrameTask? itself = null;
        itself = host.StartTask(StopsItself());
        doomed.StartTask(Held("outer", Held("inner")));
        doomed.StartTask(Held("outside a failure", Failing()));
        doomed.StartTask(StartsAnotherWhenLeft());
        stopped.Stop();
        Assert.Equal("stopped", Take());

        Step();
        // The failure of the inner task also ends the outer one, whose block is left, and is
        // logged once.
        Assert.Equal("itself outside a failure", Take());
        Assert.Single(TakeErrors());
        doomed.Node.DestroyNow();
        Assert.Equal("inner outer", Take());
        Run(1);
        Assert.Empty(calls);

        // The name is written when the block is left, whether by a stop, a failure or the normal
        // end.
        IEnumerator<Wait> Held(string name, IEnumerator<Wait>? inner = null)
        {
            using var _ = new Leaving(() => calls.Add(name));
            yield return inner is null ? Wait.Seconds(10) : Wait.For(inner);
            yield return Wait.Seconds(10);
        }

        IEnumerator<Wait> StopsItself()
        {
            using var _ = new Leaving(() => calls.Add("itself"));
            yield return Wait.Frame;
            // The iterator is running here, so it goes on to its next yield and is ended there.
            // The line after that yield is not reached.
            itself!.Stop();
            yield return Wait.Frame;
            calls.Add("went on");
        }

        IEnumerator<Wait> StartsAnotherWhenLeft()
        {
            // Starting a task while another is being torn down must work. The new one belongs to
            // host, which lives on, and it writes only on leaving, so the list stays empty in the
            // second that follows.
            using var _ = new Leaving(() => host.StartTask(Held("started on leaving")));
            yield return Wait.Seconds(10);
        }

        static IEnumerator<Wait> Failing()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException();
        }
    }

    private string Take()
    {
        string taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    private sealed class Idle : Component;

    private sealed class Leaving(Action left) : IDisposable
    {
        public void Dispose() => left();
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnWake() => calls.Add("wake");
        protected override void OnEnable() => calls.Add("enable");
        protected override void OnStart() => calls.Add("start");
        protected override void OnFixedStep() => calls.Add("fixed");
        protected override void OnFrame() => calls.Add("frame");
        protected override void OnLateFrame() => calls.Add("late");
        protected override void OnDisable() => calls.Add("disable");
        protected override void OnDestroy() => calls.Add("destroy");
        protected override void OnPause(bool paused) => calls.Add(paused ? "pause" : "resume");
        protected override void OnQuit() => calls.Add("quit");
    }
}
