namespace Rubblefoot.Game.UI;

/// <summary>Flies one icon for each thing gained, in a picture that the caller names.</summary>
public sealed class IconFlying : FlyingBase
{
    public void StartFly(Vector3 startPos, int count, string? altasName, string? spriteName, bool flyingOnUI) =>
        Launch(startPos, count, flyingOnUI, ResourceManager.GetInstance().LoadSpriteImage(altasName, spriteName));

    /// <summary>
    /// One icon a thing, but never more than the pool keeps: a count read from a damaged record could otherwise ask for millions, and
    /// past a hundred nobody can count them anyway.
    /// </summary>
    protected override int CalculateCoinPrefabCount(int value) => Math.Clamp(value, 0, MostPooled);
}
