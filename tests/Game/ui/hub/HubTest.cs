using Rubblefoot.Harness;

namespace Rubblefoot.Tests.Game.UI.Hub;

/// <summary>Base of the tests that start on the play screen, with the battle held still so that no loot comes in.</summary>
public abstract class HubTest : GameTest
{
    protected HubTest(GameSetup? setup = null) : base(setup) => Enter();

    protected static GameNotifycation Bus => GameNotifycation.GetInstance();

    protected static AttributeGrowthSystem Growth => SystemsManager.GetInstance().AttributeGrowthSystem;

    protected void GiveGold(OperationData amount)
    {
        CoinProxy.GetInstance().OperateData(amount, MonitorOperation.Plus);
        Game.Run(0.2);
    }

    protected int ShownCount(string path, string name) => Game.Find(path).Children.Count(child => child.Name == name && child.Active);

    protected void Restart()
    {
        Game.Restart();
        Enter();
    }

    private void Enter()
    {
        Game.EnterGame();
        Game.Run(0.5);
        Bus.Notify(ENUM_MSG_TYPE.MSG_EPISODE_PAUSE, true);
    }
}
