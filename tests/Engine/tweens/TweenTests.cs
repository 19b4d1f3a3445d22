/*
 * Plays tweens, sequences and clips on one node for set spans of time and checks where it stands
 * and which end actions have run. Tween.LiveCount tells whether finished or killed tweens are
 * really gone.
 */
namespace Rubblefoot.Tests.Engine;

public class TweenTests : EngineTest
{
    private readonly Node node;

    public TweenTests() => node = new Node("a");

    private float X => node.LocalPosition.X;

    [Theory]
    [InlineData(LoopMode.Restart, 2.5, 10)]
    [InlineData(LoopMode.Yoyo, 7.5, 0)]
    [InlineData(LoopMode.Incremental, 12.5, 20)]
    public void LoopsFollowTheirModeAndCompleteOnce(LoopMode mode, float inSecondPass, float atEnd)
    {
        int completions = 0;
        node.TweenLocalX(10, 1).Eased(Ease.Linear).Delayed(0.5f).Looped(2, mode).WhenDone(() => completions++);
        // The delay counts once: 1.75 - 0.5 = 1.25, a quarter into the second pass. Restart gives
        // 2.5, Yoyo 10 - 2.5 and Incremental 10 + 2.5.
        Run(1.75);
        Assert.Equal(inSecondPass, X, 0.01f);
        Run(2);
        Assert.Equal((atEnd, 1, 0), (X, completions, Tween.LiveCount));
    }

    [Fact]
    public void ASequenceReadsEachStartWhenItGetsThereAndRepeatsItsCalls()
    {
        int calls = 0;
        new TweenSequence().Then(node.TweenLocalX(4, 0)).Then(node.TweenLocalX(6, 1).Relative().Eased(Ease.Linear))
            .ThenCall(() => calls++).ThenWait(1).Looped(Tween.Endless);
        Run(2.5);
        // A pass lasts 2 seconds. Half a second into the second one, x has jumped back to 4 and
        // gone half of the relative 6.
        Assert.Equal(7, X, 0.01f);
        Run(1);
        Assert.Equal((10, 2), (X, calls));

        // Killing leaves the node where it is; a surviving sequence would have moved it off 10.
        Tween.KillAll(node);
        Run(1);
        Assert.Equal((10, 0), (X, Tween.LiveCount));
    }

    [Fact]
    public void OnlyCompletingRunsTheEndAction()
    {
        List<string> done = [];
        var doomed = new Node("b");
        node.TweenLocalY(1, 1).WhenDone(() => done.Add("killed")).Kill();
        doomed.TweenLocalX(1, 1).WhenDone(() => done.Add("destroyed"));
        var shake = node.ShakePosition(5, Vector3.One).WhenDone(() => done.Add("completed"));
        doomed.Destroy();
        Run(2);
        // The shake lasts 5 seconds and is still running, and Complete must bring the node back to
        // its start.
        Assert.NotEqual(Vector3.Zero, node.LocalPosition);

        shake.Complete();
        Assert.Equal(["completed"], done);
        Assert.Equal(Vector3.Zero, node.LocalPosition);
    }

    [Fact]
    public void EveryEaseIsContinuous()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 2000), i => Assert.InRange(ease.At((i + 1) / 2000f) - ease.At(i / 2000f), -0.04f, 0.04f));
    }

    [Fact]
    public void AClipEndsInALaterFrameAndAReplacedOneNever()
    {
        List<string> ended = [];
        var player = node.Add(new ClipPlayer { EndAction = ended.Add });
        player.Clips.AddRange(SceneClipReader.Read(["clip slide 1", ". x 0:2 1:4:linear", "clip blink 0"], "test"));

        player.Play();
        Run(0.5);
        Assert.Equal(3, X, 0.01f);
        player.Play("blink");
        // Even a clip of length 0 does not end inside Play, so the caller is not called back
        // halfway. The replaced "slide" is never reported.
        Assert.Empty(ended);
        Run(1);
        Assert.Equal(["blink"], ended);
    }
}
