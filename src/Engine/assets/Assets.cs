namespace Rubblefoot.Engine;

/// <summary>The running game's <see cref="AssetCatalog"/>.</summary>
public static class Assets
{
    /// <summary>Null when there is no asset of that kind and name.</summary>
    public static T? Load<T>(string? name) where T : class => Runtime.Current.Assets.Load<T>(name);

    /// <summary>For content that names other content, where a missing asset is a mistake to be found at once.</summary>
    public static T Require<T>(string name) where T : class =>
        Load<T>(name) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} named \"{name}\".");

    /// <summary>Drops the templates that were not registered to be kept. The renderer trims its own textures.</summary>
    public static void UnloadUnused() => Runtime.Current.Assets.UnloadUnused();
}
