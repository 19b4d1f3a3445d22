namespace VXSDK.Plugin.Encrypt;

/// <summary>A cipher between plain text and Base64.</summary>
public interface ICrypt
{
    string Encrypt(string data);

    string Decrypt(string data);

    /// <summary>Sets the key that decrypts.</summary>
    void Secret(string secret);
}
