namespace Rubblefoot.Game.UI;

/// <summary>Bursts pooled icons out around the place of a gain and flies them to whatever receives it.</summary>
public class FlyingBase : Component
{
    private const int MostCoins = 5;
    protected const int MostPooled = 100;
    private const float ShortestDelay = 0.05f;
    private const float LongestDelay = 0.3f;

    public Node CoinPrefab = null!;
    public Node FlyingEndPos = null!;

    /// <summary>World units a second.</summary>
    public float Speed = 11;

    /// <summary>Seconds by which each icon starts later than the one before.</summary>
    public float DelaySpace = 0.02f;

    private readonly Flying_Logic flying_Logic = new();
    private readonly Queue<Node> m_coinPrefabPool = [];

    /// <param name="startPos">A world position: of the UI with <paramref name="flyingOnUI"/>, else of the battle.</param>
    /// <param name="count">The amount gained.</param>
    public void StartFly(Vector3 startPos, int count, bool flyingOnUI) => Launch(startPos, count, flyingOnUI, null);

    public void ReturnGameObject(Node go)
    {
        m_coinPrefabPool.Enqueue(go);
        go.Active = false;
    }

    /// <param name="sprite">Null keeps the picture that each icon has.</param>
    protected void Launch(Vector3 startPos, int count, bool flyingOnUI, Sprite? sprite)
    {
        var points = PrepareStartPos(startPos, count, flyingOnUI);
        for (int i = 0; i < points.Count; i++)
        {
            var icon = TakeIcon(flyingOnUI);
            if (sprite is not null && icon.Get<Picture>() is { } image)
            {
                image.Sprite = sprite;
                image.SetNativeSize();
            }
            Move_logic(icon, i, points[i]);
        }
    }

    protected virtual IReadOnlyList<Vector3> PrepareStartPos(Vector3 startPos, int count, bool flyingOnUI)
    {
        if (!flyingOnUI && Camera.Main is { } battleCamera)
            startPos = UIManager.GetInstance().UICamera.ScreenToWorld(battleCamera.WorldToScreen(startPos));
        return flying_Logic.GetStartPosArray(startPos, CalculateCoinPrefabCount(count));
    }

    protected virtual void Move_logic(Node go, int index, Vector3 startPos)
    {
        Vector3 end = FlyingEndPos.Position;
        go.Position = startPos;
        go.TweenPosition(end, Vector3.Distance(startPos, end) / Speed)
            .Delayed(Rng.Range(ShortestDelay, LongestDelay) + DelaySpace * index)
            .Eased(Ease.InQuad)
            .WhenDone(() => ReturnGameObject(go));
    }

    /// <summary>An amount too big for an integer arrives as -1.</summary>
    protected virtual int CalculateCoinPrefabCount(int value) => value is >= 1 and <= MostCoins ? value : MostCoins;

    protected override void OnFrame()
    {
        while (m_coinPrefabPool.Count > MostPooled)
            m_coinPrefabPool.Dequeue().Destroy();
    }

    private Node TakeIcon(bool flyingOnUI)
    {
        var icon = m_coinPrefabPool.TryDequeue(out var pooled) ? pooled : CoinPrefab.Clone(Node);

        // Loot from the battle passes under whatever screen is open; a screen's own reward flies over it.
        icon.Get<Canvas>()?.SortingLayer = UICommonDefine.SortingLayerNames[(int)(flyingOnUI ? UIPanelLayer.TopTip : UIPanelLayer.Main)];
        icon.Active = true;
        return icon;
    }
}
