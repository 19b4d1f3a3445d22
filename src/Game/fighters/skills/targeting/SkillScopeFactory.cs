/*
 * Looks up the selector for a ScopeType and returns the colliders it finds.
 */
namespace Rubblefoot.Game.Fighters;

/// <summary>Finds the colliders in a scope of any shape.</summary>
public static class SkillScopeFactory
{
    private static readonly PerRun<Dictionary<ScopeType, ISkillScopeSelector>> selectors = new(() => new()
    {
        [ScopeType.BOX] = new BoxSelector(),
        [ScopeType.SCREEN] = new ScreenSelector(),
        [ScopeType.POINT] = new PointSelector(),
        [ScopeType.CIRCLE] = new CircleSelector(),
    });

    /// <summary>
    /// SCREEN ignores point and size, POINT ignores size, and a type without an entry throws
    /// KeyNotFoundException.
    /// </summary>
    public static BoxShape[] DoSelect(ScopeType scopeType, Vector2 point, Vector2 size, int mask) =>
        selectors.Value[scopeType].DoSelect(point, size, mask);
}
