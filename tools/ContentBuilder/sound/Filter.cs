namespace Rubblefoot.ContentBuilder;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off sweeps.</summary>
internal struct Filter
{
    private double bandState;
    private double lowState;

    /// <param name="resonance">0.7 is flat; more rings at the cut-off.</param>
    public (double Low, double High) Pass(double input, double hertz, double resonance)
    {
        double slope = Math.Tan(Math.PI * Math.Min(hertz / WaveFile.SampleRate, 0.45));
        double high = (input - (1 / resonance + slope) * bandState - lowState) / (1 + slope / resonance + slope * slope);
        double band = slope * high + bandState;
        double low = slope * band + lowState;
        (bandState, lowState) = (slope * high + band, slope * band + low);
        return (low, high);
    }
}
