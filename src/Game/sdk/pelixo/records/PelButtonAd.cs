namespace Pelixo;

/// <summary>An ad that the game shows as a button with a picture.</summary>
public sealed class PelButtonAd : PelAd
{
    public string? buttonImageUrl;

    public string? ButtonImageUrl { get => buttonImageUrl; set => buttonImageUrl = value; }
}
