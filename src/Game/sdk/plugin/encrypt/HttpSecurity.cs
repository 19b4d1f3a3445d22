using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using VXSDK.Plugin.Utils;
using VXSDK.Util;

namespace VXSDK.Plugin.Encrypt;

/// <summary>
/// Secures requests to the SDKs' back-end: trades a local RSA key for an AES key, signs each request and encrypts its body.
/// The fixed IV, the MD5 sign and the short RSA key are the back-end's protocol. Main thread only.
/// </summary>
public static class HttpSecurity
{
    private const float retryIntervalSeconds = 5;

    private static readonly PerRun<Exchange> exchange = new(() => new());

    public enum AesGetState { none, idle, running, completed }

    public static bool IsReady => State.aes is not null;

    public static string SDK_ID => State.startTimeStamp.ToString(CultureInfo.InvariantCulture);

    public static string? host => State.debug ? hostDebug : hostRelease;

    private static string? hostRelease => SettingLoader.CommSetting?.HttpHostRelease;

    private static string? hostDebug => SettingLoader.CommSetting?.HttpHostDebug;

    private static Exchange State => exchange.Value;

    public static void SetDebug() => State.debug = true;

    /// <summary>Starts an exchange unless one is on its way. The task stays pending while failed exchanges are retried.</summary>
    public static Task<bool> RequestAES(bool forceRefresh = false)
    {
        if (State.rsaLocal is null)
        {
            var pair = RSAUtil.GenerateKeyPair();
            State.localPublicKey = pair.Public;
            State.rsaLocal = RSAUtil.getInstance(pair);
            Trace("本地公钥：" + RSAUtil.KeyToPem(pair.Public));
        }

        if (State.aesGetTask is null || (forceRefresh && State.aesGetTask.Task.IsCompleted))
            State.aesGetTask = new();
        DoAESRequest();
        return State.aesGetTask.Task;
    }

    /// <summary>Whether a key is held, waiting up to <paramref name="timeOut"/> seconds for one.</summary>
    public static async Task<bool> CheckReady(int timeOut)
    {
        if (IsReady)
            return true;

        var exchanged = State.aesGetTask?.Task ?? RequestAES();
        if (!exchanged.IsCompleted)
        {
            // Timed by the dispatcher, so that the caller resumes on the main thread.
            var expired = new TaskCompletionSource();
            LoomUtil.QueueOnMainThread(expired.SetResult, timeOut);
            await Task.WhenAny(exchanged, expired.Task);
        }

        return exchanged is { IsCompletedSuccessfully: true, Result: true } && IsReady;
    }

    public static async Task WaitReady(int timeOut, Action<bool>? callback)
    {
        var ready = await CheckReady(timeOut);
        callback?.Invoke(ready);
    }

    public static Dictionary<string, string> MakeHeaders(Dictionary<string, string>? extra = null)
    {
        var settings = SettingLoader.CommSetting;
        var appId = settings?.CurPlatformAppId ?? "";
        var random = Guid.NewGuid().ToString("N");
        var timestamp = DateUtil.GetCurrentTimeStamp(bySeccond: true).ToString(CultureInfo.InvariantCulture);
        var headers = new Dictionary<string, string>
        {
            ["Content-Type"] = "application/json",
            ["Vexlor-App-ID"] = appId,
            ["Vexlor-App-Version"] = AppFacts.Current.Version,
            ["Vexlor-Sdk-ID"] = SDK_ID,
            ["Vexlor-Sdk-Version"] = VXPluginConst.Version,
            ["sign"] = MakeSign([appId, settings?.UniSdkToken, SDK_ID, timestamp, random]),
            ["random"] = random,
            ["timestamp"] = timestamp,
        };
        foreach (var (name, value) in extra ?? [])
            headers[name] = value;
        return headers;
    }

    public static string MakeSign(List<string?> list) => MD5Util.StrToMD5(string.Concat(list.Order(StringComparer.Ordinal)));

