namespace Rubblefoot.Game.Battle;

/// <summary>Something that is played frame by frame: a whole level, or one of its areas.</summary>
public interface ILevel
{
    bool Pause { get; set; }
    bool CanBeRelease { get; }

    void Release();
    void Reset();
    void Update();
}
