namespace Rubblefoot.Game.Battle;

public delegate void SpawningHandler(Vector3 begin, Vector3 end, int tableID, int count);

/// <summary>A spawn point of the <see cref="SpawnManager"/> at work.</summary>
public interface ISpawn
{
    bool IsWorking { get; }
    SpawningHandler? OnSpawningHandler { get; set; }

    void Update();

    /// <summary>Starts the births.</summary>
    void Oviposition();

    void Release();
}
