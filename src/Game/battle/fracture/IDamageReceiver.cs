namespace Construction.Fracture2D;

/// <summary>Hears what happens to the element on the same node.</summary>
public interface IDamageReceiver
{
    void OnDamaged(float weight);

    /// <param name="id">One of <see cref="DamageEvents"/>.</param>
    void OnDamageEvent(string id);
}

public static class DamageEvents
{
    public const string Fire = "room_fire";
    public const string Boom = "room_boom";

    /// <summary>The element was destroyed by a collision.</summary>
    public const string Explode = "explode";
}
