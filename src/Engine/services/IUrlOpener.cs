namespace Rubblefoot.Engine;

/// <summary>Shows a web page in the player's browser.</summary>
public interface IUrlOpener
{
    /// <summary>Anything but an http or https address is ignored.</summary>
    void Open(string? url);
}
