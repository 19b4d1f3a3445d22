namespace Rubblefoot.Game.Fighters;

/// <summary>Ticks the proxies of one skill manager and destroys each exactly once.</summary>
public sealed class SkillProxyManager
{
    // An ended proxy leaves a gap until the next update.
    private readonly List<SkillProxy?> proxys = [];

    public void AddProxy(SkillProxy proxy) => proxys.Add(proxy);

    public void Update(float delta)
    {
        proxys.RemoveAll(static proxy => proxy is null);
        for (int i = 0; i < proxys.Count; i++)
        {
            if (proxys[i]?.Update(delta) == true)
                DestroyAt(i);
        }
    }

    public void Reset()
    {
        for (int i = 0; i < proxys.Count; i++)
            DestroyAt(i);
    }

    // The entry goes first: a buff's end changes attributes, which can kill the owner and reset this manager.
    private void DestroyAt(int index)
    {
        var proxy = proxys[index];
        proxys[index] = null;
        proxy?.Destroy();
    }
}
