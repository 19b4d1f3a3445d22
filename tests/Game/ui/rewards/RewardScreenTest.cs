using Rubblefoot.Harness;
using Rubblefoot.Platform;
using Rubblefoot.Tests.Game.Battle.Levels;

namespace Rubblefoot.Tests.Game.UI.Rewards;

/// <summary>Base of tests that collect rewards by taps.</summary>
public abstract class RewardScreenTest(GameSetup? setup = null) : LevelTest(setup)
{
    protected static CoinProxy Wallet => CoinProxy.GetInstance();

    protected static int PropsOwned =>
        SystemsManager.GetInstance().PropGrowthSystem.tableDatas.tableDatas.Keys
            .Sum(id => PropProxy.GetInstance().GetPropLevel_CountItem(id).count);

    protected bool IsLit(string button) => Game.Find(button).Require<Button>().Interactable;

    /// <summary>Confirms the offer that is showing, and stops a second into the ad.</summary>
    protected void StartAd()
    {
        Game.Tap("UIVideoPopupView/btn_Video");
        Game.Run(1);
    }

    protected void FinishAd() => Game.Run(5.5);

    protected void WatchAd()
    {
        StartAd();
        FinishAd();
    }

    protected void LeaveAdEarly()
    {
        StartAd();
        DesktopServices.Current.Ads.Playback!.Close();
        Game.Run(3);
    }

    /// <summary>As fast as a player can, and on the same spot whatever happens to the control.</summary>
    protected void TapThrice(string path)
    {
        var spot = Game.AimAt(path);
        for (int tap = 0; tap < 3; tap++)
            Game.Tap(spot);
    }

    /// <summary>Holds the battle, so that only the screen under test changes the wallet.</summary>
    protected static void PauseBattle() => Bus.Notify(ENUM_MSG_TYPE.MSG_EPISODE_PAUSE, true);

    protected static void Unlock(string systemID)
    {
        var unlocks = SystemManagement.GetInstance();
        unlocks.datas[systemID].state = SystemData.Open;
        unlocks.OnSystemOpen(systemID, 0, byEvent: false);
        unlocks.SaveData();
    }

    protected void Restart(TimeSpan away = default)
    {
        Game.Restart(away);
        Enter();
    }
}
