namespace Rubblefoot.Playtest;

/// <summary>
/// One press of a button that looks ready, made by real input at the moment when a player's press is likeliest to be lost.
/// </summary>
/// <param name="Name">What is pressed and when, as the report and the picture call it.</param>
/// <param name="Setup">Where the game starts from.</param>
/// <param name="Prepare">Headless steps to the moment before the press; it gives the press to make.</param>
/// <param name="Effect">What the press changes, counted before and after.</param>
/// <param name="Least">The least change that shows that the press was taken.</param>
/// <param name="Most">The most that it may change, where the rules give a press exactly so much.</param>
internal sealed record TapTrial(
    string Name, Func<GameSetup> Setup, Func<GameDriver, Action<RealHands>> Prepare, Func<double> Effect, double Least, double Most = double.MaxValue);
