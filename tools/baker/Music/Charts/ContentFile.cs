using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Tonelane.Baker.Music;

/// <summary>Writes a chart as the game reads it: groups of lane codes in three bands of MIDI keys, enciphered.</summary>
public sealed class ContentFile
{
    private const int Easy = 72;
    private const int Normal = 84;
    private const int Advanced = 96;
    private const int Marker = 4;

    /// <summary>The game starts every moving ball from this lane, whatever the chart says.</summary>
    private const int MovingLane = 2;

    /// <summary>One length for all, because the game takes notes in the order of their ends.</summary>
    private const int NoteTicks = 30;

    /// <summary>A lane switch stands just ahead of its section, so that the first beat is inside the new zone.</summary>
    private const int SwitchLeadTicks = 60;

    private const int KeyIterations = 1000;
    private const int KeyBytes = 32;
    private const int IvBytes = 16;

    private readonly byte[] keyAndIv;

    public ContentFile(string settingsFile)
    {
        JsonNode settings = JsonNode.Parse(File.ReadAllText(settingsFile))!;
        byte[] password = SHA256.HashData(Encoding.UTF8.GetBytes((string)settings["contentPassphrase"]!));
        byte[] salt = Convert.FromHexString((string)settings["contentSalt"]!);
        keyAndIv = Rfc2898DeriveBytes.Pbkdf2(password, salt, KeyIterations, HashAlgorithmName.SHA1, KeyBytes + IvBytes);
    }

    public byte[] Encode(Score score, Chart chart)
    {
        var midi = new MidiFile(score.Tempo);
        foreach (Mark mark in chart.Marks)
            Add(mark.Tick, Keys(mark));
        foreach ((Section before, Section section) in score.Sections.Zip(score.Sections.Skip(1)))
        {
            if (section.Lanes != before.Lanes)
                Add(section.Start - SwitchLeadTicks, [Advanced, Advanced + (section.Lanes == 4 ? 2 : 1)]);
        }

        using var aes = Aes.Create();
        aes.Key = keyAndIv[..KeyBytes];
        return aes.EncryptCbc(midi.ToBytes(), keyAndIv[KeyBytes..]);

        void Add(int tick, int[] keys)
        {
            foreach (int key in keys)
                midi.AddNote(0, new Note(score.Swung(tick), NoteTicks, key));
        }
    }

    private static int[] Keys(Mark mark) => mark.Kind switch
    {
        MarkKind.Row => [Easy + mark.Lane],
        MarkKind.Gold => [Easy + mark.Lane, Easy + Marker],
        MarkKind.Gate => [Easy, Easy + 1, Easy + 2],
        MarkKind.TrollGate => [Easy, Easy + 1, Easy + 2, Easy + 3],
        MarkKind.Jump => [Easy + Marker],
        MarkKind.MovingDecoy => [Normal + MovingLane, Normal + Marker],
        MarkKind.Ball => [Advanced + mark.Lane],
        MarkKind.GuardedBall => [Advanced + mark.Lane, Normal + mark.DecoyLane],
        MarkKind.MovingBall => [Advanced + MovingLane, Advanced + Marker],
        MarkKind.Box => [Advanced + Marker],
        _ => throw new ArgumentOutOfRangeException(nameof(mark)),
    };
}
