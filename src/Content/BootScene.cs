namespace Rubblefoot.Content;

/// <summary>What is on stage before the first frame.</summary>
public sealed class BootScene : IContentPack
{
    public const string Name = "Boot";

    public void Register(AssetCatalog assets) => assets.AddTemplate(Name, Build);

    private static Node Build()
    {
        var scene = new Node(Name);
        BattleCamera.AddTo(scene);
        UIRootLayout.AddTo(scene);
        new Node("Social", scene).Add<SocialInit>();
        new Node("GameRoot", scene).Add(new GameRoot { registerObjectList = [scene] }); // Last: it needs the rest awake.
        return scene;
    }
}
