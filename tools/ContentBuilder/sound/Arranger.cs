namespace Rubblefoot.ContentBuilder;

/// <summary>Plays the lines of one sound onto a track: tones as they stand, and notes on instruments.</summary>
internal sealed class Arranger(RecipeBook book, RecipeLine sound)
{
    private const string Hold = "-", Rest = ".", Hit = "x", SoftHit = "o";

    private readonly Track track = new();
    private readonly Random random = new(1);

    public float[] Render()
    {
        sound.Allow("peak", "reverb", "loop", "tempo", "swing");
        foreach (var line in sound.Body)
        {
            if (line.Kind == "play")
                Play(line);
            else
                new Tone(line).Play(track, random, at: 0);
        }

        if (sound.Number("reverb", 0) is > 0 and var reverb)
            track.AddReverb(reverb);
        if (sound.Number("loop", 0) is > 0 and var beats)
            track.CloseLoop(Seconds(beats));
        else
            track.TrimSilence();
        return track.Master(sound.Number("peak", -12));
    }

    private void Play(RecipeLine line)
    {
        line.Allow("at", "step", "gain", "octave", "rhythm", "each");
        Tone[] tones = [.. book.InstrumentOf(line).Body.Select(tone => new Tone(tone))];
        string[] tokens = [.. line.Text("rhythm") is { } rhythm ? InRhythm(line, rhythm) : book.Expand(line)];
        double start = line.Number("at", 0), step = line.Number("step", 0.5), octave = Math.Pow(2, line.Number("octave", 0));
        foreach (var (index, token) in tokens.Index().Where(entry => entry.Item is not (Hold or Rest)))
        {
            int steps = 1 + tokens.Skip(index + 1).TakeWhile(next => next == Hold).Count();
            double from = Seconds(start + index * step), to = Seconds(start + (index + steps) * step);
            double loudness = line.Number("gain", 1) * (token == SoftHit ? 0.5 : 1);
            foreach (double note in token is Hit or SoftHit ? [1] : token.Split('+').Select(line.Parse))
            {
                foreach (var tone in tones)
                    tone.Play(track, random, from, note * octave, to - from, loudness);
            }
        }
    }

    /// <summary>
    /// Spreads each chord over some steps of a repeating rhythm, in which "x" is the whole chord and a digit one of its notes.
    /// </summary>
    private IEnumerable<string> InRhythm(RecipeLine line, string rhythm) => book.Expand(line)
        .SelectMany(chord => Enumerable.Repeat(chord, (int)line.Number("each", rhythm.Length)))
        .Select((chord, index) => rhythm[index % rhythm.Length] switch
        {
            'x' => chord,
            >= '1' and <= '9' and var digit => chord.Split('+').ElementAtOrDefault(digit - '1') ?? Rest,
            var other => $"{other}",
        });

    /// <summary>Swing delays the middle of each beat. Without a tempo a beat is a second.</summary>
    private double Seconds(double beats) =>
        (beats + sound.Number("swing", 0) * (1 - Math.Abs(beats % 1 * 2 - 1))) * 60 / sound.Number("tempo", 60);
}
