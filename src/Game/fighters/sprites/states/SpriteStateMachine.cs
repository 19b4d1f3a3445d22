using Tallow.HFSM;
using static Rubblefoot.Game.Fighters.SpriteStateConstants;

namespace Rubblefoot.Game.Fighters;

/// <summary>One sprite's life cycle. Each kind of sprite supplies its states and transitions through the three callbacks.</summary>
public class SpriteStateMachine(int id, BaseSprite owner, Action? OnRegisterState, Action? OnSetDefaultState, Action? OnMakeTransition)
    : StateMachine<BaseSprite>(id)
{
    public int OwnerID { get; } = owner.SpriteID;

    public void Init()
    {
        OnRegisterState?.Invoke();
        OnSetDefaultState?.Invoke();
        OnMakeTransition?.Invoke();
        for (int stateId = StateID_Preparing; stateId <= StateID_MonsterEnter; stateId++)
            (GetState(stateId) as SpriteState)?.ownerID = OwnerID;
    }

    public virtual void Destroy() { }

    public void RegisterStates(params ReadOnlySpan<SpriteState> states)
    {
        foreach (var state in states)
            RegisterState(state);
    }

    public void StartIn(int stateId) => DefaultState = GetState(stateId);

    /// <summary>Of two transitions out of a state that both hold, the one connected first is taken.</summary>
    public void Connect(int fromId, int toId, Func<bool> when) =>
        GetState(fromId)!.AddTransition(new Transition<BaseSprite>(GetState(fromId), GetState(toId), when, null, null));
}
