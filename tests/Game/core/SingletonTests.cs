/*
 * Checks the lifetime of both kinds of singleton: plain objects held in a registry, and components
 * living on the "GameRoot" node.
 */
using Rubblefoot.Tests.Engine;

namespace Rubblefoot.Tests.Game.Core;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void OneThatDestroysItselfLeavesTheRegistry()
    {
        var first = Forgetful.GetInstance();
        Assert.Same(first, Forgetful.GetInstance());
        SingletonManager.ChangeUser();
        // The object destroyed itself while handling the first change, so this second round must
        // pass it by and leave its count at 1.
        SingletonManager.ChangeUser();
        Assert.Equal(1, first.changes);
        Assert.NotSame(first, Forgetful.GetInstance());
    }

    [Fact]
    public void AComponentIsFoundOnTheRootAndNotMadeAgainAfterQuitting()
    {
        var existing = new Node("GameRoot").Add<GameCoroutineUtil>();
        Assert.Same(existing, GameCoroutineUtil.Instance);
        existing.DestroyNow();
        var again = GameCoroutineUtil.Instance;
        Assert.True(again.Exists() && again != existing);
        Runtime.Quit();
        // After quitting, asking for the instance gives null instead of making a component, until
        // the runtime is restarted.
        Assert.Null(GameCoroutineUtil.Instance);

        Restart();
        Assert.Equal("GameRoot", Singleton<ConfigLoad>.Instance.Node.Name);
    }

    private sealed class Forgetful : SingletonObject<Forgetful>, IChangeUser
    {
        public int changes;

        public void ChangeUser()
        {
            changes++;
            Destroy();
        }
    }
}
