namespace Rubblefoot.Game.Mining;

/// <summary>
/// Gives a pickaxe for each interval of real time, up to the cap. The stamp stands still at the cap, so pickaxes that are spent after a
/// long wait come back at once.
/// </summary>
public sealed class PickaxeAutoIncrease
{
    public void Update()
    {
        int interval = PickaxeHelper.GetOnceIncreaseTime();
        if (interval <= 0)
            return;

        var (mine, wallet) = (MiningProxy.GetInstance(), CoinProxy.GetInstance());
        long now = TimeHelper.GetTimeStamp(false);
        long earned = Math.Min((now - mine.PickaxeStamp) / interval, PickaxeHelper.GetMaxCount() - wallet.Pickaxe);
        if (earned <= 0)
            return;

        mine.PickaxeStamp = now;
        wallet.OperateCoin(GameConstants.CURRENCY_TYPE_PICKAXE, earned, MonitorOperation.Plus, isFree: false, CurrencyObtainPass.挖矿);
    }
}
