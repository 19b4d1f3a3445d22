namespace Rubblefoot.Game.Fighters;

/// <summary>Hands out ids, counting each kind on its own.</summary>
public sealed class IdentityBuilder : SingletonObject<IdentityBuilder>, IChangeUser
{
    // The last id given, by kind.
    private readonly Dictionary<int, int> _ids = [];

    /// <summary>A kind's very first id is 0; the first after a <see cref="Reset"/> is 1.</summary>
    public int AllocID(int type) => _ids[type] = _ids.GetValueOrDefault(type, -1) + 1;

    public void Reset(int type)
    {
        if (_ids.ContainsKey(type))
            _ids[type] = 0;
    }

    public void ChangeUser() => Destroy();
}
