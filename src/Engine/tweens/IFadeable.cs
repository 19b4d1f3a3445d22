namespace Rubblefoot.Engine;

/// <summary>A component whose opacity tweens and clips can drive.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
