namespace Rubblefoot.Engine;

/// <summary>What the start did about a damaged save, for the player to be told.</summary>
/// <param name="RestoredFrom">When the backup that took over was made, or null when there was none sound and a new game began.</param>
/// <param name="KeptAs">Where the damaged file was kept.</param>
public sealed record SaveRecovery(DateTimeOffset? RestoredFrom, string KeptAs);
