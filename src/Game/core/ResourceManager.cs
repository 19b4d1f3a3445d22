namespace Rubblefoot.Game.Core;

/// <summary>Loads packaged assets by name and reports the ones that are missing.</summary>
public sealed class ResourceManager : SingletonObject<ResourceManager>, IChangeUser
{
    private readonly Dictionary<string, Atlas> m_spriteAtlasDic = [];

    public T? LoadAssets<T>(string? name) where T : class
    {
        var asset = Assets.Load<T>(name);
        if (asset is null)
            Log.Error($"Can Not Load Asset {name}");
        return asset;
    }

    /// <summary>A missing atlas is reported; a name that the atlas lacks only gives null.</summary>
    public Sprite? LoadSpriteImage(string? atlasName, string? spriteName)
    {
        atlasName ??= "";
        if (!m_spriteAtlasDic.TryGetValue(atlasName, out var atlas) && (atlas = LoadAssets<Atlas>(atlasName)) is not null)
            m_spriteAtlasDic.Add(atlasName, atlas);
        return atlas?.Find(spriteName);
    }

    /// <summary>A new grey-out, to be added to a picture's node.</summary>
    public GreyOut GetUIDesaturateMaterial() => new();

    public void ChangeUser() { }
}
