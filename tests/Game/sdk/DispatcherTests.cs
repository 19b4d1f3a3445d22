/*
 * Checks how LoomUtil hands work to the main thread, delays it, spreads it over frames and wraps
 * it in tasks. The constructor initialises LoomUtil before anything is queued. Queued notes add
 * their names to ran as they execute, so after stepping frames the list shows the order.
 */
using VXSDK.Util;

namespace Rubblefoot.Tests.Game.Sdk;

public sealed class DispatcherTests : SdkTest
{
    private readonly List<string> ran = [];

    public DispatcherTests() => LoomUtil.Initialize();

    [Fact]
    public void TheMainThreadRunsAtOnceUnlessOthersWaitAndAFailureStopsNobody()
    {
        LoomUtil.QueueOnMainThread(Note("at once"));
        // The helper joins its thread, so both entries are waiting before "behind" is queued and
        // must run first.
        OnAnotherThread(() =>
        {
            LoomUtil.QueueOnMainThread(Fail);
            LoomUtil.RunOnUI(Note("from afar"));
        });
        LoomUtil.QueueOnMainThread(Note("behind"));
        LoomUtil.RunOnUI(Note("jumps the queue"));
        Step();

        Assert.Equal(["at once", "jumps the queue", "from afar", "behind"], ran);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void DueCallbacksRunInQueueOrderAndAFailingOneDropsTheRestOfItsFrame()
    {
        LoomUtil.QueueOnMainThread(Note("due later"), 0.012f);
        LoomUtil.QueueOnMainThread(Note("due sooner"), 0.001f);
        LoomUtil.QueueOnMainThread(Fail, 0.01f);
        LoomUtil.QueueOnMainThread(Note("dropped"), 0.01f);
        LoomUtil.QueueOnMainThread(Note("after a second"), 1);
        LoomUtil.AddFrameQueue(Note("first"));
        LoomUtil.AddFrameQueue(Note("second"));

        // Queue order beats delay: 0.012 s runs before 0.001 s. The failure at 0.01 s then
        // discards "dropped" for good, and two steps get through only one frame-queue entry.
        Step(2);
        Assert.Equal(["due later", "due sooner", "first"], ran);
        Run(1);
        Assert.Equal(["second", "after a second"], ran.Skip(3));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void TasksEndAsTheirWorkDoes()
    {
        // Null work ends as Canceled rather than Faulted, and only the two Fail tasks log an
        // error.
        Task<bool>[] tasks = [LoomUtil.RunTask(() => { }), LoomUtil.RunTask(Fail), LoomUtil.RunTask(null), LoomUtil.RunUITask(Fail)];
        var spread = LoomUtil.RunUITask(OneFrame());
        Assert.False(spread.IsCompleted);
        PumpUntil(() => LoomUtil.numThreads == 0 && spread.IsCompleted);

        Assert.Equal(
            [TaskStatus.RanToCompletion, TaskStatus.Faulted, TaskStatus.Canceled, TaskStatus.Faulted], tasks.Select(task => task.Status));
        Assert.Equal(2, TakeErrors().Length);

        static IEnumerator<Wait> OneFrame()
        {
            yield return Wait.Frame;
        }
    }

    private static void Fail() => throw new InvalidOperationException();

    private Action Note(string name) => () => ran.Add(name);
}
