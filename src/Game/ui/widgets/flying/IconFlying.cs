namespace Rubblefoot.Game.UI;

/// <summary>Flies one icon for each thing gained, in a picture that the caller names.</summary>
public sealed class IconFlying : FlyingBase
{
    public void StartFly(Vector3 startPos, int count, string? altasName, string? spriteName, bool flyingOnUI) =>
        Launch(startPos, count, flyingOnUI, ResourceManager.GetInstance().LoadSpriteImage(altasName, spriteName));

    protected override int CalculateCoinPrefabCount(int value) => Math.Max(0, value);
}
