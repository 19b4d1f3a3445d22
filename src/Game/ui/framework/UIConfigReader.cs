/*
 * Loads the JSON array of screen rows into a dictionary, from which UIManager fetches a view's row
 * the first time it opens or prepares that view.
 */
namespace UIFramework;

/// <summary>The screens' rows by view name.</summary>
public sealed class UIConfigReader
{
    public const string ConfigFileName = "UIConfig";

    private readonly Dictionary<string, UIConfig> UIConfigDic = [];

    public void ReadData()
    {
        try
        {
            string text = File.ReadAllText(Path.Combine(Runtime.Current.Assets.Folder, ConfigFileName + ".json"));
            // Of two rows with the same name the later wins.
            foreach (var row in Json.Read<UIConfig[]>(text) ?? [])
                UIConfigDic[row.name] = row;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or System.Text.Json.JsonException)
        {
            Log.Error($"{ConfigFileName} cannot be read, so no screen will open: {failure.Message}");
        }
    }

    /// <summary>
    /// Null for a name without a row, on which UIManager opens nothing.
    /// </summary>
    public UIConfig? GetUIConfig(string uiName) => UIConfigDic.GetValueOrDefault(uiName);
}
