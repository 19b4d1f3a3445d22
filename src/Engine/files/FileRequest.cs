namespace Rubblefoot.Engine;

public enum RequestError
{
    None,

    /// <summary>The source could not be reached, or the transfer broke off or timed out.</summary>
    Connection,

    /// <summary>The source answered, but not with the file.</summary>
    Protocol,

    /// <summary>What was received could not be stored.</summary>
    Data,
}

/// <summary>
/// Fetches a file, by path or by web address, on another thread while its owner polls it. Disposing of it aborts what is left.
/// </summary>
public sealed class FileRequest : IDisposable
{
    private static readonly HttpClient Web = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly CancellationTokenSource abort = new();
    private readonly Task transfer;
    private readonly bool mustFinishByNextFrame = Runtime.Current.Options.WaitForReads;
    private readonly long startFrame = Time.Frame;
    private bool disposed;

    /// <param name="target">A file that takes the body in place of <see cref="Data"/>. It is removed when the request fails.</param>
    public FileRequest(string address, string? target = null, TimeSpan? timeout = null)
    {
        abort.CancelAfter(timeout ?? Timeout.InfiniteTimeSpan);
        var token = abort.Token;
        transfer = Task.Run(() => Transfer(address, target, token));
    }

    /// <summary>Never true in the frame that made the request.</summary>
    public bool IsDone
    {
        get
        {
            if (Time.Frame == startFrame)
                return false;
            if (mustFinishByNextFrame)
                transfer.Wait();
            return transfer.IsCompleted;
        }
    }

    public RequestError Error { get; private set; }
    public string ErrorText { get; private set; } = "";

    /// <summary>Empty after an error.</summary>
    public byte[] Data { get; private set; } = [];

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        abort.Cancel();
        abort.Dispose();
    }

    private async Task Transfer(string address, string? target, CancellationToken token)
    {
        var ifItFails = RequestError.Connection;
        try
        {
            await using var body = await Open(address, token);
            ifItFails = RequestError.Data;
            await using Stream sink = target is null ? new MemoryStream() : File.Create(target);
            ifItFails = RequestError.Connection;
            await body.CopyToAsync(sink, token);
            Data = (sink as MemoryStream)?.ToArray() ?? [];
        }
        catch (Exception failure)
        {
            var refused = failure is HttpRequestException { StatusCode: not null } or FileNotFoundException;
            (Error, ErrorText) = (refused ? RequestError.Protocol : ifItFails, failure.Message);
            if (ifItFails != RequestError.Data && File.Exists(target))
                File.Delete(target);
        }
    }

    private static async Task<Stream> Open(string address, CancellationToken token) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? await Web.GetStreamAsync(uri, token)
            : File.OpenRead(address.StartsWith("file:", StringComparison.Ordinal) ? new Uri(address).LocalPath : address);
}
