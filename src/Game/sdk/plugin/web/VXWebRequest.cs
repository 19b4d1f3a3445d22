/*
 * Builds web calls, sends them and hands back the running operation, which can be awaited or given
 * a callback. Get and the Post overloads differ only in the content they prepare; they and the
 * logging PostWithCallback all pass through Send, which adds the headers. ReportTo turns a
 * finished operation into the callback's flag and text. GetTexture and GetAssetBundle await a Get
 * and take the typed result from its request.
 */
using System.Net.Http.Headers;
using System.Text;
using Headers = System.Collections.Generic.Dictionary<string, string>;

namespace VXSDK.Plugin;

/// <summary>
/// GET and POST for the SDKs, without retries. A callback hears true and the answer, or false and the error, on the main thread.
/// </summary>
public static class VXWebRequest
{
    private const string NoRequest = "WebRequest error, no request instance";

    public static WebOperation Get(string url, RequestGetType type = RequestGetType.Text, Headers? headers = null)
    {
        // The kind is fixed before sending, as it decides which of the request's results can be
        // read later. A value outside the enum throws here and nothing is sent.
        var expects = type switch
        {
            RequestGetType.Text => WebContentKind.Text,
            RequestGetType.Texture => WebContentKind.Image,
            RequestGetType.AssetBundle => WebContentKind.Bundle,
            _ => throw new ArgumentException(NoRequest),
        };
        return Send(new WebCall(HttpMethod.Get, url) { Expects = expects }, headers);
    }

    public static WebOperation Post(string url, List<WebFormSection> sections, Headers? headers = null) =>
        Send(new WebCall(HttpMethod.Post, url, WebFormSection.ToContent(sections)), headers);

    public static WebOperation Post(string url, WebForm form, Headers? headers = null) =>
        Send(new WebCall(HttpMethod.Post, url, form.ToContent()), headers);

    public static WebOperation Post(string url, RequestPostType type, string body, Headers? headers = null) =>
        Send(CreatWebRequest(url, body, ContentTypeOf(type)), headers);

    /// <summary>A POST that is not sent yet.</summary>
    public static WebCall CreatWebRequest(string url, string body, string contentType) =>
        new(HttpMethod.Post, url, new StringContent(body, Encoding.UTF8, MediaTypeHeaderValue.Parse(contentType)));

    /// <summary>
    /// Awaiting gives the operation, not the image. A request that yields no image gives null
    /// rather than an exception.
    /// </summary>
    public static async Task<WebImage?> GetTexture(string url, string fileName)
    {
        var image = (await Get(Combine(url, fileName), RequestGetType.Texture)).Request.Image;
        image?.Compress(highQuality: false);
        return image;
    }

    /// <summary>The asset that has the name of its bundle, both in lower case.</summary>
    public static async Task<T?> GetAssetBundle<T>(string url, string fileName) where T : class
    {
        // The one lowered name serves both the address and the asset lookup: "Hero" fetches "hero"
        // plus the bundle extension, then loads "hero" from it.
        var name = fileName.ToLowerInvariant();
        return (await Get(Combine(url, name + WebBundle.Extension), RequestGetType.AssetBundle)).Request.Bundle?.Load<T>(name);
    }

    public static void GetWithCallback(
        string url, Action<bool, string>? callback, Headers? headers = null, RequestGetType type = RequestGetType.Text) =>
        Get(url, type, headers).ReportTo(callback);

    public static void PostWithCallback(
        string url, List<WebFormSection> sections, Action<bool, string>? callback, Headers? headers = null) =>
        Post(url, sections, headers).ReportTo(callback);

    public static void PostWithCallback(string url, WebForm form, Action<bool, string>? callback, Headers? headers = null) =>
        Post(url, form, headers).ReportTo(callback);

    public static void PostWithCallback(
        string url, RequestPostType type, string body, Action<bool, string>? callback, Headers? headers = null)
    {
        // Built here instead of through Post, so that the completion callback below can read this
        // request's state flags.
        var request = CreatWebRequest(url, body, ContentTypeOf(type));
        var log = VXPluginComm.Log;
        log.I("post url ", url);
        log.I("post content ", body);
        if (headers is not null)
            log.I("post headers ", PlainJson.Write(headers));

        Send(request, headers).ReportTo((succeeded, text) =>
        {
            log.I($"post complete isDone={request.IsDone} isHttpError={request.IsHttpError} isNetworkError={request.IsNetworkError}");
            if (!succeeded)
                log.E("post response error: ", text);
            // Runs after the logging, for failures too; a null callback still leaves the log
            // entries.
            callback?.Invoke(succeeded, text);
        });
    }

    /// <summary>
    /// The outcome is read inside the handler, since it is not known when subscribing. On failure
    /// the callback gets the error, or an empty text if there is none.
    /// </summary>
    internal static void ReportTo(this WebOperation operation, Action<bool, string>? callback)
    {
        var request = operation.Request;
        operation.Completed += _ => callback?.Invoke(request.Succeeded, request.Succeeded ? request.Text : request.Error ?? "");
    }

    /// <summary>
    /// Headers are set through the indexer before the call goes out; a null dictionary adds none.
    /// </summary>
    private static WebOperation Send(WebCall request, Headers? headers)
    {
        foreach (var (name, value) in headers ?? [])
            request.Headers[name] = value;
        return request.Send();
    }

    /// <summary>
    /// Also throws for a value outside the enum, before any request is created.
    /// </summary>
    private static string ContentTypeOf(RequestPostType type) => type switch
    {
        RequestPostType.urlencoded => "application/x-www-form-urlencoded",
        RequestPostType.Json => "application/json",
        RequestPostType.Xml => "text/xml",
        _ => throw new ArgumentException(NoRequest),
    };

    /// <summary>
    /// Adds a slash only where the address lacks one: "a/" and "a" with "b" both give "a/b". A
    /// slash that starts the file name is kept.
    /// </summary>
    private static string Combine(string url, string fileName) => url.EndsWith('/') ? url + fileName : $"{url}/{fileName}";
}
