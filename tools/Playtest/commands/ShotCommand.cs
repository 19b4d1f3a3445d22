/*
 * Builds a game from the options, plays the written steps in it on a stage of the given size and
 * scale, and then checks the errors that the game collected. The steps do the writing of pictures.
 */
using System.CommandLine;

namespace Rubblefoot.Playtest;

/// <summary>Plays steps from the command line and writes pictures of the window.</summary>
internal sealed class ShotCommand : Command
{
    private readonly Argument<string[]> steps = new("steps") { Description = Script.Help, Arity = ArgumentArity.OneOrMore };
    private readonly Option<(int, int)> size = Stage.SizeOption();
    private readonly Option<int> scale = Stage.ScaleOption();
    private readonly Option<string> save =
        new("--save") { Description = "The sample save to start from.", DefaultValueFactory = _ => "new" };
    /// <summary>
    /// A fixed default, so that runs without the option start from the same seed.
    /// </summary>
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<bool> debug = new("--debug") { Description = "Set the game's debug switches." };
    private readonly Option<bool> tutorial = new("--tutorial") { Description = "Let tutorials start." };

    public ShotCommand() : base("shot", "Play scripted steps in the real window and write PNGs.")
    {
        // Makes an unknown save an error of parsing, so Run looks up only names from the list.
        save.AcceptOnlyFromAmong([.. SampleSaves.Names]);
        Add(steps);
        foreach (var option in new Option[] { size, scale, save, seed, debug, tutorial })
            Add(option);
        SetAction(Run);
    }

    private void Run(ParseResult given)
    {
        // Read before the stage and the game exist, so a misspelt step fails without starting
        // either.
        var script = new Script(given.GetRequiredValue(steps));
        var sample = SampleSaves.Named(given.GetRequiredValue(save));
        var setup = new GameSetup
        {
            Save = sample,
            Seed = given.GetValue(seed),
            Debug = given.GetValue(debug),
            Tutorial = given.GetValue(tutorial),
        };
        using var stage = new Stage(given.GetValue(size), given.GetValue(scale));
        var game = new GameDriver(setup);
        try
        {
            script.Play(game, stage);
            // Reached only when all the steps have played; a step that throws skips it, and its
            // own failure goes up.
            game.CheckErrors();
        }
        finally
        {
            // Runs on success and failure alike, and before Dispose. The stage outlives the game,
            // as its using ends after this block.
            game.TakeErrors();
            game.Dispose();
        }
    }
}
