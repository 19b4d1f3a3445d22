using System.Globalization;

namespace Rubblefoot.Game.Core;

/// <summary>Converts between languages and their tags. Whatever is not shipped becomes English.</summary>
public static class LocalizationHelper
{
    private static readonly PerRun<Dictionary<LanguageType, string>> _languageTypeFormats = new(() => []);

    public static string LanguageTypeFormat(LanguageType type) =>
        _languageTypeFormats.Value.TryGetValue(type, out var tag) ? tag : _languageTypeFormats.Value[type] = type.ToString();

    public static LanguageType Convert2LanguageType(string? language) =>
        GameConstants.LanguageTagMaps.GetValueOrDefault(language ?? "", LanguageType.EN);

    public static LanguageType Convert2LanguageType(CultureInfo systemLanguage) =>
        GameConstants.LanguageSystemMaps.GetValueOrDefault(systemLanguage, LanguageType.EN);

    /// <summary>
    /// A moment as the player's clock shows it, with its date and minute written as the game's language writes them: in English as the
    /// system's own English does where it has one, so that a British player reads the day before the month.
    /// </summary>
    public static string FormatLocalTime(DateTimeOffset moment)
    {
        var language = Localization.GetInstance().GetLanguageType();
        var culture = language switch
        {
            LanguageType.JA => CultureInfo.GetCultureInfo("ja-JP"),
            LanguageType.TC => CultureInfo.GetCultureInfo("zh-TW"),
            _ when CultureInfo.CurrentCulture.TwoLetterISOLanguageName == "en" => CultureInfo.CurrentCulture,
            _ => CultureInfo.GetCultureInfo("en-US"),
        };
        // The system's English puts a narrow no-break space before AM and PM, which the game's fonts have no glyph for; a plain
        // no-break space keeps the time on one line as well.
        return TimeZoneInfo.ConvertTime(moment, Runtime.Current.Options.Clock.LocalTimeZone).ToString("g", culture).Replace('\u202F', '\u00A0');
    }
}
