using System.Globalization;

namespace VXSDK.Plugin.Utils;

/// <summary>
/// Casual picks for the SDKs. Successive draws come from generators whose seeds differ by 7 and are correlated,
/// so the game's own draws use <see cref="Rng"/>.
/// </summary>
public static class RandomUtil
{
    private const int FloatSteps = 100_000;

    private static readonly PerRun<int> randomSeed = new(() => -1);

    /// <summary>From 0 up to but excluding <paramref name="max"/>; a <paramref name="max"/> of 0 means no bound.</summary>
    public static int RandomInt(int max)
    {
        ref var seed = ref randomSeed.Value;
        if (seed < 0)
            seed = (int)(DateUtil.GetCurrentTimeStamp(bySeccond: true) % 10_000_000);
        var draw = new Random(seed).Next();
        seed += 7;
        return max == 0 ? draw : draw % max;
    }

    public static int Range(int min, int max) => min == max ? max : min + RandomInt(max - min);

    public static float Range(float min, float max) => Range((int)(min * FloatSteps), (int)(max * FloatSteps)) / (float)FloatSteps;

    public static T RandomOneFromList<T>(List<T> list) => list[RandomInt(list.Count)];

    /// <summary>Takes the picked item out of the list.</summary>
    public static T RandomOneFromList<T>(ref List<T> list)
    {
        var index = RandomInt(list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    /// <summary>Picks without repetition. Asking for all the items, or more, gives the list itself.</summary>
    public static List<T> RandomFromList<T>(List<T> list, int count) => count >= list.Count ? list : Pick(list, count);

    public static List<T> RandomList<T>(List<T> list) => Pick(list, list.Count);

    /// <summary>The index drawn from weights such as "1,0,3"; -1 for an empty text.</summary>
    public static int RandomByWeightStr(string? weightStr)
    {
        if (string.IsNullOrEmpty(weightStr))
            return -1;
        var picker = new WeightRandom();
        foreach (var weight in weightStr.Split(','))
            picker.AddWeight(int.Parse(weight, CultureInfo.InvariantCulture));
        return picker.StartWeightRandom();
    }

    private static List<T> Pick<T>(List<T> list, int count)
    {
        List<T> left = [.. list], picked = [];
        while (picked.Count < count)
            picked.Add(RandomOneFromList(ref left));
        return picked;
    }
}
