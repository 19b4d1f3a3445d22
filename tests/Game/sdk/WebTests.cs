/*
 * Drives the SDK's web helpers and its key exchange against a loopback server that answers as each
 * test scripts it. The constructor points the shared settings at that server and at the public
 * half of a fresh RSA key, so both must be in place before a request is sent. A test sets the
 * server's answer, sends, and lets Outcome or Finish pump this thread until the callback or task
 * is done; then it looks at what the server recorded. For the exchange, OfferedKey opens the
 * client's key with the server's private one, and GrantKey returns the session key encrypted to
 * it.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using VXSDK.Plugin;
using VXSDK.Plugin.Encrypt;
using VXSDK.Plugin.Utils;

namespace Rubblefoot.Tests.Game.Sdk;

public sealed class WebTests : SdkTest
{
    /// <summary>
    /// Sixteen ASCII characters make sixteen UTF-8 bytes, which is a 128-bit AES key. GrantKey
    /// hands out the same bytes that the test's own Aes uses.
    /// </summary>
    private const string SessionKey = "0123456789abcdef";

    private readonly LoopbackServer server = new();
    private readonly RSA serverKey = RSA.Create(2048);

    public WebTests()
    {
        Settings.HttpHostRelease = server.Url;
        Settings.HttpPublicKey = serverKey.ExportSubjectPublicKeyInfoPem();
    }

    private static CommSetting Settings => SettingLoader.CommSetting!;

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void EachKindOfRequestArrivesWithItsHeadersAndBody()
    {
        // A null type means that no Content-Type may be sent. Bodies are matched by a fragment, so
        // the multipart row need not know its boundary, and form encoding turns the space of "b c"
        // into a plus.
        Dictionary<string, string> headers = new() { ["X-One"] = "1", ["X-Two"] = "2" };
        (Action<Action<bool, string>> Send, string? Type, string Body)[] cases =
        [
            (done => VXCommUtil.WebGet(server.Url, headers, done), null, ""),
            (done => VXCommUtil.WebPost(server.Url, new Dictionary<string, string> { ["a"] = "b c" }, headers, done),
                "application/x-www-form-urlencoded", "a=b+c"),
            (done => VXWebRequest.PostWithCallback(server.Url, RequestPostType.Xml, "<巨/>", done, headers), "text/xml", "<巨/>"),
            (done => VXWebRequest.PostWithCallback(server.Url, [new WebFormSection("save", [65], "a.txt")], done, headers),
                "multipart/form-data", "filename=a.txt"),
        ];

        foreach (var (send, type, body) in cases)
        {
            Assert.Equal((true, "ok"), Outcome(send));
            var (_, seen, seenBody) = server.Requests.Last();
            // Content-Type is cut at the first semicolon, since a charset or a multipart boundary
            // may follow.
            Assert.Equal(("1", "2", type), (seen["X-One"], seen["X-Two"], seen["Content-Type"]?.Split(';')[0]));
            Assert.Contains(body, seenBody);
        }
    }

    [Fact]
    public void HttpAndNetworkErrorsReachTheCallbackAsFalse()
    {
        server.Answer = _ => LoopbackServer.Text("gone", 404);

        Assert.Equal((false, "HTTP/1.1 404 Not Found"), Outcome(done => VXWebRequest.GetWithCallback(server.Url, done)));
        Assert.False(Outcome(done => VXWebRequest.PostWithCallback(LoopbackServer.UnusedUrl(), new WebForm(), done)).Succeeded);
        // Text that is no URL must also fail through the callback instead of throwing at the
        // caller.
        Assert.False(Outcome(done => VXWebRequest.GetWithCallback("no address", done)).Succeeded);
        // An undefined request type is a caller's mistake, so it throws at once and never becomes
        // a failed outcome.
        Assert.Throws<ArgumentException>(() => VXWebRequest.Get(server.Url, (RequestGetType)9));
    }

    [Fact]
    public void PicturesAndBundlesAreFetchedByNameAndAreNullWhenTheyAreNotThere()
    {
        // Only a PNG's signature and the start of its header, with no pixels. The sizes are
        // big-endian, so 0, 0, 1, 0 is a width of 256 and 0, 0, 0, 32 a height of 32.
        byte[] png = [0x89, .. "PNG\r\n\x1a\n"u8, 0, 0, 0, 13, .. "IHDR"u8, 0, 0, 1, 0, 0, 0, 0, 32];
        var bundle = new MemoryStream();
        // The archive writes its directory when disposed, so both usings must end before the
        // bundle's bytes are served. The entry is declared last and therefore closes first.
        using (var archive = new ZipArchive(bundle, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry("hero").Open())
            entry.Write("stone"u8);
        server.Answer = request => request.Path switch
        {
            "/a.png" => (200, png),
            "/hero.bundle" => (200, bundle.ToArray()),
            _ => LoopbackServer.Text("neither"),
        };

        // The base address works with or without a closing slash, and the bundle name "Hero" has
        // to arrive as "/hero.bundle".
        var image = Finish(VXWebRequest.GetTexture(server.Url + "/", "a.png"));
        Assert.Equal((256, 32), (image!.Width, image.Height));
        Assert.Equal("stone", Finish(VXWebRequest.GetAssetBundle<string>(server.Url, "Hero")));
        // The server does answer here, but with the text "neither", which has to end as null and
        // not as an exception.
        Assert.Null(Finish(VXWebRequest.GetTexture(server.Url, "b.png")));
        Assert.Null(Finish(VXWebRequest.GetAssetBundle<string>(server.Url, "Boss")));
    }

    [Fact]
    public void OneExchangeGivesAKeyWithWhichTheServerCanCheckAndReadARequest()
    {
        server.Answer = GrantKey;
        Assert.Equal("""{"data":""}""", HttpSecurity.MakeEncryptHttpReqJson("no key yet"));
        // The second call comes while the first is still running and must join it: the server may
        // see one request only.
        _ = HttpSecurity.RequestAES();
        Assert.True(Finish(HttpSecurity.RequestAES()));

        var exchange = Assert.Single(server.Requests);
        var offered = OfferedKey(exchange);
        Assert.Equal(("/v2/secret", 512), (exchange.Path, offered.KeySize));
        Assert.Equal([3], offered.ExportParameters(includePrivateParameters: false).Exponent);

        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(SessionKey);
        var iv = "7E2C9A4D1F0B8E36"u8.ToArray();
        // "pong" fills one padded block of 16 bytes, which is 24 Base64 characters ending in "==".
        // Those are cut off, so the client has to cope with missing padding.
        server.Answer = _ => LoopbackServer.Text(Convert.ToBase64String(aes.EncryptCbc("pong"u8, iv)).TrimEnd('='));
        var answer = Outcome(done => VXWebRequest.PostWithCallback(
            server.Url, RequestPostType.Json, HttpSecurity.MakeEncryptHttpReqJson("ping"), done, HttpSecurity.MakeHeaders()));

        var (_, headers, body) = server.Requests.Last();
        // The signature is rebuilt as the server would do it: five values sorted ordinally, joined
        // without separators, hashed with MD5 and written in lower-case hex. The token comes from
        // the settings, as the other four come from the headers.
        string?[] signed =
            [headers["Vexlor-App-ID"], Settings.UniSdkToken, headers["Vexlor-Sdk-ID"], headers["timestamp"], headers["random"]];
        Array.Sort(signed, string.CompareOrdinal);
        Assert.Equal(Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(string.Concat(signed)))), headers["sign"]);
        Assert.NotEqual(exchange.Headers["random"], headers["random"]);
        Assert.Equal("ping"u8, aes.DecryptCbc(Convert.FromBase64String((string)Json.Parse(body)["data"]!), iv));
        Assert.Equal("pong", HttpSecurity.DecryptHttpResponse(answer.Text));
    }

    /// <summary>
    /// The four answers fail at different stages: the HTTP status, the JSON, the code inside it,
    /// and the data that should hold the key.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "<html>")]
    [InlineData(200, """{"code":3,"data":""}""")]
    [InlineData(200, """{"code":0,"data":"not a key"}""")]
    public void ABadExchangeIsRetriedEveryFiveSecondsWhileTheWaitTimesOut(int status, string answer)
    {
        server.Answer = _ => LoopbackServer.Text(answer, status);
        VXPluginComm.SetLogEnable(true);
        var ready = HttpSecurity.CheckReady(3);
        PumpUntil(HasFailedAgain);

        // Counted from the first failure, the wait of 3 seconds is still open at 2.9 and over by
        // 4.9, before any retry. The step to 5.1 brings the second request, and another 5.1
        // seconds bring the third, which is granted.
        Run(2.9);
        Assert.False(ready.IsCompleted);
        Run(2);
        Assert.False(Finish(ready));
        Assert.Single(server.Requests);

        Run(0.2);
        PumpUntil(HasFailedAgain);
        server.Answer = GrantKey;
        Run(5.1);
        Assert.True(Finish(HttpSecurity.CheckReady(3)));
        Assert.Equal(3, server.Requests.Count);

        // A failure is recognised by its logged text alone, so rewording that message would leave
        // the pumping without an end condition.
        bool HasFailedAgain() => TakeErrors().Any(line => line.Contains("获取的AES"));
    }

    [Fact]
    public void WithoutTheServersKeyNothingIsSentAndNobodyWaits()
    {
        Settings.HttpPublicKey = "";
        var answers = new List<bool>();

        _ = HttpSecurity.WaitReady(3, answers.Add);
        _ = HttpSecurity.WaitReady(3, answers.Add);

        // Nothing is pumped in between, so both callbacks must have run inside their calls. Two
        // waits still log a single error.
        Assert.Equal([false, false], answers);
        Assert.Single(TakeErrors());
        Assert.Empty(server.Requests);
    }

    private RSA OfferedKey(LoopbackServer.Request request)
    {
        var secret = Convert.FromBase64String((string)Json.Parse(request.Body)["pub_secret"]!);
        var key = RSA.Create();
        key.ImportFromPem(Encoding.UTF8.GetString(serverKey.Decrypt(secret, RSAEncryptionPadding.Pkcs1)));
        return key;
    }

    private (int, byte[]) GrantKey(LoopbackServer.Request request)
    {
        // Under PKCS #1 padding a 512-bit key takes at most 64 - 11 = 53 bytes, so the sixteen of
        // the session key fit.
        var data = Convert.ToBase64String(OfferedKey(request).Encrypt(Encoding.UTF8.GetBytes(SessionKey), RSAEncryptionPadding.Pkcs1));
        return LoopbackServer.Text($$"""{"code":0,"data":"{{data}}"}""");
    }

    /// <summary>
    /// Pumps instead of blocking, so that work meant for this thread can run. Result is read only
    /// after completion, where a failed task throws an AggregateException.
    /// </summary>
    private T Finish<T>(Task<T> task)
    {
        PumpUntil(() => task.IsCompleted);
        return task.Result;
    }

    /// <summary>
    /// Turns a callback into a result. The callback must come on the calling thread, and a second
    /// call would throw in SetResult, so it must also come only once.
    /// </summary>
    private (bool Succeeded, string Text) Outcome(Action<Action<bool, string>> send)
    {
        var (outcome, main) = (new TaskCompletionSource<(bool, string)>(), Environment.CurrentManagedThreadId);
        send((succeeded, text) =>
        {
            Assert.Equal(main, Environment.CurrentManagedThreadId);
            outcome.SetResult((succeeded, text));
        });
        return Finish(outcome.Task);
    }
}
