/*
 * Checks the search order of TransformHelper.GetChild and when destroyed children really go.
 */
using Rubblefoot.Tests.Engine;

namespace Rubblefoot.Tests.Game.Core;

public sealed class TransformHelperTests : EngineTest
{
    [Fact]
    public void ADirectChildWinsAndThenTheFirstSubtree()
    {
        var body = new Node("body");
        var deep = new Node("top", new Node("neck", new Node("chest", body)));
        // This "top" lies one level higher than the first, but the subtree of "chest" was added
        // earlier and is searched to its end first.
        _ = new Node("top", new Node("tail", body));
        Assert.Same(deep, TransformHelper.GetChild(body, "top"));
        Assert.Same(new Node("top", body), TransformHelper.GetChild(body, "top"));

        TransformHelper.DestroyAllChild(body);
        // The children are detached at once, but the nodes themselves exist until the next step.
        Assert.True(body.Children.Count == 0 && deep.Exists());
        Step();
        Assert.False(deep.Exists());
    }
}
