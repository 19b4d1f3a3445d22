namespace Rubblefoot.Game.Fighters;

/// <summary>
/// Growth over a step table, whose keys are the last levels of consecutive steps and whose values are the growth per level.
/// </summary>
public sealed class BasicAttributeCalculator
{
    public OperationData Calculate_stepped(IReadOnlyDictionary<int, OperationData> dic, int lv) =>
        Steps(dic, lv).Aggregate(OperationData.Zero, (sum, step) => sum + OperationData.ToOperationData(step.Levels) * step.Growth);

    public float Calculate_stepped(IReadOnlyDictionary<int, float> dic, int lv) => Steps(dic, lv).Sum(step => step.Levels * step.Growth);

    /// <summary>Like <see cref="_Calculate"/> step by step, each step starting from the last one's result; the results add up.</summary>
    public float _Calculate_stepped(IReadOnlyDictionary<int, float> stepDic, int lv, int minLv, float intialValue)
    {
        float sum = 0;
        float? previous = null;
        foreach (var (lastLevel, growth) in stepDic)
        {
            previous = _Calculate(Math.Min(lv, lastLevel), growth, minLv, previous + growth ?? intialValue);
            sum += previous.Value;
            minLv = lastLevel + 1;
            if (lastLevel > lv)
                break;
        }
        return sum;
    }

    /// <summary>Growth that speeds up: each level above <paramref name="minLv"/> adds its own number times the growth.</summary>
    public float _Calculate(int lv, float growthValue, int minLv, float intialValue)
    {
        float value = intialValue;
        for (int level = minLv + 1; level <= lv; level++)
            value += level * growthValue;
        return value;
    }

    private static IEnumerable<(int Levels, T Growth)> Steps<T>(IReadOnlyDictionary<int, T> steps, int level)
    {
        int done = 0;
        foreach (var (lastLevel, growth) in steps)
        {
            yield return (Math.Min(level, lastLevel) - done, growth);
            if (lastLevel >= level)
                yield break;
            done = lastLevel;
        }
    }
}
