/*
 * Opens the shop, the wheel and the shared popups by name, with a model where the view needs its
 * content given. TapIn opens a view and presses one control in it. Settling times differ because
 * some pictures wait for a result to finish and others catch it on the way. For a name such as
 * UIShopView.odds Walk checks only UIShopView, so a popup that stays away shows in the picture
 * alone.
 */
namespace Rubblefoot.Playtest;

/// <summary>The shop, the lucky wheel, the check-in and the popups that many screens share.</summary>
internal sealed class ShopLeg : ITourLeg
{
    public IEnumerable<TourStop> Stops =>
    [
        new("UIShopView", game => game.OpenView("UIShopView")),
        new("UIShopView.locked", game => game.OpenView("UIShopView", new UIShopModel(1))) { Save = "new" },
        new("UIShopView.odds", game => TapIn(game, "UIShopView", "Item_1/btn_Tips")),
        new("UIShopView.levelup", game =>
        {
            // Adds 200 earlier summons first, so that the real summon that follows can bring the
            // level-up.
            SummonProxy.GetInstance().AddSummonTimes(GameConstants.PROP_TYPE_EQUIPMENT, 200);
            TapIn(game, "UIShopView", "Item_2/btn_Summon35");
            // The result covers the shop, so it has to be closed before the level-up can be
            // pictured there; its button is not usable at once.
            game.RunUntil(() => game.CanUse("UISummonResultView/btn_Close"));
            game.Tap("UISummonResultView/btn_Close");
        }),
        new("UISummonResultView", game => TapIn(game, "UIShopView", "Item_2/btn_Summon35")) { Save = "late", SettleSeconds = 8 },
        new("UISummonResultView.few", game => TapIn(game, "UIShopView", "Item_0/btn_Summon11")) { SettleSeconds = 3 },
        new("UIVideoSummonPopupView", game => TapIn(game, "UIShopView", "Item_1/btn_Video")),
        new("UIVideoPopupView", game =>
            game.OpenView("UIVideoPopupView", new UIVideoPopupModel(101, Localization.GetInstance().Format("邮件二次确认文字内容"), null))),
        new("UIRouletteView", game => game.OpenView("UIRouletteView")),
        new("UIRouletteView.tip", game => TapIn(game, "UIRouletteView", "Board_3/award")),
        new("UIRouletteView.prize", game => TapIn(game, "UIRouletteView", "btn_Start")) { SettleSeconds = 3.55 },
        new("UICheckInView", game => game.OpenView("UICheckInView", new UICheckInModel(2, true, 3))) { SettleSeconds = 1.6 },
        new("UIInfoView", game => game.OpenView(
            "UIInfoView", new UIInfoModel { TitleKey = "currency_key_gold", ContentKey = "currency_key_gold_desc", BtnKey = "按钮 OK" })),
        new("UIInfoRewardView", game => game.OpenView("UIInfoRewardView", new UIInfoRewardModel
        {
            TitleKey = "恭喜获得标题文字",
            ContentKey = "currency_diamond_desc",
            BtnKey = "按钮 OK",
            TokenId = GameConstants.CURRENCY_TYPE_DIAMOND,
            TokenCount = 500,
        })),
    ];

    /// <summary>
    /// The path is relative to the view, so "Item_1/btn_Tips" in the shop becomes
    /// "UIShopView/Item_1/btn_Tips".
    /// </summary>
    private static void TapIn(GameDriver game, string view, string path)
    {
        game.OpenView(view);
        game.Tap($"{view}/{path}");
    }
}
