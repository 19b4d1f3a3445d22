namespace Rubblefoot.Engine;

/// <summary>Carries HTTP requests.</summary>
public interface IWebClient
{
    /// <summary>Never throws: <paramref name="completed"/> hears every outcome, on the main thread and never before this returns.</summary>
    void Send(WebCall request, Action<WebReply> completed);
}

/// <summary>What came back. <paramref name="Status"/> is 0 when no answer arrived; <paramref name="Error"/> is null on success.</summary>
public sealed record WebReply(int Status, byte[] Body, string? Error);
