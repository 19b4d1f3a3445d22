/*
 * Maps keys to texts; a missing key logs an error and reads as empty, so Localization.Format asks
 * HasKey first.
 */
namespace Rubblefoot.Game.Core;

/// <summary>The texts of one language, by key.</summary>
public sealed class Language
{
    private readonly Dictionary<string, string> _contents = [];

    public string this[string key]
    {
        get
        {
            if (_contents.TryGetValue(key, out var text))
                return text;
            Logger.LogError($"Localization don't hava key--{key}");
            return "";
        }
        // Setting a key again replaces its text, so the last row loaded wins.
        set => _contents[key] = value;
    }

    public bool HasKey(string key) => _contents.ContainsKey(key);
}
