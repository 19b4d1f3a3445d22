namespace Rubblefoot.Content;

/// <summary>The way in for the window and the test harness: install the content into a run, then start the game.</summary>
public static class GameContent
{
    /// <summary>Starts reading on another thread what <see cref="Install"/> will need, so that a window can open meanwhile.</summary>
    public static void Preload(string contentFolder) => Task.Run(() => Fields.PlansIn(contentFolder));

    public static void Install(Runtime runtime)
    {
        Layers.Define("UI", "Player", "Partner", "Enemy", "Building", "Civilian", "Ground", "FractureElement");
        SortingLayers.Define(
            "Background", SortingLayers.Default, "MiddleSpoilLayer1", "MiddleSpoilLayer2", "SpriteBaseLayer", "Effects", "HUD",
            "UIMainLayer", "UINormalLayer", "UIPopupLayer", "UIToptipLayer");

        var packs = typeof(GameContent).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentPack)));
        foreach (var pack in packs.OrderBy(type => type.Name, StringComparer.Ordinal))
            ((IContentPack)Activator.CreateInstance(pack)!).Register(runtime.Assets);
    }

    /// <summary>Puts the boot scene on stage. Its parts wake in order, and the first frame takes it from there.</summary>
    public static void Start() => Assets.Require<Template>(BootScene.Name).Instantiate();
}
