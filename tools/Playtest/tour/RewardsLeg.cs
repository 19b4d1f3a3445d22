/*
 * Opens the reward screens, mostly by name, after putting the game into the state to be shown. The
 * order matters: progress, mail and clock are changed before the view opens, while the blessing's
 * message is sent once its view is up. OpenIdle and Choose hold the steps that several stops
 * share.
 */
using Rubblefoot.Game.Core;
using Rubblefoot.Game.Data;
using Rubblefoot.Game.Progression;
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
            // Sends the upgrade message directly, so the view can show a level-up that nobody has
            // earned.
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_BLESSING_UP_GRADE, 1, 2);
        })
        { SettleSeconds = 1 },
        new("UIVideoVipView", game => game.OpenView("UIVideoVipView")),
        new("UIDailyTaskView", game =>
        {
            // Large counts complete daily tasks, so that there is a reward to collect; the game
            // then runs for 2 seconds before the view opens.
            TaskProxy.GetInstance().AddEnemyDefeatNumber_Daily(10_000);
            TaskProxy.GetInstance().AddSummonTimes_Daily(GameConstants.PROP_TYPE_SKILL, 1000);
            game.Run(2);
            game.OpenView("UIDailyTaskView");
            game.Run(0.5);
            game.Tap("UIDailyTaskView/btn_Collect#0");
        }),
        new("UIMailView", game => game.OpenView("UIMailView", new UIMailModel())),
        new("UIMailView.empty", game =>
        {
            // Emptied before the view opens, so that it is first drawn without mail.
            MailSystem.GetInstance().mailData.mails.Clear();
            game.OpenView("UIMailView", new UIMailModel());
        })
        { SettleSeconds = 1.5 },
        new("UIOnHookAwardView", OpenIdle),
        new("UIOnHookAwardView.offer", game =>
        {
            OpenIdle(game);
            game.Tap("btn_Bonus");
        }),
        new("UIDungeonView", game => game.Tap("tab_Dungeons")),
        new("UIDungeonView.locked", game => game.OpenView("UIDungeonView")) { Save = "new" },
        new("UIDungeonChooseView", game => Choose(game, 2)),
        new("UIDungeonRunningView", game =>
        {
            // The running view is reached through the choice, with type 3 where the stop above
            // pictures type 2.
            Choose(game, 3);
            game.Tap("UIDungeonChooseView/btn_Enter");
        })
        { SettleSeconds = 1.5 },
    ];

    private static void OpenIdle(GameDriver game)
    {
        // Idle rewards grow with time away, so the clock must jump before the view opens.
        game.Clock.Jump(TimeSpan.FromHours(3));
        game.OpenView("UIOnHookAwardView");
    }

    private static void Choose(GameDriver game, int type) => game.OpenView("UIDungeonChooseView", new UIDungeonChooseModel { Type = type });
}
