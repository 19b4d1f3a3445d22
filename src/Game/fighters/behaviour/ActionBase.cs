using BehaviorTree;

namespace Rubblefoot.Game.Fighters;

/// <summary>An action of a sprite's tree.</summary>
public abstract class ActionBase : NodeAction, IDemoBTNode
{
    protected int ownerID = -1;
    protected BTBase btBase = null!;

    /// <summary>
    /// Found on first use, because a tree is built before its sprite is registered. Trees run only for registered sprites.
    /// </summary>
    protected BaseSprite Owner => field ??= Sprites.GetSprite(ownerID)!;

    protected static ISpriteHelper Sprites => GameServer.GetInstance().SpriteHelper!;
    protected static BTTableDataCache Constants => GameServer.GetInstance().BTTableCache;

    public virtual void SetOwnerID(int id) => ownerID = id;

    public virtual void SetBtBase(BTBase bt) => btBase = bt;

    protected static ResultType SuccessIf(bool condition) => condition ? ResultType.Success : ResultType.Fail;

    /// <summary>An integer of the environment, or -1.</summary>
    protected int ReadId(string name)
    {
        int id = -1;
        btBase.GetParameterValue(name, ref id);
        return id;
    }

    /// <summary>A diagnostic line that costs nothing while diagnostics are off.</summary>
    protected static void Trace(string text, int id)
    {
        if (GameConstants.DEBUG_MODEL)
            Logger.LogWithTime($"{text}{id}");
    }
}
