/*
 * Encrypts short texts to Base64 with a public key and decrypts them with a private key; an
 * instance may hold just one of the two. Instances come from the cached getInstance methods, or
 * are built and given keys through SetKey, SetKeyPair or Secret. Encrypt and Decrypt both run
 * through With, which turns a missing key or a failed operation into a log entry and an empty
 * text, whereas a key text that cannot be parsed throws from the setters.
 */
using System.Security.Cryptography;
using System.Text;
using VXSDK.Plugin.Utils;

namespace VXSDK.Plugin.Encrypt;

/// <summary>RSA with PKCS#1 v1.5 padding over a single block. A failure is logged and gives the empty text.</summary>
public sealed class RSAUtil : ICrypt
{
    private static readonly PerRun<Dictionary<string, RSAUtil>> rsaInstances = new(() => []);
    private static readonly PerRun<Dictionary<RsaKeyPair, RSAUtil>> rsaPairInstances = new(() => []);

    private RsaKey? publicKey;
    private RsaKey? privateKey;

    /// <summary>512 bits and the exponent 3 are weak, but they are what the back-end's key exchange takes.</summary>
    public static RsaKeyPair GenerateKeyPair() => RsaKeyPair.Generate(bits: 512, exponent: 3, certainty: 25);

    public static RSAUtil getInstance(string key, bool isPrivate) => Cached(rsaInstances.Value, key, rsa => rsa.SetKey(isPrivate, key));

    /// <summary>
    /// Records compare by value, but the RSA objects inside them compare by reference, so a pair
    /// finds its cached instance only through the same cipher objects.
    /// </summary>
    public static RSAUtil getInstance(RsaKeyPair keyPair) => Cached(rsaPairInstances.Value, keyPair, rsa => rsa.SetKeyPair(keyPair));

    public static string KeyToPem(RsaKey key) =>
        (key.IsPrivate ? key.Cipher.ExportPkcs8PrivateKeyPem() : key.Cipher.ExportSubjectPublicKeyInfoPem()) + "\n";

    public static RsaKey PemToKey(bool isPrivate, string pemContent)
    {
        var der = Convert.FromBase64String(VXCommUtil.ParsePemContent(pemContent));
        var cipher = RSA.Create();
        if (isPrivate)
            cipher.ImportPkcs8PrivateKey(der, out _);
        else
            cipher.ImportSubjectPublicKeyInfo(der, out _);
        return new RsaKey(cipher, isPrivate);
    }

    public void SetKey(bool isPrivate, string key) => (isPrivate ? ref privateKey : ref publicKey) = PemToKey(isPrivate, key);

    public void SetKeyPair(RsaKeyPair pair) => (publicKey, privateKey) = pair;

    public void Secret(string secret) => SetKey(isPrivate: true, secret);

    /// <summary>
    /// The padding takes at least 11 bytes, so a 512-bit key has room for 64 - 11 = 53 bytes of
    /// UTF-8; a longer text fails and gives the empty text.
    /// </summary>
    public string Encrypt(string data) =>
        With(publicKey, cipher => Convert.ToBase64String(cipher.Encrypt(Encoding.UTF8.GetBytes(data), RSAEncryptionPadding.Pkcs1)));

    public string Decrypt(string data) =>
        With(privateKey, cipher => Encoding.UTF8.GetString(cipher.Decrypt(Convert.FromBase64String(data), RSAEncryptionPadding.Pkcs1)));

    private static string With(RsaKey? key, Func<RSA, string> operation)
    {
        try
        {
            return operation(key?.Cipher ?? throw new CryptographicException("The key for this operation is not set"));
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return "";
        }
    }

    private static RSAUtil Cached<TKey>(Dictionary<TKey, RSAUtil> cache, TKey key, Action<RSAUtil> setKeys) where TKey : notnull
    {
        if (cache.TryGetValue(key, out var known))
            return known;
        var rsa = new RSAUtil();
        setKeys(rsa);
        // Stored only after the keys are set, so a key that throws leaves no half-made instance in
        // the cache.
        return cache[key] = rsa;
    }
}
