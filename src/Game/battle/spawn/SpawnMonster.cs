namespace SpawnRuntime;

/// <summary>Brings in a rule's monsters in random order, each entry of its list once.</summary>
public sealed class SpawnMonster() : Spawn(SpawnType.Monster)
{
    private List<int> derivants = [];

    public override void Reset()
    {
        base.Reset();
        derivants = [.. SpawnData._derivant];
    }

    public override bool CanHatch() => base.CanHatch() && derivants.Count > 0;

    public override int GetDerivant()
    {
        var index = Rng.Range(0, derivants.Count);
        var tableID = derivants[index];
        derivants.RemoveAt(index);
        return tableID;
    }
}
