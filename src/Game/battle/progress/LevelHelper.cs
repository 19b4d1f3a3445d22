namespace Rubblefoot.Game.Battle;

/// <summary>The rest of the game's live view of the level flow. Without a record the ids are -1.</summary>
public sealed class LevelHelper(LevelData? levelData)
{
    private LevelInstrument? _instrument;
    private Episode? _episode;
    private ILevelReminderProxy _reminderProxy = new LevelReminder();

    public int CurrentEpisodeID => levelData?.CurrentEpisodeID ?? -1;
    public int CurrentEpisodeIDOfMainType => levelData?.CurrentEpisodeIDOfMainType ?? -1;
    public int MaxEpisodeIDOfMainType => levelData?.MAXEpisodeIDOfMainType ?? -1;
    public int CurrentEpisodeMode => levelData?.CurrentEpisodeMode ?? GameConstants.LEVEL_MODEL_SEQUENCE;

    /// <summary>The running level's areas, not counting the teleport; 0 between two levels.</summary>
    public int CurrentRealAreaCount => _instrument?.GetCountOfRealLevel() ?? 0;

    /// <summary>The running level has been won or lost.</summary>
    public bool IsDecided => _instrument?.IsDecided ?? false;

    /// <summary>The current area is a boss's, whose clock runs until the level is won or lost.</summary>
    public bool BossFightUnderWay => !IsDecided && InBossArea;

    /// <summary>
    /// The current area is a boss's, whether its fight goes on or its end still shows: the boss, its clock and the win's or the
    /// defeat's aftermath stay in view until the next area or level begins.
    /// </summary>
    public bool InBossArea => AreaData?.Kind == AreaTypeEnum.Boss;

    /// <summary>Milliseconds left of the running level's time limit, which stands still while the battle is paused; null without one.</summary>
    public long? TimeLimitLeft => _episode?.TimeLimitLeft;

    /// <summary>Milliseconds left of the current area's own time limit, held with the battle's pause; null without one.</summary>
    public long? AreaTimeLimitLeft => _instrument?.Current()?.TimeLimitLeft;

    /// <summary>The battle's own pause holds the fight, as a lesson's step or the mine asks.</summary>
    public bool BattlePaused => _episode?.SystemPause ?? false;

    /// <summary>The current area; null between two levels.</summary>
    public Area? AreaData { get; set; }

    public ILevelReminderProxy LevelReminder => _reminderProxy;

    public void SetInstrument(LevelInstrument? instrument) => _instrument = instrument;

    public void SetEpisode(Episode? episode) => _episode = episode;

    public void SetReminderProxy(ILevelReminderProxy reminder) => _reminderProxy = reminder;
}
