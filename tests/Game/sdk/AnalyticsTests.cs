using Rubblefoot.Platform;

namespace Rubblefoot.Tests.Game.Sdk;

public sealed class AnalyticsTests : GameTest
{
    /// <summary>
    /// Compared as a sequence, so both the spelling and the position of a key must match what is
    /// sent.
    /// </summary>
    private static readonly string[] CommonKeys =
    [
        "playerid", "deviceid", "time", "diamond", "glod", "ore", "pickaxe", "levelbig_id", "summonnumber", "atk_lv", "hp_lv",
        "hprecovery_lv", "crt_lv", "crtdamage_lv", "aspd_lv", "combo_two", "combo_three", "task_id", "plots", "mining_mapid",
    ];

    /// <summary>
    /// Looked up on each read, so it follows whichever services are current.
    /// </summary>
    private static IReadOnlyCollection<TrackedEvent> Events => DesktopServices.Current.Analytics.Events;

    [Fact]
    public void EnteringTheGameSendsALoginWithTheCommonKeysAndOpensNoConnection()
    {
        // Set before entering the game, so that a request made on the way in is caught as well.
        Game.Runtime.Services.Set<IWebClient>(new ForbiddenWeb());
        Game.EnterGame();

        var login = Assert.Single(Events, sent => sent.Name == "Login");
        Assert.Equal(("CustomEvent", "{}"), (login.Action, login.Channels));
        Assert.StartsWith("""{"id":"Login","name":"Login","params":{""", login.Json);
        Assert.Equal(CommonKeys, login.Parameters.Select(member => member.Key));
        // The two zeros differ in type: ore is sent as text, diamond as a number.
        Assert.Contains("\"ore\":\"0\"", login.Json);
        Assert.Contains("\"diamond\":0", login.Json);
    }

    [Fact]
    public void AnUpgradeAndAWonAreaAreReportedWithTheCommonKeys()
    {
        Game.Runtime.Services.Set<IWebClient>(new ForbiddenWeb());
        Game.EnterGame();
        // Gives the player coins to pay for the upgrade.
        CoinProxy.GetInstance().OperateData(10_000, MonitorOperation.Plus);

        Game.Hold("Attributes/101/btn_Upgrade", 1);
        // Other changes of currency can share the event name, so the source 主屏成长 picks out the
        // upgrade's payment.
        var purchase = Events.Last(sent => sent.Name == "Currency" && sent.Json.Contains(nameof(CurrencyObtainPass.主屏成长)));
        Game.RunUntil(() => Events.Any(sent => sent.Name == "PassLevel"), 60);

        // The purchase has parameters of its own before the common keys, hence TakeLast; PassLevel
        // has nothing but the common keys.
        Assert.Equal(CommonKeys, purchase.Parameters.Select(member => member.Key).TakeLast(CommonKeys.Length));
        Assert.Equal(CommonKeys, Events.Single(sent => sent.Name == "PassLevel").Parameters.Select(member => member.Key));
    }

    [Fact]
    public void SendersPutTheirOwnParametersFirstInTheirWireForms()
    {
        Game.RunToLogin();
        // The counts return as the last number of the entries below: four of 12001 give
        // "12001,1,4" in a JSON array, and two of 3002 give "3002,1,2" in a text joined by "&".
        foreach (var (id, count) in ((int, int)[])[(11003, 1), (12001, 4), (3002, 2), (3005, 1)])
            PropProxy.GetInstance().AddPropCount(id, count, save: false);
        (Action Send, string Name, string Own)[] cases =
        [
            (() => CoinProxy.GetInstance().OperateCoin(1001, 5, MonitorOperation.Plus, false, CurrencyObtainPass.邮件), "Currency",
                """ "currency_type":1001,"currency_amount":"5","currency_source":"邮件","currency_total":"5" """),
            (() => BIEventHelper.SendOnHookMsg(default, 600, new Dictionary<int, int> { [11001] = 2 }), "HangUp",
                """ "hang_up_time":600,"hang_up_gold":"{\"number\":0,\"power\":0}","hang_up_item":["11001,2"] """),
            (() => EquipmentProxy.GetInstance().CurrentEquippedWeaponID = 11003, "Equipment",
                """ "weapon_id":11003,"weapon_lv":1,"armor_id":0,"armor_lv":0,"equipment_have":["11003,1,1","12001,1,4"] """),
            (BIEventHelper.SendPartnerEvent, "Partner",
                """ "partner1_id":0,"partner2_id":0,"partner3_id":0,"partner4_id":0,"partner5_id":0,"partner_have":"3002,1,2&3005,1,1" """),
            (() => BIEventHelper.SendShopEvent(1, 2, 500, 30), "Shop",
                """ "shop_typeid":1,"shop_lv":2,"shop_Price":500,"shop_summonnumber":30 """),
            (() => BIEventHelper.SendShowAdEntranceMsg(101, adFree: false), "RewardVideoEnterShow",
                """ "ads_source_id":101,"ads_free":1 """),
        ];

        foreach (var (send, name, own) in cases)
        {
            send();
            // Trim removes the padding that the raw strings need around their quotes. Requiring
            // "playerid" straight after the own parameters proves that nothing stands between them
            // and the common keys.
            Assert.Contains($"\"params\":{{{own.Trim()},\"playerid\"", Events.Last(sent => sent.Name == name).Json);
        }
    }

    [Fact]
    public void AKeyThatClashesOrAFailingBridgeDropsTheEventAndNothingElse()
    {
        Game.RunToLogin();
        GameConstants.DEBUG_MODEL = true;

        // "time" is also a common key, so the event is dropped with one logged error instead of
        // overwriting either value.
        BISystem.GetInstance().SendBIEvent("Clash", new() { ["time"] = 1 });
        // The bridge's exception must stay inside SendBIEvent; if it escaped, the test would end
        // here.
        DesktopServices.Current.Java.Script("trackEvent", _ => throw new JavaException("down"));
        BISystem.GetInstance().SendBIEvent("Lost");

        Assert.DoesNotContain(Events, sent => sent.Name is "Clash" or "Lost");
        Assert.Collection(Game.TakeErrors(), line => Assert.Contains("name = Clash", line), line => Assert.Contains("name = Lost", line));
    }

    [Fact]
    public void OnlyTheLatestEventsAreKept()
    {
        Game.RunToLogin();
        // The loop has to send enough to fill the sink, so raising MostEventsKept above 300 may
        // call for a longer loop. The last dropId being 300 shows that older events make way for
        // newer ones.
        for (var dropId = 1; dropId <= 300; dropId++)
            BIEventHelper.SendMining(dropId);

        Assert.Equal((AnalyticsSink.MostEventsKept, 300), (Events.Count, (int)Events.Last().Parameters["dropId"]!));
    }

    private sealed class ForbiddenWeb : IWebClient
    {
        /// <summary>
        /// Logs instead of throwing and leaves completed uncalled, so a caller gets no reply.
        /// </summary>
        public void Send(WebCall request, Action<WebReply> completed) => Log.Error($"The game asked for {request.Url}");
    }
}
