namespace Rubblefoot.Game.Battle;

/// <summary>Puts landlords into rooms.</summary>
public static class BuildingLogic
{
    private static readonly PerRun<List<int>?> ids = new();

    /// <summary>Null until <see cref="Init"/> has run.</summary>
    public static IReadOnlyList<int>? landlordTableIds => ids.Value;

    public static void Init() => ids.Value ??=
        [.. TableRow.All("sprite").Where(row => row.Int("Type") == GameConstants.SPRITE_TYPE_BIOLOGY_LANDLORD).Select(row => row.Id)];

    // TODO: CreateLoadlord (world)
}
