/*
 * Turns the source's timestamps into frame time and fixed steps. BeginFrame comes first and adds
 * the clamped, scaled time to the game time and to an unstepped balance. TakeFixedStep is then
 * called until it returns false, which leaves StepFraction below 1.
 */
namespace Rubblefoot.Engine;

internal sealed class FrameClock(TimeProvider source)
{
    private const float LongestFrame = 0.1f;

    private readonly long start = source.GetTimestamp();
    private double lastFrame;
    private double unstepped;

    public TimeProvider Source => source;
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public long Frame { get; private set; }
    public double RealElapsed => source.GetElapsedTime(start).TotalSeconds;

    /// <summary>How much of the next fixed step's time has already passed.</summary>
    public float StepFraction => (float)(unstepped / Time.FixedStep);

    public void BeginFrame()
    {
        double now = RealElapsed;
        UnscaledDelta = (float)Math.Clamp(now - lastFrame, 0, LongestFrame);
        // Keeps the unclamped reading, so a stall's excess is dropped: after 3 s this frame covers
        // 0.1 s, and nothing is owed later.
        lastFrame = now;
        Delta = UnscaledDelta * Scale;
        Elapsed += Delta;
        unstepped += Delta;
        Frame++;
    }

    public bool TakeFixedStep()
    {
        if (unstepped < Time.FixedStep)
            return false;
        unstepped -= Time.FixedStep;
        return true;
    }
}
