using System.Security.Cryptography;
using System.Text;

namespace Tonelane.Songs;

/// <summary>The passphrase that the content files were enciphered with.</summary>
public static class GlobalKey
{
    public static string GetMidiKey() => GSetting.Build.ContentPassphrase;
}

/// <summary>Turns a content file back into the MIDI file that it was made from.</summary>
public static class CryptoHelper
{
    private const int Iterations = 1000;
    private const int KeyLength = 32;
    private const int VectorLength = 16;

    /// <exception cref="CryptographicException">The file is damaged or was made with another passphrase.</exception>
    public static byte[] DeCryptContentFile(byte[] bytes) =>
        AES_Decrypt(bytes, SHA256.HashData(Encoding.UTF8.GetBytes(GlobalKey.GetMidiKey())));

    public static byte[] AES_Decrypt(byte[] bytesToBeDecrypted, byte[] passwordBytes)
    {
        byte[] salt = Convert.FromHexString(GSetting.Build.ContentSalt);
        byte[] derived = Rfc2898DeriveBytes.Pbkdf2(
            passwordBytes, salt, Iterations, HashAlgorithmName.SHA1, KeyLength + VectorLength);
        using var aes = Aes.Create();
        aes.Key = derived[..KeyLength];
        return aes.DecryptCbc(bytesToBeDecrypted, derived[KeyLength..]);
    }
}