    /// <summary>Null without a key.</summary>
    public static string? EncryptHttpParam(string text) => State.aes?.Encrypt(text);

    /// <summary>Null without a key.</summary>
    public static string? DecryptHttpResponse(string text) => State.aes?.Decrypt(text);

    public static string MakeEncryptHttpReqJson(string text) => $$"""{"data":"{{EncryptHttpParam(text)}}"}""";

    public static List<T>? JsonArrayToList<T>(string json) => Json.Read<Wrapper<T>>($$"""{ "array": {{json}}}""").array;

    private static void DoAESRequest()
    {
        State.aesGetJson ??= MakeExchangeBody();
        if (State.aesGetJson is null)
        {
            Log.Error("网络请求公钥为空，请在（菜单项：Talvek中台SDK->统一配置）统一配置界面点击更新配置按钮拉取最新配置修复");
            Finish(false);
        }
        else if (State._aesGetState != AesGetState.running)
        {
            State._aesGetState = AesGetState.running;
            VXWebRequest.PostWithCallback(host + "/v2/secret", RequestPostType.Json, State.aesGetJson, OnExchangeAnswered, MakeHeaders());
        }
    }

    /// <summary>Null when the settings hold no key of the back-end.</summary>
    private static string? MakeExchangeBody()
    {
        var serverKey = SettingLoader.CommSetting?.HttpPublicKey;
        if (string.IsNullOrEmpty(serverKey))
            return null;

        var localPem = RSAUtil.KeyToPem(State.localPublicKey!);
        Trace("本地公钥：" + localPem);
        Trace("服务器公钥：" + serverKey);
        return $$"""{"pub_secret":"{{RSAUtil.getInstance(serverKey, isPrivate: false).Encrypt(localPem)}}"}""";
    }

    private static void OnExchangeAnswered(bool succeeded, string text)
    {
        Trace("交换密钥返回：" + text);
        if (succeeded && ReadKey(text) is { } aes)
        {
            State.aes = aes;
            Finish(true);
            return;
        }

        VXPluginComm.Log.E(succeeded ? "获取的AES解析失败：" : "获取的AES请求失败：", text);
        State._aesGetState = AesGetState.idle;
        LoomUtil.QueueOnMainThread(DoAESRequest, retryIntervalSeconds);
    }

    private static AESUtil? ReadKey(string answer)
    {
        try
        {
            if (Json.Read<HttpResponse>(answer) is not { code: 0, data: { } data })
                return null;
            var key = State.rsaLocal!.Decrypt(data);
            if (Encoding.UTF8.GetByteCount(key) is not (16 or 24 or 32))
                return null;
            var aes = AESUtil.getInstance(key);
            aes.SetIV(SettingLoader.CommSetting?.HttpSharedIV ?? "");
            return aes;
        }
        catch (Exception e) when (e is JsonException or CryptographicException)
        {
            return null;
        }
    }

    private static void Finish(bool exchanged)
    {
        State._aesGetState = AesGetState.completed;
        State.aesGetTask!.TrySetResult(exchanged);
    }

    private static void Trace(string line)
    {
        if (State.debug)
            Log.Info(line);
    }

    /// <summary>The back-end's answer; <see cref="code"/> 0 is success.</summary>
    public sealed class HttpResponse
    {
        public int code;
        public string? message;
        public string? data;
    }

    /// <summary>Lets the record reader, which wants an object, read an array.</summary>
    public sealed class Wrapper<T>
    {
        public List<T>? array;
    }

    private sealed class Exchange
    {
        public readonly long startTimeStamp = DateUtil.GetCurrentTimeStamp(bySeccond: true);
        public bool debug;
        public RSAUtil? rsaLocal;
        public RsaKey? localPublicKey;
        public AESUtil? aes;
        public string? aesGetJson;
        public TaskCompletionSource<bool>? aesGetTask;
        public AesGetState _aesGetState;
    }
}
