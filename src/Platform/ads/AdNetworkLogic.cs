namespace Rubblefoot.Platform;

/// <summary>The ad SDK's second Java class: versions, the listener's registration and tracking, of which a house ad needs none.</summary>
internal sealed class AdNetworkLogic(AdNetwork network)
{
    public void SetAdListener(JavaProxy listener) => network.Listen(listener);

    public void SetWrapperVersion(string version) { }
    public void SetEngineVersion(string version) { }
    public void OnClicked(string? space) { }
    public void OnDisplayed(string? space) { }
    public void OnClosed(string? space) { }
}
