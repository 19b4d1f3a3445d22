/*
 * Keeps one record per visited level in memory, where a count of 0 means visited but not yet won.
 * LoadArchive replaces what is in memory with the stored list, and SaveArchive writes the whole
 * list back if a first visit or a win has raised the flag. The questions about a level are
 * answered from memory alone.
 */
namespace Rubblefoot.Game.Battle;

/// <summary>Counts visits and wins by level. Visits wait in memory for the next save.</summary>
public sealed class LevelReminder : ILevelReminderProxy
{
    private const string Title = GameConstants.ARCHIVE_NAME_LEVELEXPERIENCEDATA;

    private readonly TriggerValue<bool> _mustSave = new(false);
    private readonly OrderedDictionary<int, ExperienceDetails> _experiences = [];

    public void LoadArchive()
    {
        // Anything noted but not yet saved is dropped here too.
        _experiences.Clear();
        // A missing or damaged record counts as an empty one, and null entries in the list are
        // skipped below.
        var stored = LevelDataAssistant.LoadArchive<LevelExperienceData>(creates: null, Title)?._experience ?? [];
        foreach (var details in stored.OfType<ExperienceDetails>())
        {
            if (_experiences.TryAdd(details._levelID, details))
                continue;
            Log.Error($"The saved record \"{Title}\" lists level {details._levelID} twice; the higher count is kept.");
            // The first entry stays and takes the higher count: 2 and then 5 for one level leave
            // 5.
            _experiences[details._levelID]._count = Math.Max(PassCount(details._levelID), details._count);
        }
    }

    public void SaveArchive()
    {
        if (_mustSave.Value)
            LevelDataAssistant.SaveArchive(new LevelExperienceData { _experience = [.. _experiences.Values] }, Title);
    }

    /// <summary>Notes a visit.</summary>
    /// <returns>True when the level had been visited before.</returns>
    public bool TryToGenerateExperience(int levelID)
    {
        if (HadReminded(levelID))
            return true;
        _experiences.Add(levelID, new() { _levelID = levelID });
        _mustSave.Value = true;
        return false;
    }

    public void AddVisit(int levelID) => TryToGenerateExperience(levelID);

    /// <summary>Notes a win.</summary>
    public void AddExperience(int levelID)
    {
        // Makes sure that the entry exists, since the next line would throw without it. A win on
        // an unvisited level thus ends with a count of 1.
        AddVisit(levelID);
        _experiences[levelID]._count++;
        _mustSave.Value = true;
    }

    public bool HadReminded(int levelID) => _experiences.ContainsKey(levelID);

    public bool IsOnlyVisit(int levelID) => HadReminded(levelID) && PassCount(levelID) == 0;

    public int PassCount(int levelID) => _experiences.GetValueOrDefault(levelID)?._count ?? 0;
}
