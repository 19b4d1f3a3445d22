namespace SpawnRuntime;

/// <summary>A random nest, but never the same one more than a few times in a row.</summary>
public sealed class MonsterAdaptor : IAdaptorController
{
    public const int HitIndex_MaxCount = 3;

    private int _preHitIndex = -1;
    private int _curHitCount;

    public Nest Matching(List<Nest> nests) => nests.Count == 1 ? nests[0] : nests[Roll(nests.Count)];

    public void Reset() => (_preHitIndex, _curHitCount) = (-1, 0);

    private int Roll(int num)
    {
        int index;
        do
            index = Rng.Range(0, num);
        while (index == _preHitIndex && _curHitCount >= HitIndex_MaxCount);

        _curHitCount = index == _preHitIndex ? _curHitCount + 1 : 1;
        return _preHitIndex = index;
    }
}
