using System.Text;

namespace Rubblefoot.Engine;

/// <summary>One HTTP request and, once it is done, its answer.</summary>
public sealed class WebCall(HttpMethod method, string url, HttpContent? body = null)
{
    private WebReply? reply;

    public HttpMethod Method { get; } = method;
    public string Url { get; } = url;
    public HttpContent? Body { get; } = body;
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>What the answer's bytes are to be read as.</summary>
    public WebContentKind Expects { get; init; }

    public bool IsDone => reply is not null;
    public bool IsNetworkError => reply is { Status: 0 };
    public bool IsHttpError => reply is { Status: >= 400 };
    public bool Succeeded => IsDone && !IsNetworkError && !IsHttpError;
    public string? Error => reply?.Error;
    public string Text => reply is null ? "" : Encoding.UTF8.GetString(reply.Body);

    /// <summary>Null unless an image was expected and one arrived.</summary>
    public WebImage? Image { get; private set; }

    /// <summary>Null unless a bundle was expected and one arrived.</summary>
    public WebBundle? Bundle { get; private set; }

    public WebOperation Send()
    {
        var operation = new WebOperation(this);
        Runtime.Current.Services.Get<IWebClient>().Send(this, answer =>
        {
            reply = answer;
            if (Succeeded && Expects == WebContentKind.Image)
                Image = WebImage.Read(answer.Body);
            if (Succeeded && Expects == WebContentKind.Bundle)
                Bundle = WebBundle.Read(answer.Body);
            operation.Complete();
        });
        return operation;
    }
}

public enum WebContentKind { Text, Image, Bundle }
