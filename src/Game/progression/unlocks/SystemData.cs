namespace Rubblefoot.Game.Progression;

/// <summary>The saved state of one feature. It never closes again.</summary>
public sealed class SystemData
{
    public const int Closed = 0;
    public const int Open = 1;

    public string systemId = "";
    public int state;
}
