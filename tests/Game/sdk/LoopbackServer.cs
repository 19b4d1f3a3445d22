using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Rubblefoot.Tests.Game.Sdk;

/// <summary>A small HTTP server on this machine that notes every request and answers as it is told.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private volatile bool closing;

    public LoopbackServer()
    {
        listener.Prefixes.Add(Url + "/");
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url { get; } = UnusedUrl();

    public ConcurrentQueue<Request> Requests { get; } = [];

    public Func<Request, (int Status, byte[] Body)> Answer { get; set; } = _ => Text("ok");

    public static (int, byte[]) Text(string body, int status = 200) => (status, Encoding.UTF8.GetBytes(body));

    public static string UnusedUrl()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}";
    }

    public void Dispose()
    {
        closing = true;
        listener.Close();
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                var context = listener.GetContext();
                var body = new StreamReader(context.Request.InputStream).ReadToEnd();
                var request = new Request(context.Request.RawUrl!, context.Request.Headers, body);
                Requests.Enqueue(request);
                (context.Response.StatusCode, var answer) = Answer(request);
                context.Response.Close(answer, willBlock: true);
            }
        }
        catch (Exception) when (closing)
        {
            // Closing the listener is what ends the wait for a request, and it does so while it still says that it listens.
        }
    }

    public sealed record Request(string Path, NameValueCollection Headers, string Body);
}
