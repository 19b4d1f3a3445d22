namespace Rubblefoot.Content;

/// <summary>A group of assets that load by name. Every class that implements this is found and registered at start-up.</summary>
public interface IContentPack
{
    void Register(AssetCatalog assets);
}
