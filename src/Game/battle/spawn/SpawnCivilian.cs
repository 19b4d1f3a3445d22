namespace SpawnRuntime;

/// <summary>An endless trickle of passers-by. It waits while the street is crowded, and looks again at every death.</summary>
public sealed class SpawnCivilian : Spawn
{
    private readonly Subscriptions listeners = new();

    public SpawnCivilian()
        : base(SpawnType.Civilian) => listeners.Add<int>(ENUM_MSG_TYPE.MSG_SPRITE_ENTER_DYING, _ => Hatch());

    internal static bool StreetHasRoom => GameServer.GetInstance().SpriteHelper?.GetCount(GameConstants.SPRITE_TYPE_BIOLOGY_CIVILIAN)
        <= GameConstants.LEVEL_ARE_SPAWN_CIVILIAN_MAX_NUMBER;

    public override void Release()
    {
        base.Release();
        listeners.Clear();
    }

    public override bool CanHatch() => base.CanHatch() && StreetHasRoom;

    public override bool HasFinished() => false;

    public override int GetDerivant() => SpawnData._derivant[Rng.Range(0, SpawnData._derivant.Length)];
}
