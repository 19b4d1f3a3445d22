using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;

namespace Rubblefoot.Game.Progression;

/// <summary>
/// Runs one tutorial at a time, step by step. A trigger that arrives meanwhile is dropped, not queued. A lesson that leads off the play
/// screen waits for the boss fight under way to end, since the boss's clock runs on while the player follows it elsewhere, and for its
/// end to have played out, the next area or level begun: until then the boss and its clock are still in view and the player is still
/// at the fight, and a lesson in the frame of the win or the defeat reads as one during the fight. The lessons that pass their trigger
/// while one waits wait behind it, so that they still come in the order of their triggers. Every trigger comes through
/// <see cref="OnTutorialTrigger"/>, so the one rule holds for each.
/// </summary>
public sealed class Tutorial : SingletonObject<Tutorial>, IChangeUser
{
    private const string Overlay = "UITutorialView";

    private static readonly PerRun<bool> debugLog = new();

    private Triggers.TutorialTrigger[] triggers = [];
    private readonly Queue<Triggers.TutorialTrigger> waiting = new();
    private Triggers.TutorialTrigger? curTutorial;
    private TutorialStep? curStep;
    private bool inTutorial;
    private bool skipTutorial;
    private int curLevelSceneId = -1;
    private int curScene = (int)TriggerScene.NONE;

    /// <summary>Traces the steps to the error log.</summary>
    public static ref bool __DEBUG_LOG__ => ref debugLog.Value;

    public bool InTutorial => inTutorial;
    public Trigger CurTrigger => curTutorial?.Trigger ?? Trigger.NONE;
    public string CurTriggerId => curTutorial?.Id ?? "";

    private static TutorialProxy Saved => TutorialProxy.GetInstance();
    private static GameNotifycation Bus => GameNotifycation.GetInstance();

    public void Init()
    {
        triggers = [.. TableRow.All(TutorialHelp.TriggersTable).Select(row => Triggers.TutorialTrigger.CreateTutorialTrigger(row.Key))];
        Saved.LoadData();
        Bus.AddEventListener<Trigger, int, int>(MSG_TUTORIAL_TRIGGER, OnTutorialTrigger);
    }

    public void SkipTutorial(bool skip) => skipTutorial = skip;

    public void ToTutorialScene(int scene, int levelId) => (curScene, curLevelSceneId) = (scene, levelId);

    public void OnTutorialTrigger(Trigger trigger, int param1, int param2)
    {
        if (skipTutorial)
            return;
        if (InTutorial)
            Trace($"Already In Tutorial {CurTriggerId}, {trigger} Failed");
        else if (Array.Find(triggers, row => row.CheckCondition(trigger, param1, param2, curScene, curLevelSceneId)) is not { } tutorial)
            return;
        else if (waiting.Count > 0 || (AtABossFight && LeadsOffThePlayScreen(tutorial)))
        {
            if (!waiting.Contains(tutorial))
                waiting.Enqueue(tutorial);
        }
        else
        {
            BeginTutorial(tutorial);
        }
    }

    /// <summary>Begins the lesson that has waited longest, once the player is at no boss fight and no other lesson is under way.</summary>
    public void Update()
    {
        if (waiting.Count > 0 && !InTutorial && !skipTutorial && !AtABossFight)
            BeginTutorial(waiting.Dequeue());
    }

    public void BeginTutorial(Triggers.TutorialTrigger trigger)
    {
        Trace($"触发 {trigger.Id}");
        (inTutorial, curTutorial, curStep) = (true, trigger, null);
        BISystem.GetInstance().SendBIEvent("Tutorial", new() { ["tutorial_id"] = trigger.Id });
        ToNextStep(trigger.FirstStepId);
    }

    public void ToNextStep(int stepId)
    {
        // The overlay calls after a wait, which may outlast the tutorial.
        if (!InTutorial)
            return;

        Trace($"tutorial 当前新手引导步骤 {stepId}");
        if (LeaveStep() is { SavePoint: true } left)
            CountCompletion(left.RelateId);

        if ((curStep = TutorialHelp.GetTutorialData(stepId)) is not { } step)
        {
            EndTutorial(success: false, "GetTutorialData Failed");
            return;
        }
        if (step.IsPause)
            Bus.Notify(MSG_EPISODE_PAUSE, true);
        Show(step);
    }

