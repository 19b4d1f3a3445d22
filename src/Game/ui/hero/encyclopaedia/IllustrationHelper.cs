namespace Rubblefoot.Game.UI;

/// <summary>The encyclopaedia's one rule: a group can rise while each of its props is above the group's level.</summary>
public static class IllustrationHelper
{
    /// <summary>The tabs.</summary>
    public static IReadOnlyList<int> Types { get; } = [1, 2, 3];

    public static IEncyclopaediaCacheData Groups => GameServer.GetInstance().TableCache.EcCacheData;

    /// <summary>0 for a prop that is not owned.</summary>
    public static int GetItemLevel(int prop) =>
        SystemsManager.GetInstance().PropGrowthSystem.OwnOneProp(prop) ? PropProxy.GetInstance().GetPropLevel_CountItem(prop).level : 0;

    public static bool IsItemEnable(int group, int prop) => GetItemLevel(prop) > EncyclopaediaProxy.GetInstance().GetLevel(group);

    public static bool CanIllustrationLevelUp(int group) => Groups.GetItemIdsInIllustration(group).All(prop => IsItemEnable(group, prop));

    public static bool IsAllLevelZeroInIllustration(int group) =>
        Groups.GetItemIdsInIllustration(group).All(prop => GetItemLevel(prop) == 0);

    public static bool HasEnableLevelUpIllustration() => Types.Any(HasEnableLevelUpIllustration);

    public static bool HasEnableLevelUpIllustration(int type) => Groups.GetIllustrationIdsInType(type).Any(CanIllustrationLevelUp);

    /// <summary>0 when none can rise.</summary>
    public static int GetFirstIndexOfEnableLevelUpIllustration(int type) =>
        Math.Max(0, Array.FindIndex(Groups.GetIllustrationIdsInType(type), CanIllustrationLevelUp));
}
