namespace Rubblefoot.Game.Fighters;

/// <summary>Holds when the hero is near enough to frighten the owner.</summary>
public sealed class ConditionCiviliansIsInRange : ConditionBase
{
    public override bool Condition()
    {
        var server = GameServer.GetInstance();
        return server.Protagonist is { } hero && Owner is { } owner
            && server.BTTableCache.TryGetFloatConfig("EarlyWarningScope", out float range)
            && Vector3.Distance(hero.SpriteTransform.Position, owner.SpriteTransform.Position) <= range;
    }
}
