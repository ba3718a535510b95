/*
 * Turns a font file into a table of advance widths in ems. The constructor finds the tables it
 * needs through Table, walks Characters once and stores a width for each character that has a
 * glyph, so that Has and Advance are plain look-ups afterwards. Load keeps one face per path
 * string for the whole process, and its callers share it.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Tonelane.Engine;

/// <summary>One OpenType file's characters and their widths, so that text can be laid out without a renderer.</summary>
public sealed class FontFace
{
    private static readonly ConcurrentDictionary<string, FontFace> Loaded = new();

    private readonly Dictionary<int, float> advances = [];

    private FontFace(byte[] file)
    {
        // Must be set first, since Table, Word and Long all read from it.
        File = file;
        float em = Word(Table("head"u8) + 18);
        int header = Table("hhea"u8);
        Ascent = (short)Word(header + 4) / em;
        Descent = -(short)Word(header + 6) / em;
        int metrics = Table("hmtx"u8);
        // Glyphs past the last metric share its advance: with 3 metrics, glyph 10 takes the one at
        // index 2.
        int lastMetric = Word(header + 34) - 1;
        foreach ((int codePoint, int glyph) in Characters().Where(character => character.Glyph != 0))
            advances[codePoint] = Word(metrics + 4 * Math.Min(glyph, lastMetric)) / em;
    }

    public byte[] File { get; }

    /// <summary>In ems above the baseline.</summary>
    public float Ascent { get; }

    /// <summary>In ems below the baseline.</summary>
    public float Descent { get; }

    public static FontFace Load(string path) => Loaded.GetOrAdd(path, file => new FontFace(System.IO.File.ReadAllBytes(file)));

    public bool Has(int codePoint) => advances.ContainsKey(codePoint);

    /// <summary>In ems.</summary>
    public float Advance(int codePoint) => advances.GetValueOrDefault(codePoint);

    /// <summary>The segmented character map (format 4), which covers the Basic Multilingual Plane.</summary>
    private IEnumerable<(int CodePoint, int Glyph)> Characters()
    {
        int maps = Table("cmap"u8);
        // Offsets in the map records count from the start of the table. First throws when no map
        // has format 4.
        int map = Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Long(maps + 8 + 8 * i)).First(at => Word(at) == 4);
        int column = Word(map + 6);
        for (int end = map + 14; end < map + 14 + column; end += 2)
        {
            int first = Word(end + 2 + column);
            int delta = Word(end + 2 + 2 * column);
            int link = end + 2 + 3 * column;
            for (int codePoint = first; codePoint <= Word(end) && codePoint != 0xFFFF; codePoint++)
            {
                int glyph = Word(link) == 0 ? codePoint : Word(link + Word(link) + 2 * (codePoint - first));
                // Delta is read unsigned, so the sum must wrap at 16 bits: -29 reads as 65507, and
                // character 65 gives 65572, masked to glyph 36. A 0 means no glyph and is not
                // shifted.
                yield return (codePoint, glyph == 0 ? 0 : (glyph + delta) & 0xFFFF);
            }
        }
    }

    private int Table(ReadOnlySpan<byte> tag)
    {
        for (int record = 12; record < 12 + 16 * Word(4); record += 16)
        {
            if (File.AsSpan(record).StartsWith(tag))
                return Long(record + 8);
        }
        throw new InvalidDataException("The font lacks a required table.");
    }

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(File.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(File.AsSpan(at));
}
