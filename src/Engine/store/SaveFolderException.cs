namespace Rubblefoot.Engine;

/// <summary>The save cannot be used at all. The message is one line, fit to show to the player.</summary>
public sealed class SaveFolderException(string message, Exception cause) : Exception(message, cause);
