namespace Rubblefoot.Platform;

/// <summary>A social service with nobody to tell: it starts at once and counts the activations.</summary>
public sealed class LocalSocialService : ISocialService
{
    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    public void Initialize(Action completed)
    {
        IsInitialized = true;
        completed();
    }

    public void ReportActivation() => Activations++;
}
