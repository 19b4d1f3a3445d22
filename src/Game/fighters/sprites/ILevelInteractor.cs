namespace Rubblefoot.Game.Fighters;

/// <summary>The calls through which a level tells a sprite how the battle stands.</summary>
public interface ILevelInteractor
{
    /// <summary>The sprite was spawned at <paramref name="begin"/>, on a path that leads to <paramref name="end"/>.</summary>
    void OnCreated(Vector3 begin, Vector3 end);

    void OnBattleBegin();
    void OnBattleEnd();
    void OnLevelExit();
}
