namespace Rubblefoot.Game.Fighters;

/// <summary>What a summoning skill calls up.</summary>
public sealed class SummonerData(TableRow row) : ISkillSubData
{
    private int dummyIndex;

    /// <summary>Seconds, at level 1.</summary>
    public float lifeTime { get; } = row.Float("Param0");

    /// <summary>Objects per release moment.</summary>
    public int summonCount { get; } = row.Int("Param1");

    /// <summary>The dummy points at which the objects appear, in an order that each release shuffles.</summary>
    public string[] dummyName { get; } = row.List("Param2");

    /// <summary>The skill that each object uses once.</summary>
    public int skillId { get; } = row.Int("Param3");

    public string prefabName { get; } = row.Text("Param4");

    /// <summary>The object moves with its dummy point.</summary>
    public bool dummyAttach { get; } = row.Flag("Param5");

    public void Prepare()
    {
        dummyIndex = 0;
        if (dummyName.Length > 1)
            RandomSelector.Shuffle(dummyName);
    }

    public string GetDummyName() => dummyName.Length == 0 ? "" : dummyName[dummyIndex++ % dummyName.Length];
}
