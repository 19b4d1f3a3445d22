using System.CommandLine;
using System.Diagnostics;

namespace Rubblefoot.Playtest;

/// <summary>
/// Kills a playing game again and again. What the next one loads must be exactly what the killed one held at the end of some frame in
/// its last two seconds.
/// </summary>
internal sealed class KillCommand : TrialCommand
{
    private const int MostFramesLost = 2 * GameDriver.FramesPerSecond;
    private const int MostFramesPlayed = 20 * GameDriver.FramesPerSecond;
    private const int KillsPerReport = 20;

    private readonly Option<int> kills;

    /// <summary>For each state that the last victim held after a frame, how many frames would be lost by going back to it.</summary>
    private Dictionary<long, long> framesLost = [];
    private long worstLoss;
    private int killsInCommit;

    public KillCommand() : base("kill", "Kill the game's process at random moments, and see what each restart has lost.") =>
        kills = AddOption("--kills", 200, "How often.");

    protected override void Run(ParseResult given, int seed)
    {
        using var folder = new SaveFolder(SampleSaves.Late);
        using var scratch = new ScratchFolder();
        framesLost[Digest.Of(SampleSaves.Late)] = 0;
        var dice = new RandomSequence(seed);
        int count = given.GetValue(kills);
        for (int life = 1; life <= count; life++)
        {
            Attempt($"life {life}", () => PlayAndKill(folder.Path, scratch.Path, life, dice));
            if (life % KillsPerReport == 0 && life < count)
                ReportAfter(life);
        }

        Attempt("the last restart", () =>
        {
            using var store = new SqliteStore(folder.Path);
            CheckLoaded(Digest.Of(store.Load()));
        });
        ReportAfter(count);
    }

    private void ReportAfter(int count) => Report(
        $"{count} kills, {killsInCommit} of them at a commit; at worst {(double)worstLoss / GameDriver.FramesPerSecond:0.00} s were lost");

    /// <summary>
    /// A killed game never cleans up after itself, so its temporary files go to <paramref name="scratch"/>, which the trial removes at its
    /// end, and not one folder a life to the machine's.
    /// </summary>
    private static Process StartVictim(string folder, string scratch, int seed, int life) => Process.Start(new ProcessStartInfo(
        Environment.ProcessPath!, [typeof(KillCommand).Assembly.Location, VictimCommand.CommandName, folder, seed.ToText(), life.ToText()])
    {
        RedirectStandardOutput = true,
        Environment = { ["TMPDIR"] = scratch },
    })!;

    private void PlayAndKill(string folder, string scratch, int life, RandomSequence dice)
    {
        int framesToPlay = dice.Range(0, MostFramesPlayed);

        // A commit is over in a blink, so every other kill lies in wait for one.
        string trigger = life % 2 == 0 ? VictimCommand.Committing : VictimCommand.FrameEnded;
        List<(string Event, long Frame, long Digest)> journal = [];
        long killFrame = long.MaxValue;
        bool killed = false;
        using (var victim = StartVictim(folder, scratch, dice.Range(0, int.MaxValue), life))
        {
            while (victim.StandardOutput.ReadLine()?.Split(' ') is [var what, var frame, var digest])
            {
                journal.Add((what, long.Parse(frame), long.Parse(digest)));
                if (what == VictimCommand.Playing)
                    killFrame = journal[^1].Frame + framesToPlay;
                if (!killed && what == trigger && journal[^1].Frame >= killFrame)
                {
                    victim.Kill();
                    killed = true;
                }
            }
            victim.Kill();
            victim.WaitForExit();
        }

        try
        {
            CheckLoaded(journal is [(VictimCommand.Loaded, _, var loaded), ..] ? loaded : throw new PlayFailure("The save did not load."));
        }
        finally
        {
            Remember(journal);
        }
        if (!killed)
            throw new PlayFailure("The game ended before it was killed.");
    }

    private void Remember(List<(string Event, long Frame, long Digest)> journal)
    {
        // A commit vouches for itself only as the last word: any earlier one must agree with the frame's end that followed it.
        framesLost = [];
        foreach (var (index, (what, frame, digest)) in journal.Index())
        {
            if (what != VictimCommand.Committing || index == journal.Count - 1)
                framesLost[digest] = journal[^1].Frame - frame;
        }
        if (journal is [.., (VictimCommand.Committing, _, _)])
            killsInCommit++;
    }

    private void CheckLoaded(long digest)
    {
        if (!framesLost.TryGetValue(digest, out long lost))
            throw new PlayFailure("The save holds a state in which no frame ended.");
        worstLoss = Math.Max(worstLoss, lost);
        if (lost > MostFramesLost)
            throw new PlayFailure($"{lost} frames were lost.");
    }
}
