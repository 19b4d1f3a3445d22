namespace Rubblefoot.Playtest;

/// <summary>The notices that float over other screens: each must find a place where it hides no title and no button.</summary>
internal sealed class NoticeLeg : ITourLeg
{
    public IEnumerable<TourStop> Stops =>
    [
        new("UIIntensifyView.power", game =>
        {
            game.Tap("Hub/Tabs/tab_Partners");
            game.Tap("UIPartnerView/btn_Intensify");
        }) { SettleSeconds = 0.6 },
        new("UIPartnerView.power", game =>
        {
            game.Tap("Hub/Tabs/tab_Partners");
            Gain(game);
        }),
        new("UILevelMsgView.power", game =>
        {
            game.Run(3);
            GameServer.GetInstance().Protagonist!.Dying();
            game.RunUntil(() => game.CanUse("UIChangeFailedView/btn_Close"), 240);
            game.Tap("UIChangeFailedView/btn_Close");
            game.WaitFor("UILevelMsgView/btn_Boss");
            game.Run(3);
            Gain(game);
        }),
        new("UIShopView.win", game =>
        {
            game.Tap("Hub/Tabs/tab_Shop");
            Win(game);
        }),
        new("UISettingView.win", game =>
        {
            game.Tap("btn_Settings");
            Win(game);
        }),
    ];

    private static void Gain(GameDriver game) => game.OpenView("UIIntensifyFCView", new UIIntensifyFCModel(86410, 1270));

    private static void Win(GameDriver game) => game.OpenView("UILevelSettlementView", new UILevelSettelmentModel(214, 37, 48300));
}
