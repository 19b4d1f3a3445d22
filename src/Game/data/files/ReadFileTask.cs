/*
 * Runs over many frames: OnExecude turns the strategy into an ordered list of source iterators and
 * steps through them until one sets succeeded. Each source fills data and has Parse check it, so
 * bytes that fail the hash give way to the next source. A download lands in temp and, with
 * autoSave on, moves to local, where UseCache finds it in a later run.
 */
namespace Extend.Asset.Runtime;

/// <summary>
/// Reads one file from the first source that has it: a cached copy, a download, or the copy that ships with the game. When all fail,
/// <see cref="data"/> is whatever the last one gave.
/// </summary>
/// <param name="hash">The expected MD5 in lower-case hex; empty for no check.</param>
public class ReadFileTask(ReadFileTask.CacheStrategy strategy, string url, string fileName, string? streamingFolder, string? hash)
    : BaseTask(totalProgress: 1)
{
    /// <summary>Names the sources in the order in which they are tried.</summary>
    public enum CacheStrategy { CacheDownloadStreaming, DownloadCacheStreaming, CacheStreaming, Download, Streaming }

    private const string CacheFolder = "DataCache";
    private static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(500);

    private bool succeeded;

    public string local { get; } = Path.Combine(Folders.Persistent, CacheFolder, fileName);
    public string temp { get; } = Path.Combine(Folders.Persistent, CacheFolder, "Temp", fileName);
    public string buildin { get; } = Path.Combine(Folders.Packaged, streamingFolder ?? "", fileName);
    public byte[] data { get; private set; } = [];
    public string text => AssetUtils.utf8.GetString(data);
    /// <summary>
    /// Speaks of the download alone: under DownloadCacheStreaming it can be true although the cache
    /// then delivered good data.
    /// </summary>
    public bool downloadError { get; private set; }

    /// <summary>A good download becomes the cached copy.</summary>
    public bool autoSave { get; set; } = true;

    /// <summary>
    /// Judges the bytes now in data, so a source must assign data before calling it.
    /// </summary>
    public virtual bool Parse() => string.IsNullOrEmpty(hash) || hash == AssetUtils.GetMD5(data);

    /// <summary>
    /// Does nothing when temp is absent, for instance because an earlier call has already moved it.
    /// </summary>
    public void Save() => MoveFile(temp, local);

    public static void MoveFile(string src, string dst)
    {
        if (!File.Exists(src))
            return;
        new FileInfo(dst).Directory?.Create();
        File.Move(src, dst, overwrite: true);
    }

    public static void DeleteFile(string file)
    {
        if (File.Exists(file))
            File.Delete(file);
    }

    protected override IEnumerator<Wait> OnExecude()
    {
        // Building the array starts no source, since an iterator's body first runs at MoveNext. A
        // source listed after the successful one therefore touches neither disk nor network.
        IEnumerator<Wait>[] sources = strategy switch
        {
            CacheStrategy.CacheDownloadStreaming => [UseCache(), Download(), UseStreaming()],
            CacheStrategy.DownloadCacheStreaming => [Download(), UseCache(), UseStreaming()],
            CacheStrategy.CacheStreaming => [UseCache(), UseStreaming()],
            CacheStrategy.Download => [Download()],
            CacheStrategy.Streaming => [UseStreaming()],
            _ => [],
        };

        succeeded = false;
        for (var i = 0; i < sources.Length && !succeeded; i++)
        {
            // Disposing the iterator also disposes the FileRequest it holds, even when this task
            // is itself disposed halfway.
            using var source = sources[i];
            while (Advance(source))
                yield return Wait.Frame;
        }
    }

    /// <summary>
    /// C# forbids yield return inside a try block with a catch clause, so each step is guarded
    /// here. A source that throws counts as ended, and if it had not yet set succeeded, the next
    /// one gets its turn.
    /// </summary>
    private static bool Advance(IEnumerator<Wait> source)
    {
        try
        {
            return source.MoveNext();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }

    private IEnumerator<Wait> UseStreaming()
    {
        AssetLogger.Log($"Starting Reading {buildin}");
        using var request = new FileRequest(buildin);
        while (!request.IsDone)
            yield return Wait.Frame;

        data = request.Data;
        succeeded = request.Error == RequestError.None && Parse();
        AssetLogger.Log(succeeded ? $"Read {buildin} Successed!" : $"Read {buildin} Failed! Error : {request.ErrorText}");
    }

    private IEnumerator<Wait> UseCache()
    {
        if (!File.Exists(local))
            yield break;

        AssetLogger.Log($"Starting Reading {local}");
        data = File.ReadAllBytes(local);
        succeeded = Parse();
        if (!succeeded)
            AssetLogger.Log($"Read {local} Failed!");
    }

    private IEnumerator<Wait> Download()
    {
        // Trimming makes a base with or without a closing slash give the same address: "base/" and
        // "base" both become "base/name".
        var address = $"{url.TrimEnd('/')}/{fileName}";
        new FileInfo(temp).Directory?.Create();
        AssetLogger.Log($"Starting Download {address}");
        using var request = new FileRequest(address, temp, DownloadTimeout);
        while (!request.IsDone)
            yield return Wait.Frame;

        if (request.Error == RequestError.None)
            data = File.ReadAllBytes(temp);
        if (request.Error != RequestError.None || !Parse())
        {
            Log.Error($"Download {address} Failed! Error : {request.ErrorText}");
            downloadError = true;
            yield break;
        }

        // Comes after Parse, so a download that fails the hash leaves the cached copy as it was.
        // With autoSave off, the good bytes stay in temp until Save is called.
        if (autoSave)
            Save();
        succeeded = true;
        AssetLogger.Log($"Download {address} Success");
    }
}
