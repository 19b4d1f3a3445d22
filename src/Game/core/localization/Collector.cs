namespace Rubblefoot.Game.Core;

/// <summary>A row of the language list: the language's own name for itself, the table of its texts, and its tag.</summary>
public sealed record Collector(string LanguageContent, string FromTable, string Abbreviation);
