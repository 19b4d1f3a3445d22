namespace Rubblefoot.Engine;

/// <summary>A component that knows how much room its content wants, for <see cref="FitToContent"/>.</summary>
public interface IPreferredSize
{
    float PreferredWidth { get; }

    /// <summary>At the node's present width.</summary>
    float PreferredHeight { get; }
}
