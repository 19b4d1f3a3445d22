/*
 * Holds the helpers that live only as long as the level state and ticks the longer-lived systems
 * beside it. GameLevel calls Init on entry, Update in each tick and ReleaseComponents on exit.
 */
namespace Rubblefoot.Game.Core;

/// <summary>Drives the systems around the battle while the game itself is running.</summary>
public sealed class SystemLogicUpdater : SingletonObject<SystemLogicUpdater>, IChangeUser
{
    public PickaxeAutoIncrease? pickaxe { get; private set; }
    public DropSystem? dropSystem { get; private set; }
    public TutorialTrigger? tutorialTrigger { get; private set; }

    public void Init()
    {
        pickaxe = new PickaxeAutoIncrease();
        dropSystem = new DropSystem();
        tutorialTrigger = new TutorialTrigger();
    }

    public void Update()
    {
        TaskSystem.GetInstance().Update(Time.Delta);
        OnHookSystem.GetInstance().Update(Time.Delta);
        TimeProxy.GetInstance().Update();
        // Null before Init and after ReleaseComponents; the other systems here are ticked
        // regardless.
        pickaxe?.Update();
        Tutorial.GetInstance().Update();
    }

    public void ReleaseComponents()
    {
        dropSystem?.Release();
        tutorialTrigger?.Release();
        (pickaxe, dropSystem, tutorialTrigger) = (null, null, null);
    }

    public void ChangeUser() { }
}
