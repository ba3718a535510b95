/*
 * Builds the inputs of the song tests: MIDI files as raw bytes, enciphered content files and song
 * lists as CSV text. The event helpers return a delta time followed by one message, so a track is
 * made by joining their results, and Midi wraps the tracks in chunks. Encipher turns such a file
 * into what the game's content loader takes.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tonelane.Tests;

/// <summary>Small MIDI files and content files, written by hand.</summary>
public static class Charts
{
    /// <summary>At the default tempo a tick is then 5 ms.</summary>
    public const int Division = 100;

    public static byte[] Midi(params byte[][] tracks) => Midi(Division, tracks);

    /// <summary>
    /// Track count and track length are cut to one and two bytes, so a file holds at most 255
    /// tracks of 65535 bytes. No end-of-track event is added.
    /// </summary>
    public static byte[] Midi(int division, params byte[][] tracks) =>
    [
        .. "MThd"u8, 0, 0, 0, 6, 0, 1, 0, (byte)tracks.Length, (byte)(division >> 8), (byte)division,
        .. tracks.SelectMany(track => (byte[])[.. "MTrk"u8, 0, 0, (byte)(track.Length >> 8), (byte)track.Length, .. track]),
    ];

    /// <summary>A variable-length number.</summary>
    public static byte[] Number(int value) =>
        value < 0x80 ? [(byte)value] : [.. Number(value >> 7).Select(part => (byte)(part | 0x80)), (byte)(value & 0x7F)];

    public static byte[] On(int delta, byte key) => [.. Number(delta), 0x90, key, 100];

    public static byte[] Off(int delta, byte key) => [.. Number(delta), 0x80, key, 0];

    /// <summary>
    /// The end is counted from the start, so Note(50, 74) moves the track on by 60 ticks.
    /// </summary>
    public static byte[] Note(int delta, byte key, int ticks = 10) => [.. On(delta, key), .. Off(ticks, key)];

    public static byte[] Tempo(int microseconds, int delta = 0) =>
        [.. Number(delta), 0xFF, 0x51, 3, (byte)(microseconds >> 16), (byte)(microseconds >> 8), (byte)microseconds];

    /// <summary>
    /// The 48 derived bytes are split into a 32-byte key and a 16-byte initialisation vector, both
    /// drawn from the build settings' passphrase and salt.
    /// </summary>
    public static byte[] Encipher(byte[] plain)
    {
        var settings = BuildSettings.Load();
        byte[] password = SHA256.HashData(Encoding.UTF8.GetBytes(settings.ContentPassphrase));
        byte[] salt = Convert.FromHexString(settings.ContentSalt);
        byte[] stream = Rfc2898DeriveBytes.Pbkdf2(password, salt, 1000, HashAlgorithmName.SHA1, 48);
        using var aes = Aes.Create();
        aes.Key = stream[..32];
        return aes.EncryptCbc(plain, stream[32..]);
    }

    public static byte[] Shipped(string file) => File.ReadAllBytes(Path.Combine(TonelaneGame.ResourceFolder, "Songs", file));

    /// <summary>A song list in the catalogue's format.</summary>
    public static string SongList(params string[] rows) => string.Concat(rows.Prepend(Song.CsvHeader).Select(row => row + "\n"));

    public static string SongRow(int level, string path, int version = 1) =>
        $"{level},{path},Name,100,GOLD,40,40,50,2,EASY,100,1,{version},15,35,60,600,1080,120,0,,,";
}
