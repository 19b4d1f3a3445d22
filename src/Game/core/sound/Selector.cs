namespace Sound;

/// <summary>Chooses among the clips that go by one name.</summary>
public interface ISelector
{
    string name { get; }

    string GetOne();
}

/// <summary>Chooses at random, but never the same clip twice in a row.</summary>
public sealed class Selector(string name, string[]? entries) : ISelector
{
    public string name { get; } = name;

    public string GetOne()
    {
        if (entries is null or [])
            return "";

        // The last choice sits at the end, out of the draw's reach.
        if (entries.Length > 1)
        {
            var drawn = Rng.Range(0, entries.Length - 1);
            (entries[drawn], entries[^1]) = (entries[^1], entries[drawn]);
        }
        return entries[^1];
    }
}
