/*
 * Runs ReadFileTask against a temporary folder, which holds both packaged content and cached data,
 * and against a small HTTP server on this machine. Read starts the task as a coroutine, steps
 * three frames and insists that it is done by then. The tests place the files first and then
 * compare text, cache and errors.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Extend.Asset.Runtime;
using Rubblefoot.Tests.Engine;
using static Extend.Asset.Runtime.ReadFileTask.CacheStrategy;

namespace Rubblefoot.Tests.Game.Data;

public sealed class ReadFileTaskTests : EngineTest
{
    private const string CachedCopy = "data/DataCache/a.txt";

    /// <summary>
    /// A field initialiser runs before the base constructor, so the folder exists whenever the base
    /// class asks Configure for its paths.
    /// </summary>
    private readonly TempFolder folder = new();

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(Streaming, null, "packaged")]
    [InlineData(CacheStreaming, null, "cached")]
    [InlineData(CacheStreaming, "packaged", "packaged")]
    [InlineData(Streaming + 1, null, "")]
    public void TheFirstSourceWithTheRightHashWins(ReadFileTask.CacheStrategy strategy, string? hashed, string text)
    {
        folder.Write("content/tables/a.txt", "packaged");
        folder.Write(CachedCopy, "cached");
        // Without a hash the cached copy is taken before the packaged one. With the hash of
        // "packaged", the cached copy does not match and is passed over. An unknown strategy finds
        // no source and gives an empty text.
        Assert.Equal(text, Read(strategy, "", hashed is null ? "" : CommonUtils.GameUtils.EncryptString(hashed)).text);
    }

    [Fact]
    public void AMissingPackagedFileIsEmpty() => Assert.Empty(Read(Streaming, "").data);

    [Theory]
    [InlineData("200 OK", 5, "fresh")]
    [InlineData("404 Not Found", 5, "cached")]
    [InlineData("200 OK", 50, "cached")]
    public async Task OnlyAWholeGoodDownloadReplacesTheCache(string status, int promisedLength, string text)
    {
        folder.Write(CachedCopy, "cached");
        // Port 0 lets the system pick a free port; the url below takes it from LocalEndpoint.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The answer comes from another thread, since Read steps the game on this one and does not
        // return before the task is done.
        var answered = Task.Run(async () =>
        {
            // Disposing the client closes the connection after the five bytes of "fresh". With 50
            // promised, the download is therefore cut short and must not count, even with status
            // 200.
            using var client = await server.AcceptTcpClientAsync();
            _ = await client.GetStream().ReadAsync(new byte[1024]);
            var answer = $"HTTP/1.1 {status}\r\nContent-Length: {promisedLength}\r\n\r\nfresh";
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(answer));
        });

        var task = Read(DownloadCacheStreaming, $"http://{server.LocalEndpoint}");
        // Lets an exception in the server come out here and not go unnoticed.
        await answered;
        Assert.Equal((text, text), (task.text, FileReadWrite.Read(folder[CachedCopy])));
        Assert.False(File.Exists(task.temp));
        // A failed download sets the flag and logs one error, a good one neither. The temporary
        // file is gone in both cases.
        Assert.Equal((text == "cached", task.downloadError ? 1 : 0), (task.downloadError, TakeErrors().Length));
    }

    protected override RunOptions Configure(RunOptions options) =>
        options with { ContentFolder = folder["content"], DataFolder = folder["data"] };

    private ReadFileTask Read(ReadFileTask.CacheStrategy strategy, string url, string hash = "")
    {
        var task = new ReadFileTask(strategy, url, "a.txt", "tables", hash);
        GameCoroutineUtil.Instance.StartTask(task.Execude());
        Step(frames: 3);
        Assert.True(task.isDone);
        return task;
    }
}
