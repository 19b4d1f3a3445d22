namespace Rubblefoot.Engine;

/// <summary>The sprites of one folder of sheets.</summary>
public sealed class Atlas(string name, IReadOnlyDictionary<string, Sprite> sprites)
{
    public string Name => name;

    public IEnumerable<Sprite> Sprites => sprites.Values;

    public Sprite? Find(string? spriteName) => spriteName is null ? null : sprites.GetValueOrDefault(spriteName);
}
