namespace VXSDK.Plugin.Utils;

/// <summary>A weighted picker that serves one batch of draws: every <c>StartWeightRandom</c> empties it.</summary>
public sealed class WeightRandom
{
    private readonly List<int> weightList = [];
    private readonly List<Action<object?>?> weightActionList = [];
    private readonly List<object?> weightDataList = [];
    private int totalWeight;

    /// <param name="weightAction">Called with <paramref name="data"/> each time this entry is picked.</param>
    public WeightRandom AddWeight(int weight, Action<object?>? weightAction = null, object? data = null)
    {
        weightList.Add(weight);
        weightActionList.Add(weightAction);
        weightDataList.Add(data);
        totalWeight += weight;
        return this;
    }

    public int StartWeightRandom() => StartWeightRandom(1)[0];

    public int[] StartWeightRandom(int count) => StartWeightRandom(count, out _);

    public T? StartWeightRandom<T>() => StartWeightRandom<T>(1)[0];

    public T?[] StartWeightRandom<T>(int count)
    {
        StartWeightRandom(count, out var datas);
        return Array.ConvertAll(datas, data => data is null ? default : (T)data);
    }

    /// <summary>Draws with replacement. An index is -1 where nothing could be picked.</summary>
    public int[] StartWeightRandom(int count, out object?[] datas)
    {
        var indexes = new int[count];
        for (var i = 0; i < count; i++)
            indexes[i] = RandomOnce();
        datas = Array.ConvertAll(indexes, GetData);

        weightList.Clear();
        weightActionList.Clear();
        weightDataList.Clear();
        totalWeight = 0;
        return indexes;
    }

    /// <summary>One draw that leaves the entries in place.</summary>
    public int RandomOnce()
    {
        if (totalWeight <= 0)
            return -1;

        var roll = RandomUtil.RandomInt(totalWeight);
        for (var i = 0; i < weightList.Count; i++)
        {
            if (roll < weightList[i])
            {
                weightActionList[i]?.Invoke(weightDataList[i]);
                return i;
            }

            roll -= weightList[i];
        }

        return -1;
    }

    public object? GetData(int index) => weightDataList.ElementAtOrDefault(index);
}
