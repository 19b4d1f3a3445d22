/*
 * Reads the clips while registering, so each name's factory only hands back the object already
 * read.
 */
namespace Rubblefoot.Content;

/// <summary>The keyframed clips of content/clips/screens.</summary>
public sealed class ScreenClips : IContentPack
{
    public void Register(AssetCatalog assets)
    {
        foreach (var clip in SceneClipReader.ReadFolder(Path.Combine(assets.Folder, "clips", "screens")))
            assets.Add(clip.Name, () => clip);
    }
}