    /// <param name="info">Why it failed. A failure counts nothing, so the same trigger can start the tutorial again.</param>
    public void EndTutorial(bool success, string info)
    {
        if (curTutorial is not { } tutorial)
            return;

        if (success)
        {
            if (curStep is { SavePoint: true, RelateId: var related } && related != tutorial.Id)
                Complete(related);
            Complete(tutorial.Id);
        }
        else
        {
            Trace($"Tutorial {tutorial.Id} Failed : {info}");
        }
        Bus.Notify(MSG_TUTORIAL_END, success, tutorial.Id, tutorial.Trigger, tutorial.Param1, tutorial.Param2);
        LeaveStep();
        (inTutorial, curTutorial) = (false, null);
        UIManager.GetInstance().Close(Overlay);
    }

    public void SaveCurTutorial()
    {
        if (InTutorial)
            CountCompletion(CurTriggerId);
    }

    public void ChangeUser()
    {
        (inTutorial, curTutorial, curStep) = (false, null, null);
        waiting.Clear();
        ToTutorialScene((int)TriggerScene.NONE, levelId: -1);
    }

    private static bool AtABossFight => GameServer.GetInstance().LevelHelper is { InBossArea: true };

    private static bool LeadsOffThePlayScreen(Triggers.TutorialTrigger tutorial)
    {
        var play = UIManagerExtension.GetInstance();
        HashSet<int> seen = [];
        for (int id = tutorial.FirstStepId; seen.Add(id) && TutorialHelp.GetTutorialData(id) is { } step; id = step.NextId)
        {
            if (play.LeadsOffThePlayScreen(step))
                return true;
        }
        return false;
    }

    private static void Trace(string line)
    {
        if (__DEBUG_LOG__)
            Log.Error(line);
    }

    private static void CountCompletion(string id)
    {
        Saved.SetCompletionCount(id);
        Saved.SaveData();
    }

    private static void Complete(string id)
    {
        CountCompletion(id);
        if (Invariant.TryParse(id, out int number))
            Bus.Notify(MSG_SYSTEM_EVENT, SystemConditionType.TUTORIAL_END, new SMValue { value1 = number });
    }

    /// <summary>The one place that lifts a step's pause, so that it is lifted exactly once.</summary>
    private TutorialStep? LeaveStep()
    {
        var left = curStep;
        curStep = null;
        if (left is { IsPause: true })
            Bus.Notify(MSG_EPISODE_PAUSE, false);
        return left;
    }

    private void Show(TutorialStep step)
    {
        switch (step)
        {
            case SoftTip tip:
                Bus.Notify(MSG_TUTORIAL_EVENT, tip.Information, tip.Parameter.Split('&', StringSplitOptions.RemoveEmptyEntries));
                GoOnAfter(step);
                break;
            case OpenView jump:
                Bus.Notify(MSG_TUTORIAL_OPEN_VIEW, jump.viewId);
                GoOnAfter(step);
                break;
            default:
                ShowOverlay(new(step.ContentType, step));
                break;
        }
    }

    /// <summary>A new page comes up over the one on show like a screen that opens.</summary>
    private static void ShowOverlay(UITutorialModel model)
    {
        var screens = UIManager.GetInstance();
        if (!screens.PanelIsOpen(Overlay))
        {
            screens.Open(Overlay, model);
            return;
        }
        var overlay = (UITutorialView)screens.GetPanelView(Overlay)!;
        overlay.Refresh(model);
        screens.GuardIfUnasked(overlay);
    }

    private void GoOnAfter(TutorialStep step)
    {
        if (step.NextId == TutorialHelp.__END_STEP__)
        {
            EndTutorial(success: true, "");
            return;
        }
        UIManager.GetInstance().Close(Overlay);
        ToNextStep(step.NextId);
    }
}
