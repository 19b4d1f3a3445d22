using System.Text.Json.Serialization;

namespace Rubblefoot.Game.Battle;

/// <summary>The saved record of where the player stands.</summary>
public sealed class LevelData
{
    [JsonInclude] private int _currentEpisodeID;
    [JsonInclude] private int _currentEpisodeIDOfMainType;
    [JsonInclude] private int _maxEpisodeIDOfMainType;
    [JsonInclude] private int _currentEpisodeMode;

    /// <summary>The level being played, which may be a dungeon's.</summary>
    public int CurrentEpisodeID
    {
        get => _currentEpisodeID;
        set => _currentEpisodeID = value;
    }

    /// <summary>Where restarts and returns from dungeons lead. Setting it also makes it the current level.</summary>
    public int CurrentEpisodeIDOfMainType
    {
        get => _currentEpisodeIDOfMainType;
        set => _currentEpisodeIDOfMainType = _currentEpisodeID = value;
    }

    public int MAXEpisodeIDOfMainType
    {
        get => _maxEpisodeIDOfMainType;
        set => _maxEpisodeIDOfMainType = value;
    }

    /// <summary>In sequence, or looping short of the boss after a defeat. A change is saved at once.</summary>
    public int CurrentEpisodeMode
    {
        get => _currentEpisodeMode;
        set
        {
            if (value == _currentEpisodeMode)
                return;
            _currentEpisodeMode = value;
            Save();
            Logger.Log($"Current episode mode has changed [{value}]");
        }
    }

    public void Save() => LevelDataAssistant.SaveArchive(this, GameConstants.ARCHIVE_NAME_LEVELDATA);
}
