namespace SpawnRuntime;

/// <summary>Chooses the nest for a birth.</summary>
public interface IAdaptorController
{
    /// <param name="nests">Not empty.</param>
    Nest Matching(List<Nest> nests);

    void Reset();
}

/// <summary>Always the first nest.</summary>
public sealed class SimpleAdaptor : IAdaptorController
{
    public Nest Matching(List<Nest> nests) => nests[0];

    public void Reset() { }
}
