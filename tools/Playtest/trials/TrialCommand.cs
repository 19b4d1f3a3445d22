using System.CommandLine;
using System.Diagnostics;

namespace Rubblefoot.Playtest;

/// <summary>A long test of the game's sturdiness. It goes on past a failure, so that one run shows them all, and then exits with 1.</summary>
internal abstract class TrialCommand : Command
{
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Stopwatch watch = Stopwatch.StartNew();

    protected TrialCommand(string name, string description) : base(name, description)
    {
        Add(seed);
        SetAction(given =>
        {
            Run(given, given.GetValue(seed));
            Report($"{Failures} failures");
            return Failures == 0 ? 0 : 1;
        });
    }

    protected int Failures { get; private set; }

    protected abstract void Run(ParseResult given, int seed);

    protected Option<T> AddOption<T>(string name, T fallback, string description)
    {
        var option = new Option<T>(name) { Description = description, DefaultValueFactory = _ => fallback };
        Add(option);
        return option;
    }

    protected void Report(string line) => Console.WriteLine($"{Name} {watch.Elapsed:hh\\:mm\\:ss}  {line}");

    protected void Fail(string what, string why)
    {
        Failures++;
        Report($"FAILED {what}: {why}");
    }

    /// <param name="limit">Of real time. A game that hangs cannot be stopped from within, so running over ends the whole trial.</param>
    protected void Attempt(string what, Action attempt, TimeSpan? limit = null)
    {
        using var watchdog = new Timer(_ =>
        {
            Fail(what, "The game hangs.");
            Environment.Exit(1);
        }, null, limit ?? TimeSpan.FromMinutes(3), Timeout.InfiniteTimeSpan);
        try
        {
            attempt();
        }
        catch (Exception failure)
        {
            Fail(what, failure is PlayFailure ? failure.Message : $"{failure}");
        }
    }
}
