/*
 * Looks up the selector for a ChooseType and lets it reorder the caller's array.
 */
namespace Rubblefoot.Game.Fighters;

/// <summary>Puts found targets into any of the orders.</summary>
public static class SkillChooseFactory
{
    private static readonly PerRun<Dictionary<ChooseType, ISkillChooseSelector>> selectors = new(() => new()
    {
        [ChooseType.NONE] = new NoneSelector(),
        [ChooseType.NEARST] = new NearstSelector(),
        [ChooseType.RANDOM] = new RandomSelector(),
    });

    /// <summary>
    /// Nothing is returned, and a type without an entry throws KeyNotFoundException.
    /// </summary>
    public static void DoSelect(ChooseType chooseType, Vector2 point, BoxShape[] colliders) =>
        selectors.Value[chooseType].DoSelect(point, colliders);
}
