namespace Sound;

/// <summary>Turns a sound's name into the name of a clip. A name without variants is its own clip's.</summary>
public sealed class NameManager
{
    private readonly Dictionary<string, ISelector> selectorMap = [];

    public void RegisterSelector(ISelector selector) => selectorMap[selector.name] = selector;

    public void UnregisterSelector(string name) => selectorMap.Remove(name);

    public bool HasName(string name) => selectorMap.ContainsKey(name);

    public string GetOne(string name) => selectorMap.GetValueOrDefault(name)?.GetOne() ?? name;
}
