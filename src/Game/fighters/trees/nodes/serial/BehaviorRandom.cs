namespace BehaviorTree;

/// <summary>Deals out the indices of a node's children at random, each once before any comes again.</summary>
public sealed class BehaviorRandom
{
    private readonly int _count;

    // The indices not yet dealt come first.
    private readonly int[] _idArr;
    private int _randomCount;

    public BehaviorRandom(int count)
    {
        _count = count;
        _idArr = new int[count];
        Init();
    }

    public int RemainderCount => _count - _randomCount;

    public void Init()
    {
        for (int i = 0; i < _count; i++)
            _idArr[i] = i;
        _randomCount = 0;
    }

    /// <summary>Refills the pool if it is used up.</summary>
    public void Check()
    {
        if (RemainderCount <= 0)
            Init();
    }

    public int GetRandom()
    {
        if (_count <= 0)
            return 0;
        Check();
        int position = Rng.Range(0, 10000) % RemainderCount;
        int drawn = _idArr[position];
        Remove(position);
        return drawn;
    }

    public void Remove(int position)
    {
        if (position < 0 || position >= _count || RemainderCount <= 0)
            return;
        _idArr[position] = _idArr[RemainderCount - 1];
        _randomCount++;
    }

    public ArraySegment<int> GetRemainder() => new(_idArr, 0, RemainderCount);
}
