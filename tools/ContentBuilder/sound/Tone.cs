/*
 * Turns one recipe line into samples added to a Track. The constructor reads the line once; Play
 * settles how long the tone lasts and how many strikes each start gives; Strike then works sample
 * by sample through oscillator, filters, envelope, tremolo and drive. Phases count turns, not
 * radians. Scatter and noise draw on the caller's Random in turn, so moving a draw changes what a
 * given seed sounds like.
 */
using static Rubblefoot.ContentBuilder.WaveFile;

namespace Rubblefoot.ContentBuilder;

/// <summary>One oscillator with its envelope and filters: a line of a sound or of an instrument. Times are seconds.</summary>
internal sealed class Tone
{
    private readonly Wave wave;
    /// <summary>
    /// Pitch and filter cutoffs are points to sweep through. Vibrato is hertz and semitones,
    /// tremolo hertz and depth, modulation a ratio to the pitch and an index in radians, scatter a
    /// count of strikes and the seconds they spread over.
    /// </summary>
    private readonly double[] pitch, lowPass, highPass, vibrato, tremolo, modulation, starts, scatter;
    private readonly double? length, glide;
    private readonly double gain, attack, decay, release, resonance, drive;

    public Tone(RecipeLine line)
    {
        line.Allow(
            "at", "len", "gain", "hz", "glide", "attack", "decay", "release",
            "lp", "hp", "q", "vibrato", "tremolo", "fm", "drive", "scatter");
        if (!Enum.TryParse(line.Kind, ignoreCase: true, out wave))
            throw line.Fault($"\"{line.Kind}\" is neither play nor a wave");
        (pitch, lowPass, highPass) = (line.Numbers("hz"), line.Numbers("lp"), line.Numbers("hp"));
        (vibrato, tremolo, modulation, scatter) = (Pair("vibrato"), Pair("tremolo"), Pair("fm"), Pair("scatter"));
        starts = line.Numbers("at") is [_, ..] times ? times : [0];
        (length, glide) = (Optional("len"), Optional("glide"));
        (gain, attack, release) = (line.Number("gain", 1), line.Number("attack", 0.002), line.Number("release", 0.02));
        (decay, resonance, drive) = (line.Number("decay", double.PositiveInfinity), line.Number("q", 0.7), line.Number("drive", 0));

        double? Optional(string key) => line.Numbers(key) is [var value, ..] ? value : null;

        double[] Pair(string key) => line.Numbers(key) switch
        {
            [] => [0, 0],
            [_, _] pair => pair,
            _ => throw line.Fault($"{key} takes two numbers"),
        };
    }

    private enum Wave { Sine, Triangle, Square, Saw, Noise }

    /// <param name="note">Multiplies the pitch; 1 for a tone that gives its own in hertz.</param>
    /// <param name="held">How long the note lasts, for a tone without a length of its own.</param>
    public void Play(Track track, Random random, double at, double note = 1, double held = double.PositiveInfinity, double loudness = 1)
    {
        // Four time constants take a decaying tone down to where its release hides the end.
        double seconds = length ?? Math.Min(held, attack + decay * 4);
        // Nothing has set an end by now, and Reserve needs a finite stretch.
        if (double.IsInfinity(seconds))
            seconds = 1;
        foreach (double start in starts)
        {
            if (scatter is [0, _])
                Strike(track, random, at + start, seconds, note, brightness: 1, gain * loudness);
            for (int i = 0; i < scatter[0]; i++)
            {
                double along = (i + random.NextDouble()) / scatter[0];
                double size = Math.Pow(2, random.NextDouble() * 1.4 - 0.7);
                // Squaring crowds the strikes towards the start: with 4 over 1 second, the second
                // falls between 0.06 and 0.25 seconds.
                double moment = at + start + along * along * scatter[1];
                Strike(track, random, moment, seconds, note * size, size, gain * loudness * (1 - 0.8 * along));
            }
        }
    }

    private void Strike(Track track, Random random, double at, double seconds, double note, double brightness, double level)
    {
        // The span views the track's own list, so each strike takes a new one: a later Reserve may
        // move the storage.
        var samples = track.Reserve(at, seconds + release);
        Filter low = default, high = default;
        double phase = 0, modulatorPhase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double time = (double)i / SampleRate;
            double along = Math.Min(1, time / (glide ?? seconds));
            double fall = Math.Exp(-Math.Max(0, time - attack) / decay);
            // Turns per sample: 320 Hz gives 0.01. Summing steps, rather than multiplying time by
            // pitch, keeps the wave unbroken while the pitch moves.
            double step = note * Sweep(pitch, along) / SampleRate * Math.Pow(2, Sine(vibrato[0] * time) * vibrato[1] / 12);
            phase = (phase + step) % 1;
            modulatorPhase += step * modulation[0];

            double value = wave switch
            {
                Wave.Sine => Sine(phase + Sine(modulatorPhase) * modulation[1] * fall / Math.Tau),
                Wave.Triangle => 4 * Math.Abs((phase + 0.75) % 1 - 0.5) - 1,
                Wave.Square => Saw(phase, step) - Saw((phase + 0.5) % 1, step),
                Wave.Saw => Saw(phase, step),
                _ => random.NextDouble() * 2 - 1,
            };
            if (lowPass.Length > 0)
                value = low.Pass(value, Sweep(lowPass, along) * brightness, resonance).Low;
            if (highPass.Length > 0)
                value = high.Pass(value, Sweep(highPass, along) * brightness, resonance).High;

            // The release starts at seconds: with seconds 1 and release 0.02, time 1.01 gives 0.5.
            // Drive follows the envelope, so it squashes loud parts more than the tail.
            value *= fall * Math.Min(1, time / attack) * Math.Clamp(1 - (time - seconds) / release, 0, 1);
            value *= 1 - tremolo[1] * (0.5 + 0.5 * Sine(tremolo[0] * time));
            samples[i] += (float)(level * (drive > 0 ? Math.Tanh(value * drive) : value));
        }
    }

    /// <summary>Glides through evenly spaced points, by ratio as the ear hears it.</summary>
    private static double Sweep(double[] points, double along)
    {
        // No points give 1, so a tone without hz sounds at note itself.
        if (points.Length < 2)
            return points is [var only] ? only : 1;
        double position = along * (points.Length - 1);
        // The cap keeps from + 1 in range when along is 1. Points 200 and 800 at along 0.5 give
        // 200 * 4^0.5 = 400.
        int from = Math.Min((int)position, points.Length - 2);
        return points[from] * Math.Pow(points[from + 1] / points[from], position - from);
    }

    private static double Sine(double turns) => Math.Sin(turns * Math.Tau);

    /// <summary>The jump is rounded off over two samples, which keeps high notes from aliasing.</summary>
    private static double Saw(double phase, double step)
    {
        // Each is above 0 only within one step of the jump: with step 0.01, phase 0 gives -1 + 1 =
        // 0, halfway across, and phase 0.01 is left alone.
        double after = Math.Max(0, 1 - phase / step), before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
