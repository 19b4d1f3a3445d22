/*
 * Keeps the completion counts in memory and in one saved record. Tutorial loads them in Init, then
 * raises a count and saves it at once, while CountCondition compares the counts with a tutorial's
 * limit.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>Stores how often each tutorial was completed.</summary>
public sealed class TutorialProxy : SingletonObject<TutorialProxy>, IChangeUser
{
    public const string KEY_TUTORIAL = "key_tutorial";

    public TutorialData data = new();

    /// <summary>
    /// Replaces the whole object, so a reference to data taken earlier goes stale. With no record
    /// to read, the counts start empty.
    /// </summary>
    public void LoadData() => data = SavedRecord.Read(KEY_TUTORIAL, Read) ?? new();

    public void SaveData() => SavedRecord.Commit(KEY_TUTORIAL, data);

    /// <summary>
    /// An id that was never completed has no entry and counts as 0.
    /// </summary>
    public int GetCompletionCount(string id) => data.tutorialDatas.GetValueOrDefault(id)?.completions ?? 0;

    /// <summary>Adds one completion, without saving.</summary>
    public void SetCompletionCount(string id) => data.tutorialDatas[id] = new() { Id = id, completions = GetCompletionCount(id) + 1 };

    public void ChangeUser()
    {
    }

    private static TutorialData Read(string text)
    {
        var read = Json.Read<TutorialData>(text);
        SavedRecord.RequireAll(read.tutorialDatas?.Values);
        return read;
    }
}

/// <summary>The saved completions, by tutorial id.</summary>
public sealed class TutorialData
{
    public Dictionary<string, TutorialItemData> tutorialDatas = [];
}

/// <summary>The completions of one tutorial.</summary>
public sealed class TutorialItemData
{
    public string Id = "";
    public int completions;
}
