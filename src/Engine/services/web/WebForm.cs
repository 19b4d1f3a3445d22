/*
 * Builds HTTP request bodies of two kinds, either of which a WebCall can carry: WebForm gathers
 * text pairs for a URL-encoded one, and WebFormSection turns a sequence of sections into a
 * multipart one.
 */
using System.Net.Http.Headers;

namespace Rubblefoot.Engine;

/// <summary>Named text fields, posted URL-encoded.</summary>
public sealed class WebForm(IEnumerable<KeyValuePair<string, string>>? fields = null)
{
    /// <summary>
    /// A copy, so AddField leaves the caller's collection alone; as a list it keeps the order and
    /// repeated names.
    /// </summary>
    private readonly List<KeyValuePair<string, string>> fields = [.. fields ?? []];

    public void AddField(string name, string value) => fields.Add(new(name, value));

    public HttpContent ToContent() => new FormUrlEncodedContent(fields);
}

/// <summary>One section of a multipart form; with a <paramref name="FileName"/> it is an upload.</summary>
public sealed record WebFormSection(string Name, byte[] Data, string? FileName = null, string? ContentType = null)
{
    public static HttpContent ToContent(IEnumerable<WebFormSection> sections)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, data, fileName, contentType) in sections)
        {
            var content = new ByteArrayContent(data);
            if (contentType is not null)
                content.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
            // A null has to take the shorter overload, since the other throws on a null or blank
            // file name.
            if (fileName is null)
                form.Add(content, name);
            else
                form.Add(content, name, fileName);
        }

        return form;
    }
}
