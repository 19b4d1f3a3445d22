namespace Rubblefoot.Harness;

// The way back to the play screen from wherever a player has got to.
public sealed partial class GameDriver
{
    private const int MostStepsBack = 80;
    private const double SecondsPerStepBack = 0.35;
    private const string ConsoleClose = "UITestView/Console/Close";

    /// <summary>A dungeon's fight covers the tabs until it ends by itself or the player leaves it.</summary>
    private const string DungeonExit = "UIDungeonRunningView/Panel/btn_Exit";

    private static readonly string[] HubScreens =
    [
        UIViewDefine.UIMainView, UIViewDefine.UITopBarView, UIViewDefine.UILevelMsgView, UIViewDefine.UITaskView,
        UIViewDefine.UISkillView, UIViewDefine.UISystemEntrancesView, UIViewDefine.UITipsView, UIViewDefine.UIIntensifyFCView,
        UIViewDefine.UIVSView, UIViewDefine.UILevelSettlementView, UIViewDefine.UITutorialView, UIViewDefine.UIDungeonRunningView,

        // With --debug the console's button lies over every screen, and its panel is closed apart.
        UIViewDefine.UITestView,
    ];

    private static readonly string[] WaysOut = ["btn_OK", "btn_Close", "CloseButton"];

    /// <summary>Beside every popup and clear of the bars. An open list closes when a tap lands there.</summary>
    private static readonly Vector2 Backdrop = new(8, Screen.Height * 0.85f);

    /// <summary>The topmost screen that lies over the hub, if any does.</summary>
    public UIBaseView? TopScreen => UIManager.GetInstance().m_allUIViewsDic.Values
        .Where(view => view.IsOpen && !HubScreens.Contains(view.UIName))
        .MaxBy(view => (view.UIPanelLayer, view.UIPanelGameObject.SiblingIndex));

    /// <summary>Follows tutorials, sits out ads and closes screens, all by taps, until the hub's own buttons take a tap again.</summary>
    public void ReturnToHub()
    {
        const string Proof = "UIMainView/Hub/Tabs/tab_Shop";
        for (int steps = 0; steps < MostStepsBack; steps++)
        {
            if (InTutorial && Array.Find(TutorialButtons, CanTap) is { } prompt)
                Tap(prompt);
            else if (HitTest.ClickTarget(Backdrop) is { Parent: { } owner } && owner.Get<Dropdown>() is not null)
                Tap(Backdrop);
            else if (CanTap(ConsoleClose))
                Tap(ConsoleClose);
            else if (!InTutorial && TopScreen is null && CanTap(DungeonExit))
                Tap(DungeonExit);
            else if (TopScreen is { } top)
                TapWayOut(top.UIPanelGameObject);
            else if (!InTutorial && CanTap(Proof))
                return;
            Run(SecondsPerStepBack);
        }
        throw Failure(InTutorial
            ? $"Tutorial {Tutorial.GetInstance().CurTriggerId} does not end; on top is {TopScreen?.UIName}."
            : $"There is no way back from {TopScreen?.UIName ?? "the hub"}; the shop's tab {Obstacle(Find(Proof)) ?? "is in reach"}.");
    }

    private void TapWayOut(Node screen)
    {
        if (PointerSystem.Current is null)
            return;
        var way = screen.GetAllBelow<Control>()
            .LastOrDefault(control => control.IsUsable && WaysOut.Contains(control.Node.Name) && Obstacle(control.Node) is null);
        if (way?.Node is RectNode button)
            Tap(button.ScreenCenter);
        else if (HitTest.ClickTarget(Backdrop)?.IsWithin(screen) == true)
            Tap(Backdrop);
    }
}
