namespace Rubblefoot.Game.Fighters;

/// <summary>What a sprite will do when it enters its dying state. Anything queued later is never played.</summary>
public sealed class DyingData
{
    /// <summary>Seconds that the fall from a window takes.</summary>
    public const float JumpSeconds = 1;

    /// <summary>The kinds that may occur any number of times, in the order queued.</summary>
    public List<PerformanceData> Data { get; } = [];

    /// <summary>The kinds that occur at most once.</summary>
    public Dictionary<PerformanceEnum, PerformanceData> SingleData { get; } = [];

    public void CreateEffect(string name, Vector3 pos) =>
        Data.Add(new(PerformanceEnum.Effect) { StringParameter = name, Vector3Parameter = pos });

    public void CreateFollowingEffect(string name, Vector3 offset) =>
        Data.Add(new(PerformanceEnum.FollowingEffect) { StringParameter = name, Vector3Parameter = offset });

    public void CreateSound(string name) => Data.Add(new(PerformanceEnum.Sound) { StringParameter = name });

    /// <param name="count">Gold, before the player's bonus on kills.</param>
    public void CreateDrop(int count, Vector3 pos) => Data.Add(new(PerformanceEnum.Drop) { IntParameter = count, Vector3Parameter = pos });

    /// <param name="y">The world height at which the fall ends.</param>
    public void JumpingOffBuilding(float y)
    {
        Data.Add(new(PerformanceEnum.JumpingOffBuilding) { FloatParameter = y });
        CraeteTimeWaitting(JumpSeconds);
    }

    /// <summary>Only the first call counts.</summary>
    public void CreateFlyByStriking(bool toRight, float time)
    {
        var flight = new PerformanceData(PerformanceEnum.FlyByStriking) { BoolParameter = toRight, FloatParameter = time };
        if (SingleData.TryAdd(flight.Type, flight))
            CraeteTimeWaitting(time);
    }

    /// <summary>Keeps the sprite on the field for at least this many seconds.</summary>
    public void CraeteTimeWaitting(float time)
    {
        if (!SingleData.TryGetValue(PerformanceEnum.TimeWaitting, out var wait) || time > wait.FloatParameter)
            SingleData[PerformanceEnum.TimeWaitting] = new(PerformanceEnum.TimeWaitting) { FloatParameter = time };
    }
}
