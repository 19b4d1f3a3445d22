namespace Rubblefoot.Game.Fighters;

/// <summary>Ticks the state machines of a chosen set of sprites, for sprites that are not ticked as a whole.</summary>
public sealed class SpriteStateMachineManager
{
    private readonly List<int> spriteIDList = [];
    private readonly HashSet<int> _removes = [];

    public void AddSprite(int spriteId)
    {
        if (!spriteIDList.Contains(spriteId))
            spriteIDList.Add(spriteId);
    }

    /// <summary>Safe to call from inside <see cref="Update"/>.</summary>
    public void RemoveSprite(int id) => _removes.Add(id);

    public void Update()
    {
        for (int i = spriteIDList.Count - 1; i >= 0; i--)
        {
            int id = spriteIDList[i];
            if (!_removes.Contains(id))
                Tick(id);
            if (_removes.Remove(id))
                spriteIDList.RemoveAt(i);
        }
    }

    public void Destroy() { }

    private static void Tick(int id)
    {
        if (GameServer.GetInstance().SpriteHelper?.GetSprite(id) is { StateMachine: { } machine } sprite)
            machine.Update(sprite);
        else
            Logger.LogWarning($"Sprite is null:{id}");
    }
}
