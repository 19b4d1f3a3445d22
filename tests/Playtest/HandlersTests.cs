using Gesture;
using Rubblefoot.Playtest;

namespace Rubblefoot.Tests.Playtest;

public sealed class HandlersTests : GameTest
{
    /// <summary>
    /// Wherever the event is, on a singleton, on a component of a screen, behind a static event or on a delegate that is added to, one
    /// more handler is one more in the count, and it goes when it is removed.
    /// </summary>
    [Theory]
    [InlineData("singleton")]
    [InlineData("screen")]
    [InlineData("static")]
    [InlineData("property")]
    public void EveryHandlerOnTheGamesEventsCounts(string where)
    {
        Game.EnterGame();
        var handlers = new Handlers();
        long before = handlers.Count(Game.Runtime);
        Action<OperationData> spent = _ => { };
        Action clicked = () => { };
        OnGestureEvent tapped = (_, _) => { };
        Action<int, OperationData> changed = (_, _) => { };
        var hero = GameServer.GetInstance().Protagonist!.SpriteProperties;
        var button = Game.Find("UIMainView").GetAllBelow<Button>().First();
        var (add, remove) = where switch
        {
            "singleton" => Both(() => CoinProxy.GetInstance().GoldSpent += spent, () => CoinProxy.GetInstance().GoldSpent -= spent),
            "screen" => Both(() => button.Clicked += clicked, () => button.Clicked -= clicked),
            "static" => Both(() => GestureDispatcher.onClick += tapped, () => GestureDispatcher.onClick -= tapped),
            _ => Both(
                () => hero.AddListener(GameConstants.COMBAT_ATTRIBUTE_HP, changed),
                () => hero.RemoveListener(GameConstants.COMBAT_ATTRIBUTE_HP, changed)),
        };

        add();
        add();
        Assert.Equal(before + 2, handlers.Count(Game.Runtime));
        remove();
        remove();
        Assert.Equal(before, handlers.Count(Game.Runtime));

        static (Action Add, Action Remove) Both(Action add, Action remove) => (add, remove);
    }
}
