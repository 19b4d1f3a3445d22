namespace Rubblefoot.Game.Core;

/// <summary>Drives the systems around the battle while the game itself is running.</summary>
public sealed class SystemLogicUpdater : SingletonObject<SystemLogicUpdater>, IChangeUser
{
    // TODO: public PickaxeAutoIncrease? pickaxe { get; private set; }
    // TODO: public DropSystem? dropSystem { get; private set; }
    // TODO: public TutorialTrigger? tutorialTrigger { get; private set; }

    public void Init()
    {
        // TODO: pickaxe = new PickaxeAutoIncrease();
        // TODO: dropSystem = new DropSystem();
        // TODO: tutorialTrigger = new TutorialTrigger();
    }

    public void Update()
    {
        TaskSystem.GetInstance().Update(Time.Delta);
        OnHookSystem.GetInstance().Update(Time.Delta);
        TimeProxy.GetInstance().Update();
        // TODO: pickaxe?.Update();
    }

    public void ReleaseComponents()
    {
        // TODO: dropSystem?.Release();
        // TODO: tutorialTrigger?.Release();
        // TODO: (pickaxe, dropSystem, tutorialTrigger) = (null, null, null);
    }

    public void ChangeUser() { }
}
