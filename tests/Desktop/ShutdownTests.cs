/*
 * Runs four shutdown steps, two of which throw, and checks their order, the exception that reaches
 * the caller and the error left behind.
 */
using Rubblefoot.Desktop;
using Rubblefoot.Tests.Engine;

namespace Rubblefoot.Tests.Desktop;

public sealed class ShutdownTests : EngineTest
{
    [Fact]
    public void EveryStepIsTakenWhateverTheOnesBeforeThrewAndTheFirstFailureIsTheOneReported()
    {
        List<string> taken = [];
        var sound = new InvalidOperationException("The sound device is gone.");
        var thrown = Assert.Throws<InvalidOperationException>(() => Shutdown.Run(
            () => taken.Add("warm-up"),
            () =>
            {
                taken.Add("sound");
                throw sound;
            },
            () =>
            {
                taken.Add("store");
                throw new IOException("The disk is full.");
            },
            () => taken.Add("window")));

        Assert.Same(sound, thrown);
        Assert.Equal(["warm-up", "sound", "store", "window"], taken);
        // Single also proves that the sound failure, already thrown to the caller, is not among
        // the recorded errors as well.
        Assert.Contains("The disk is full.", Assert.Single(TakeErrors()));
    }
}
