namespace Rubblefoot.Engine;

/// <summary>What the start did about a save that was damaged or missing, for the player to be told.</summary>
/// <param name="RestoredFrom">When the backup that took over was made, or null when there was none sound and a new game began.</param>
/// <param name="KeptAs">Where the damaged file was kept, or null when the save was missing and its backup sound.</param>
/// <param name="SaveWasMissing">The save itself was gone, and whatever it held since the backup with it.</param>
public sealed record SaveRecovery(DateTimeOffset? RestoredFrom, string? KeptAs, bool SaveWasMissing);
