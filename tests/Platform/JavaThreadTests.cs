/*
 * Queues a throwing callback before a counting one; after three steps the count must be 1 and the
 * log hold one error.
 */
using Rubblefoot.Platform;
using Rubblefoot.Tests.Engine;

namespace Rubblefoot.Tests.Platform;

public sealed class JavaThreadTests : EngineTest
{
    [Fact]
    public void AFailingCallbackIsLoggedOnceAndTheOthersStillRun()
    {
        var java = new JavaThread(Runtime);
        int ran = 0;
        java.After(0, () => throw new InvalidOperationException());
        java.After(0, () => ran++);
        Step(3);
        Assert.Equal(1, ran);
        Assert.Single(TakeErrors());
    }
}
