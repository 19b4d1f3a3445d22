/*
 * Brings up notices, the win banner and the defeat popup while other views are open. Gain and Win
 * open theirs with fixed figures, and a defeat comes from killing the protagonist. Walk then
 * checks only the view named before the dot, so where a notice lies is for the picture to show.
 */
namespace Rubblefoot.Playtest;

/// <summary>
/// What comes up by itself over other screens: a notice must find a place where it hides no title and no button, and the win banner
/// and the defeat popup wait for the plain play screen.
/// </summary>
internal sealed class NoticeLeg : ITourLeg
{
    public IEnumerable<TourStop> Stops =>
    [
        new("UIIntensifyView.power", game =>
        {
            // Gain is not called here: what appears must come from the press on btn_Intensify
            // itself, and the short settling time catches it early.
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
            // Lets the screen settle after the defeat, so that the notice meets the boss button
            // already in place.
            game.Run(3);
            Gain(game);
        }),
        new("UILevelSettlementView.power", game =>
        {
            Win(game);
            Gain(game);
        }),
        new("UIChangeFailedView.defeated", game =>
        {
            game.Run(3);
            GameServer.GetInstance().Protagonist!.Dying();
            // Waits for a usable button, not just an open popup, so a short settling time is
            // enough.
            game.RunUntil(() => game.CanUse("UIChangeFailedView/btn_Close"), 240);
        }) { SettleSeconds = 0.2 },
        new("UIEquipmentView.notices", game =>
        {
            game.Tap("Hub/Tabs/tab_Role");
            game.Tap("slot_Weapon");
            game.Run(0.5);
            // Both notices are asked for with no frame run between them, so they have to share the
            // screen.
            UICommonTools.ShowNotEnoughGold();
            Gain(game);
        }) { SettleSeconds = 1.8 },
        new("UIShopView.win", game =>
        {
            game.Tap("Hub/Tabs/tab_Shop");
            // Walk passes as long as the shop is still open; it does not look for the banner.
            Win(game);
        }),
        new("UISettingView.win", game =>
        {
            game.Tap("btn_Settings");
            Win(game);
        }),
        new("UIIllustrationView.defeat", game =>
        {
            game.Tap("btn_Collection");
            game.Run(1);
            GameServer.GetInstance().Protagonist!.Dying();
            // Waits a fixed time, since the popup is expected not to come. The explicit check is
            // needed because Walk would pass with the collection still open beneath the popup.
            game.Run(3);
            if (game.IsOpen("UIChangeFailedView"))
                throw new PlayFailure("The defeat popup opened over the collection.");
        }),
    ];

    private static void Gain(GameDriver game) => game.OpenView("UIIntensifyFCView", new UIIntensifyFCModel(86410, 1270));

    private static void Win(GameDriver game) => game.OpenView("UILevelSettlementView", new UILevelSettelmentModel(214, 37, 48300));
}
