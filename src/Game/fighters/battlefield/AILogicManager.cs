namespace Rubblefoot.Game.Fighters;

/// <summary>The logic that looks at the whole battlefield at once. The episode ticks it right after the sprites.</summary>
public sealed class AILogicManager
{
    private readonly SpriteFlagCenter spriteFlagCenter = new();
    private readonly BuildingMonsterController buildingMonsterController = new();

    public void Update()
    {
        spriteFlagCenter.Update();
        buildingMonsterController.Update();
    }

    public void Reset()
    {
        spriteFlagCenter.Reset();
        buildingMonsterController.Reset();
    }

    public void Release()
    {
        spriteFlagCenter.Release();
        buildingMonsterController.Release();
    }
}
