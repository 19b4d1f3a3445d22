namespace Rubblefoot.Desktop;

/// <summary>The game cannot start, for a reason that the player can mend. The message is the one line that they get.</summary>
public sealed class StartFailure(string message) : Exception(message);
