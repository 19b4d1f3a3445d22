/*
 * Checks the currency wallet that CoinProxy holds, starting from the login screen reached in the
 * constructor. The tests change amounts through Change or OperateCoin, whose result says whether
 * the change was accepted, and read the balances back. One restarts the game to see what was
 * saved; another listens for the change message.
 */
using static Rubblefoot.Game.Data.GameConstants;
using static Rubblefoot.Game.Data.MonitorOperation;

namespace Rubblefoot.Tests.Game.Data.Save;

public sealed class WalletTests : GameTest
{
    private const int Key = CURRENCY_TYPE_DIAMOND_INSTANCE_KEY;

    public WalletTests() => Game.RunToLogin();

    private static CoinProxy Wallet => CoinProxy.GetInstance();

    [Fact]
    public void TheFirstStartAloneGrantsTheInitialAmounts()
    {
        long pickaxes = new TableRow("currency", CURRENCY_TYPE_PICKAXE).Long("Initial");
        Assert.Equal(new TableRow("currency", CURRENCY_TYPE_GOLD).Float("Initial"), Wallet.gold.ToFloat(), 0.01);
        // Spending one makes the saved count differ from the initial one, so a second grant after
        // the restart would show.
        Assert.True(Change(CURRENCY_TYPE_PICKAXE, 1, Minus));

        Game.Restart();
        Game.RunToLogin();
        Assert.Equal(pickaxes - 1, Wallet.Pickaxe);
    }

    [Fact]
    public void AChangeIsStoredBeforeItIsAnnouncedAndARefusedOneDoesNothing()
    {
        List<(int, object, long)> heard = [];
        // The listener reads the saved JSON at the moment of the message, so the third value shows
        // that saving came first.
        GameNotifycation.GetInstance().AddEventListener<int, object>(
            ENUM_MSG_TYPE.MSG_COIN_MODIFY,
            (type, amount) => heard.Add((type, amount, CoinStorageData.ReadJson(Preferences.GetString("player_coin")).BigBoom)));
        long held = Wallet.BigBoom;

        Assert.False(Change(CURRENCY_TYPE_BIG_BOOM, held + 1, Minus));
        Assert.False(Wallet.OperateCoin(CURRENCY_TYPE_GOLD, Wallet.gold + 1, Minus, CurrencyObtainPass.GM));
        Assert.False(Wallet.OperateCoin(Key, OperationData.One, Plus, CurrencyObtainPass.GM));
        Assert.False(Change(42, 1, Plus));
        // An amount of 1 is refused for type 42 but 0 is accepted, and neither is announced.
        Assert.True(Change(42, 0, Plus));
        Assert.True(Change(CURRENCY_TYPE_BIG_BOOM, 3, Plus));

        Assert.Equal([(CURRENCY_TYPE_BIG_BOOM, held + 3, held + 3)], heard);
    }

    /// <summary>
    /// 1.3 with power 3 is 1.3 × 10^3 = 1300. A fraction is cut off, not rounded, so 2.7 pays 2.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 3, 1300)]
    [InlineData(2.7f, 0, 2)]
    [InlineData(999.9999f, 0, 999)]
    [InlineData(4.1f, 12, 4_100_000_000_000)]
    public void ABigAmountOfACountedCurrencyPaysWhatItShows(float number, int power, long paid)
    {
        long before = Wallet.diamond;
        Wallet.OperateCoin(CURRENCY_TYPE_DIAMOND, OperationData.Create(number, power), Plus, CurrencyObtainPass.GM);
        Assert.Equal(paid, Wallet.diamond - before);
    }

    [Fact]
    public void FreeKeysAreCappedSpentFirstAndRefilledOnceOnANewDay()
    {
        int ceiling = KeyData.GetMaxFreeCount(Key);
        Change(Key, 5, Plus, isFree: true);
        Change(Key, 5, Plus);
        Assert.False(Change(Key, ceiling + 6, Minus));
        Assert.True(Change(Key, ceiling + 1, Minus));
        Assert.Equal(4, Wallet.GetKeyCount(Key));

        Wallet.OnPastDays(3);
        // Three days refill only once. Had the paid keys gone first, the 4 left would be free ones
        // and the refill would stop at the ceiling, not 4 above it.
        Assert.Equal(ceiling + 4, Wallet.GetKeyCount(Key));
    }

    private static bool Change(int type, long amount, MonitorOperation operation, bool isFree = false) =>
        Wallet.OperateCoin(type, amount, operation, isFree, CurrencyObtainPass.GM);
}
