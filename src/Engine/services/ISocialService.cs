namespace Rubblefoot.Engine;

/// <summary>The platform's social service, which wants to hear each time the game comes to the foreground.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    void Initialize(Action completed);

    void ReportActivation();
}
