/*
 * Picks a random landlord from the ids in the sprite table and makes it appear at a room's
 * position. Init has to run first, or CreateLoadlord returns null.
 */
namespace Rubblefoot.Game.Battle;

/// <summary>Puts landlords into rooms.</summary>
public static class BuildingLogic
{
    private static readonly PerRun<List<int>?> ids = new();

    /// <summary>Null until <see cref="Init"/> has run.</summary>
    public static IReadOnlyList<int>? landlordTableIds => ids.Value;

    /// <summary>
    /// Reads the table only while no list is held; an empty list counts as held.
    /// </summary>
    public static void Init() => ids.Value ??=
        [.. TableRow.All("sprite").Where(row => row.Int("Type") == GameConstants.SPRITE_TYPE_BIOLOGY_LANDLORD).Select(row => row.Id)];

    /// <summary>Null when no landlord is known.</summary>
    public static LandlordSprite? CreateLoadlord(Room room)
    {
        if (landlordTableIds is not { Count: > 0 } known)
            return null;
        var landlord = GameServer.GetInstance().SpriteHelper?.GenerateSprite(known[Rng.Range(0, known.Count)]) as LandlordSprite;
        landlord?.OnAppear(room.br.Node.Position);
        return landlord;
    }
}
