/*
 * Plays a battle on until its views come up, or opens a view with made-up figures where waiting
 * would take luck or time. Tour finds the class by reflection and walks each stop in a game of its
 * own, so no stop may build on another.
 */
namespace Rubblefoot.Playtest;

/// <summary>The screens that the battle opens by itself.</summary>
internal sealed class BattleLeg : ITourLeg
{
    public IEnumerable<TourStop> Stops =>
    [
        new("UILevelMsgView", game => game.Run(5)),
        new("UILevelMsgView.loop", game =>
        {
            Lose(game);
            // Lose returns as soon as the popup is open; its button may take longer to become
            // usable, and a tap before then could be lost.
            game.RunUntil(() => game.CanUse("UIChangeFailedView/btn_Close"));
            game.Tap("UIChangeFailedView/btn_Close");
            game.WaitFor("UILevelMsgView/btn_Boss");
        }) { SettleSeconds = 3 },
        new("UISkillView", game => game.Run(9)),
        new("UIVSView", game => Await(game, "UIVSView")),
        new("UILevelSettlementView", game => game.OpenView("UILevelSettlementView", new UILevelSettelmentModel(214, 37, 48300))),
        new("UIChangeFailedView", Lose) { SettleSeconds = 3 },
        new("UIIntensifyFCView", game => game.OpenView("UIIntensifyFCView", new UIIntensifyFCModel(86410, 1270))),
    ];

    private static void Lose(GameDriver game)
    {
        game.Run(3);
        GameServer.GetInstance().Protagonist!.Dying();
        Await(game, "UIChangeFailedView");
    }

    private static void Await(GameDriver game, string view) => game.RunUntil(() => game.IsOpen(view), 240, view);
}
