namespace Rubblefoot.Game.Data;

/// <summary>The collection's groups by tab, and the items of each group. An unknown id has none.</summary>
public interface IEncyclopaediaCacheData
{
    int[] GetItemIdsInIllustration(int IllustrationId);
    int[] GetIllustrationIdsInType(int typeId);
}
