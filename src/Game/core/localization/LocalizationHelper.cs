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
}
