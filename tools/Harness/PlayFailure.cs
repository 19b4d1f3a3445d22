namespace Rubblefoot.Harness;

/// <summary>The game did not let a scripted player do what the script asked, or logged an error that nobody expected.</summary>
public sealed class PlayFailure(string message) : Exception(message);
