using System.Runtime.InteropServices;
using static Rubblefoot.ContentBuilder.WaveFile;

namespace Rubblefoot.ContentBuilder;

/// <summary>The samples of one sound while its tones are summed and it is finished.</summary>
internal sealed class Track
{
    private const double ReverbSeconds = 1.2;
    private const float Silence = 0.002f;

    /// <summary>In samples, and prime, so that the echoes never fall together.</summary>
    private static readonly int[] EchoDelays = [811, 929, 1039, 1151, 1277, 1409];
    private static readonly int[] DiffuserDelays = [401, 163];

    private readonly List<float> samples = [];

    private Span<float> All => CollectionsMarshal.AsSpan(samples);

    /// <summary>The samples of that stretch, to add to. The track grows as needed.</summary>
    public Span<float> Reserve(double at, double seconds)
    {
        int start = (int)(at * SampleRate), count = (int)(seconds * SampleRate);
        samples.AddRange(Enumerable.Repeat(0f, Math.Max(0, start + count - samples.Count)));
        return All.Slice(start, count);
    }

    public void AddReverb(double amount)
    {
        Reserve((double)samples.Count / SampleRate, ReverbSeconds);
        float[] wet = new float[samples.Count];
        foreach (int delay in EchoDelays)
        {
            double feedback = Math.Pow(0.001, delay / (ReverbSeconds * SampleRate));
            double[] echo = new double[delay];
            Filter damping = default, boom = default;
            for (int i = 0; i < wet.Length; i++)
            {
                double back = damping.Pass(echo[i % delay], 5000, 0.6).Low;
                echo[i % delay] = boom.Pass(samples[i], 250, 0.7).High + back * feedback;
                wet[i] += (float)(back * amount / 3);
            }
        }
        foreach (int delay in DiffuserDelays)
        {
            float[] line = new float[delay];
            for (int i = 0; i < wet.Length; i++)
            {
                float back = line[i % delay];
                line[i % delay] = wet[i] + back / 2;
                wet[i] = back - line[i % delay] / 2;
            }
        }
        for (int i = 0; i < wet.Length; i++)
            samples[i] += wet[i];
    }

    /// <summary>What rings on past the end is heard at the start, so that the loop has no seam.</summary>
    public void CloseLoop(double seconds)
    {
        int length = Reserve(0, seconds).Length;
        for (int i = length; i < samples.Count; i++)
            samples[i % length] += samples[i];
        CollectionsMarshal.SetCount(samples, length);
    }

    public void TrimSilence()
    {
        float threshold = Loudest() * Silence;
        CollectionsMarshal.SetCount(samples, samples.FindLastIndex(sample => MathF.Abs(sample) > threshold) + 1);
    }

    /// <summary>Rounds off the loudest peaks and brings them to <paramref name="peakDecibels"/> below full scale.</summary>
    public float[] Master(double peakDecibels)
    {
        const float Squeeze = 1.2f;
        float loudest = Loudest(), peak = (float)Math.Pow(10, Math.Min(0, peakDecibels) / 20);
        return [.. samples.Select(sample => MathF.Tanh(sample / loudest * Squeeze) / MathF.Tanh(Squeeze) * peak)];
    }

    private float Loudest() => samples.Select(MathF.Abs).Append(float.Epsilon).Max();
}
