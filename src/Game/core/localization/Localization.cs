using System.Globalization;

namespace Rubblefoot.Game.Core;

/// <summary>Every text that the game shows, by key, in the current language. A key without a text shows as itself.</summary>
public sealed class Localization : SingletonObject<Localization>, IChangeUser
{
    public const string TablePrefix = "text_localization_";
    private const string LanguageList = "text_settinglanguage";
    private const string MasterTable = TablePrefix + "en";

    private readonly Dictionary<int, string> _identities = [];
    private readonly Dictionary<string, Language> _languages = [];
    private readonly List<Collector> _collectors = [];
    private readonly Dictionary<string, Collector> _collectorMaps = [];
    private bool _loaded;
    private LanguageType _languageType;

    /// <summary>Needs the tables. Until then keys come back unchanged and the language cannot be set.</summary>
    public void Init()
    {
        _loaded = true;
        foreach (var row in TableRow.All(LanguageList))
            _collectors.Add(new(row.Text("Language"), row.Text("Form"), row.Text("Abbreviation")));
        _collectors.ForEach(collector => _collectorMaps.TryAdd(collector.Abbreviation, collector));

        foreach (var row in TableRow.All(MasterTable))
        {
            try
            {
                _identities.Add(Invariant.ParseInt(row.Key), row.Text("TextKey"));
            }
            catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
            {
                Log.Error($"@@@{error.Message}");
            }
        }
    }

    public string Format(string? key, params ReadOnlySpan<object?> args)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if (!_loaded || GetLanguage(_languageType) is var language && !language.HasKey(key))
            return key;

        try
        {
            return string.Format(CultureInfo.InvariantCulture, language[key], WithoutFloatNoise(args));
        }
        catch (FormatException error)
        {
            Log.Error($"Text \"{key}\": {error.Message}");
            return language[key];
        }
    }

    public string Format(int id, params ReadOnlySpan<object?> args) =>
        _identities.TryGetValue(id, out var key) ? Format(key, args) : id.ToText();

    /// <summary>Formats with arguments that are keys themselves; they are replaced by their texts in place.</summary>
    public static string FormatKV(string key, params string[] args)
    {
        for (var i = 0; i < args.Length; i++)
            args[i] = GetInstance().Format(args[i]);
        return GetInstance().Format(key, args);
    }

    /// <summary>Announces the language even when it stays the same.</summary>
    public void SetLanguage(LanguageType type)
    {
        if (!_loaded)
            return;
        _languageType = type;
        GetLanguage(type);
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_LOCALIZATION_LANGUAGE);
        // Always told, for someone who helps a player to read which texts they saw.
        Log.Info($"Language: the game's is {type}");
    }

    public void SetLanguage(string? language) => SetLanguage(LocalizationHelper.Convert2LanguageType(language));

    /// <summary>Adopts the device's language without announcing it.</summary>
    public void CheckLanguage()
    {
        if (_loaded)
            _languageType = LocalizationHelper.Convert2LanguageType(CultureInfo.CurrentUICulture);
    }

    public LanguageType GetLanguageType() => _languageType;

    public Language GetLanguage(LanguageType type) => GetLanguage(LocalizationHelper.LanguageTypeFormat(type));

    public Language GetLanguage(string language) =>
        _languages.TryGetValue(language, out var texts) ? texts : _languages[language] = CreateLanguage(language);

    /// <summary>A language that the list lacks has no texts.</summary>
    public Language CreateLanguage(string language)
    {
        var texts = new Language();
        if (_collectorMaps.TryGetValue(language, out var listed))
            LoadedLanguage(listed.FromTable, texts);
        return texts;
    }

    public bool HasIdentity(int id) => _identities.ContainsKey(id);

    public bool Diagnoses() => _loaded;

    public static float ParseFloat(string? str) => TryParseFloat(str, out var val) ? val : 0;

    public static bool TryParseFloat(string? str, out float val) => Invariant.TryParse(str, out val);

    public void ChangeUser() => Logger.Log("Localization ChangeUser");

    private void LoadedLanguage(string table, Language language)
    {
        foreach (var id in _identities.Keys)
        {
            if (TableDatas.GetData(table, id, "TextKey") is { } key && TableDatas.GetData(table, id, "TextValue") is { } text)
                language[key] = text;
        }
    }

    // A float that is left to print itself shows 0.15f × 100 as 15.000001.
    private static ReadOnlySpan<object?> WithoutFloatNoise(ReadOnlySpan<object?> args) =>
        Array.ConvertAll(args.ToArray(), arg => arg is float number ? Invariant.ParseFloat(number.ToText()) : arg);
}
