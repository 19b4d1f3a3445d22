namespace Rubblefoot.Playtest;

/// <summary>A new player's first lesson, Pip's words after a first defeat, and the arrows of the lessons that lead to the shop and the dungeons, at their tabs and within.</summary>
internal sealed class TutorialLeg : ITourLeg
{
    private const int MostTaps = 10;

    private static readonly string[] Sides = ["Up", "Down", "Left", "Right"];

    public IEnumerable<TourStop> Stops =>
    [
        new("UITutorialView", game => game.AwaitTutorialPrompt()) { Save = "new", Tutorial = true },
        new("UITutorialView.tap", game =>
        {
            game.TapTutorial();
            game.TapTutorial();
        })
        { Save = "new", Tutorial = true },
        new("UITutorialView.summon", game => FollowToArrow(game, quest: 5, "Down", "1005", UIShop_SummonView.SystemOpenID_Equipment))
        {
            Save = "new",
            Tutorial = true,
        },
        new("UITutorialView.shop", game => FollowToArrow(game, quest: 5, null, UIShop_SummonView.SystemOpenID_Equipment))
        {
            Save = "new",
            Tutorial = true,
        },
        new("UITutorialView.defeat", game =>
        {
            game.AwaitTutorialPrompt();
            Tutorial.GetInstance().EndTutorial(true, "");
            game.Run(3);
            GameServer.GetInstance().Protagonist!.Dying();
            game.RunUntil(() => game.InTutorial, what: "the lesson of a first defeat");
            // Past the banner to Pip's words.
            for (int taps = 0; game.AwaitTutorialPrompt() != "UITutorialView/btn_Next"; taps++)
            {
                if (taps == MostTaps || !game.TapTutorial())
                    throw new PlayFailure("Pip says nothing after the first defeat.");
            }
        })
        { Save = "new", Tutorial = true },
        new("UITutorialView.dungeons", game => FollowToArrow(game, quest: 25, null, "1003", "10031")) { Save = "new", Tutorial = true },
        new("UITutorialView.dungeon", game => FollowToArrow(game, quest: 25, "Left", "1003", "10031")) { Save = "new", Tutorial = true },
    ];

    /// <summary>
    /// Ends the first lesson, opens what the quest has opened by then, starts the quest's lesson and follows it until it points with
    /// the given arrow, or with its first arrow at all: an arrow takes whichever side leaves the texts around the control clear.
    /// </summary>
    private static void FollowToArrow(GameDriver game, int quest, string? arrow, params string[] systems)
    {
        game.AwaitTutorialPrompt();
        Tutorial.GetInstance().EndTutorial(true, "");
        foreach (string system in systems)
        {
            SystemManagement.GetInstance().datas[system].state = SystemData.Open;
            SystemManagement.GetInstance().OnSystemOpen(system, 0, byEvent: false);
        }
        game.Run(0.5);
        Tutorial.GetInstance().OnTutorialTrigger(Trigger.MISSION_START, quest, 0);
        for (int taps = 0; ; taps++)
        {
            // A step shows its arrow once it asks for its tap.
            game.AwaitTutorialPrompt();
            game.Run(0.3);
            if ((arrow is null ? Sides : [arrow]).Any(side => game.IsShown("UITutorialView/Spotlight/" + side)))
                return;
            if (taps == MostTaps || !game.TapTutorial())
                throw new PlayFailure($"The lesson of quest {quest} shows no arrow \"{arrow ?? "at all"}\".");
        }
    }
}
