namespace Rubblefoot.ContentBuilder;

/// <summary>A fault in the sources. The message names the file, and the line where there is one.</summary>
public sealed class ContentException(string message) : Exception(message);
