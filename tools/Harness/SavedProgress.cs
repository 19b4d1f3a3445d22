namespace Rubblefoot.Harness;

/// <summary>What a game would load from a data folder, read from a copy so that a game may still be playing on it.</summary>
public sealed record SavedProgress(int AttackLevel)
{
    private const int Attack = 101;

    /// <summary>In the game that runs in this process.</summary>
    public static int CurrentAttackLevel => SystemsManager.GetInstance().AttributeGrowthSystem.GetCurrentLv(Attack);

    public static SavedProgress Read(string dataFolder)
    {
        if (!Directory.Exists(dataFolder))
            throw new PlayFailure($"There is no save in {dataFolder}.");
        var copy = Directory.CreateTempSubdirectory("rubblefoot-copy-");
        try
        {
            foreach (var file in new DirectoryInfo(dataFolder).GetFiles(SqliteStore.FileName + "*"))
                file.CopyTo(Path.Combine(copy.FullName, file.Name));
            using var store = new SqliteStore(copy.FullName);
            using var reloaded = new GameDriver(new() { Save = store.Load().ToDictionary() });
            reloaded.RunToLogin();
            return new(CurrentAttackLevel);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }
}
