namespace Rubblefoot.Game.Fighters;

/// <summary>The box that a sprite fills.</summary>
public sealed class Border
{
    public BoxShape? box { get; private set; }

    public bool IsEnable => box is { IsRunning: true };

    public void Init(Node go) => box = go.Get<BoxShape>();
}
