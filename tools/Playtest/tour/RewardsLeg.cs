using Rubblefoot.Game.Core;
using Rubblefoot.Game.UI;

namespace Rubblefoot.Playtest;

/// <summary>Blessings, daily tasks, mail, idle rewards and dungeons.</summary>
internal sealed class RewardsLeg : ITourLeg
{
    public IEnumerable<TourStop> Stops =>
    [
        new("UIBlessingBuffView", game =>
        {
            game.OpenView("UIBlessingBuffView");
            game.Tap("Blessing2/btn_Collect");
        }),
        new("UIBlessingBuffView.levelup", game =>
        {
            game.OpenView("UIBlessingBuffView");
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_BLESSING_UP_GRADE, 1, 2);
        })
        { SettleSeconds = 1 },
        new("UIVideoVipView", game => game.OpenView("UIVideoVipView")),
        new("UIDailyTaskView", game => game.OpenView("UIDailyTaskView")),
        new("UIMailView", game => game.OpenView("UIMailView", new UIMailModel())),
        new("UIOnHookAwardView", OpenIdle),
        new("UIOnHookAwardView.offer", game =>
        {
            OpenIdle(game);
            game.Tap("btn_Bonus");
        }),
        new("UIDungeonView", game => game.OpenView("UIDungeonView")),
        new("UIDungeonChooseView", game => Choose(game, 2)),
        new("UIDungeonRunningView", game =>
        {
            Choose(game, 3);
            game.Tap("UIDungeonChooseView/btn_Enter");
        })
        { SettleSeconds = 3 },
    ];

    private static void OpenIdle(GameDriver game)
    {
        game.Clock.Jump(TimeSpan.FromHours(3));
        game.OpenView("UIOnHookAwardView");
    }

    private static void Choose(GameDriver game, int type) => game.OpenView("UIDungeonChooseView", new UIDungeonChooseModel { Type = type });
}
