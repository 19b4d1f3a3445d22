/*
 * Sends a request from a pool thread and queues its reply together with the callback it belongs
 * to. The runtime's FrameStarting event then empties the queue, so callbacks run on the thread
 * that raises that event. Replies are handed over in the order they finish, not the order they
 * were sent.
 */
using System.Collections.Concurrent;

namespace Rubblefoot.Platform;

/// <summary>Web requests on pool threads, each answered at the start of a frame. The game itself never makes one.</summary>
public sealed class HttpWebClient : IWebClient
{
    private readonly Lazy<HttpClient> client = new(() => new HttpClient());
    private readonly ConcurrentQueue<(Action<WebReply> Completed, WebReply Reply)> finished = [];

    public HttpWebClient(Runtime runtime) => runtime.FrameStarting += HandOver;

    public void Send(WebCall request, Action<WebReply> completed) =>
        Task.Run(async () => finished.Enqueue((completed, await Fetch(request))));

    private static HttpRequestMessage ToMessage(WebCall request)
    {
        var message = new HttpRequestMessage(request.Method, request.Url) { Content = request.Body };
        foreach (var (name, value) in request.Headers)
        {
            // The message's own header collection refuses content headers, so these go to the
            // body, and are dropped when there is none.
            if (!name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
            {
                message.Headers.Add(name, value);
            }
            else if (message.Content is { } body)
            {
                // The body may already carry a default such as Content-Type, and adding a second
                // value would throw.
                body.Headers.Remove(name);
                body.Headers.Add(name, value);
            }
        }

        return message;
    }

    private async Task<WebReply> Fetch(WebCall request)
    {
        // ToMessage runs inside the try too, so a malformed address also ends as a reply with
        // status 0 and the callback still gets its answer.
        try
        {
            using var message = ToMessage(request);
            using var response = await client.Value.SendAsync(message);
            var status = (int)response.StatusCode;
            var error = status >= 400 ? $"HTTP/{response.Version} {status} {response.ReasonPhrase}" : null;
            return new WebReply(status, await response.Content.ReadAsByteArrayAsync(), error);
        }
        catch (Exception e)
        {
            return new WebReply(0, [], e.Message);
        }
    }

    private void HandOver()
    {
        while (finished.TryDequeue(out var call))
        {
            try
            {
                call.Completed(call.Reply);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
