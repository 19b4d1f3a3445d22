using System.Security.Cryptography;
using System.Text;
using VXSDK.Plugin.Utils;

namespace VXSDK.Plugin.Encrypt;

/// <summary>AES in CBC mode with PKCS#7 padding. Key and IV are the UTF-8 bytes of texts.</summary>
public sealed class AESUtil : ICrypt
{
    private static readonly PerRun<Dictionary<string, AESUtil>> aesInstances = new(() => []);

    private readonly Aes aesTool = Aes.Create();

    /// <exception cref="CryptographicException">The key is not 16, 24 or 32 bytes long.</exception>
    public static AESUtil getInstance(string key)
    {
        if (aesInstances.Value.TryGetValue(key, out var known))
            return known;
        var aes = new AESUtil();
        aes.Secret(key);
        return aesInstances.Value[key] = aes;
    }

    public void Secret(string secret) => aesTool.Key = Encoding.UTF8.GetBytes(secret);

    public void SetIV(string iv) => aesTool.IV = Encoding.UTF8.GetBytes(iv);

    public string Encrypt(string data) => Encrypt(Encoding.UTF8.GetBytes(data));

    public string Encrypt(byte[] data) => Convert.ToBase64String(aesTool.EncryptCbc(data, aesTool.IV, PaddingMode.PKCS7));

    public string Decrypt(string data) => Decrypt(VXCommUtil.FromBase64String(data));

    public string Decrypt(byte[] data) => Encoding.UTF8.GetString(aesTool.DecryptCbc(data, aesTool.IV, PaddingMode.PKCS7));
}
