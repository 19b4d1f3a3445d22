namespace Rubblefoot.Game.Core;

/// <summary>A member's name is also its language tag, which the settings store.</summary>
public enum LanguageType { EN, CN, TC, JA, KO, FR, DE, IN, THAI, RU, IT, ES, PT, AR, TR }
