namespace Rubblefoot.Playtest;

/// <summary>One thing that a player does now and then. It starts at the hub and may leave any screen open.</summary>
/// <param name="system">The feature that must be unlocked first.</param>
/// <param name="everySeconds">The least time between two runs.</param>
internal abstract class Errand(string? system, double everySeconds)
{
    private DateTimeOffset nextRun;

    /// <summary>Runs in a row that were cut short.</summary>
    public int Interruptions { get; set; }

    public bool IsDue(Hands hands) => Time.UtcNow >= nextRun && (system is null || IsOpen(system)) && IsWorthItFor(hands);

    protected virtual bool IsWorthIt => true;

    /// <summary>Whether it is worth it by what these hands have met too.</summary>
    protected virtual bool IsWorthItFor(Hands hands) => IsWorthIt;

    protected static SystemsManager Systems => SystemsManager.GetInstance();

    protected static CoinProxy Wallet => CoinProxy.GetInstance();

    /// <summary>The main quest, unless it is done already.</summary>
    protected static TaskTableData? Quest => TaskSystem.GetInstance() is var quests
        && !quests.CheckTaskIsComplete_logic(quests.CurrentTaskID, TaskModuleEnum.MainTask) ? quests.GetCurrentTaskTableData() : null;

    public void Run(Hands hands)
    {
        Do(hands);
        nextRun = Time.UtcNow.AddSeconds(everySeconds);
    }

    protected abstract void Do(Hands hands);

    protected static bool IsOpen(string system) => SystemManagement.GetInstance().IsSystemOpen(system);

    /// <summary>Ids rise with quality.</summary>
    protected static IEnumerable<int> OwnedBestFirst(int propType) =>
        Systems.PropGrowthSystem.tableDatas.GetPropIDsByPropType(propType)!.Where(Systems.PropGrowthSystem.OwnOneProp).OrderDescending();
}

/// <summary>Does another errand only while a red dot asks for it, as a player does who does not go looking.</summary>
internal sealed class AtRedDot(string dot, Errand errand) : Errand(null, 0)
{
    protected override bool IsWorthItFor(Hands hands) => Hands.Shown(dot).Any() && errand.IsDue(hands);

    protected override void Do(Hands hands) => errand.Run(hands);

    public override string ToString() => errand.ToString() ?? dot;
}
