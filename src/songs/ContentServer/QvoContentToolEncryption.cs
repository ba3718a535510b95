using System.Security.Cryptography;
using System.Text;

namespace Tonelane.Songs;

/// <summary>Deciphers a folder key.</summary>
public static class QvoContentToolEncryption
{
    private const int KeyLength = 16;

    /// <summary>Tells the callback, once, whether it worked; when it did not, the text is empty.</summary>
    public static string Decrypt(string base64, string password, Action<bool>? callback)
    {
        string? text = null;
        try
        {
            using Aes cipher = GetRijndaelManaged(password);
            text = Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(base64), cipher));
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            Log.Warning("Decode Exception: " + exception.Message);
        }
        callback?.Invoke(text is not null);
        return text ?? "";
    }

    public static byte[] Decrypt(byte[] bytes, Aes cipher) => cipher.DecryptCbc(bytes, cipher.IV);

    /// <summary>The server's scheme: the password, cut or padded with zeros, is both the key and the vector.</summary>
    public static Aes GetRijndaelManaged(string password)
    {
        byte[] key = Encoding.UTF8.GetBytes(password);
        Array.Resize(ref key, KeyLength);
        var cipher = Aes.Create();
        (cipher.Key, cipher.IV) = (key, key);
        return cipher;
    }
}
