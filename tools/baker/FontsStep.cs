using System.Text;

namespace Tonelane.Baker;

/// <summary>Ships the main typeface, a cut of Noto Sans CJK for the characters it lacks, and their licences.</summary>
public sealed class FontsStep : IBakeStep
{
    // Debian's fontTools belongs to Debian's Python, which need not be the first on the path.
    private const string Python = "/usr/bin/python3";
    private const string NotoCollection = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc";
    private const int SimplifiedChineseFace = 2;

    /// <summary>Latin, punctuation, arrows, infinity, stars, notes, CJK punctuation with kana, and full-width forms.</summary>
    private const string UnicodeRanges = "20-7E,A0-FF,2010-203B,2190-2193,221E,2605-2606,2669-266C,3000-30FF,FF01-FF9F,FFE0-FFE6";

    /// <summary>The everyday characters of each national standard, so that imported songs can show their names too.</summary>
    private static readonly (string Encoding, int First, int Last)[] CommonBlocks =
    [
        ("gb2312", 0xB0A1, 0xD7F9),
        ("big5", 0xA440, 0xC67E),
        ("euc-jp", 0xB0A1, 0xCFD3),
        ("euc-kr", 0xB0A1, 0xC8FE),
    ];

    public string Name => "fonts";

    public void Bake(Workshop workshop)
    {
        File.Copy(workshop.Asset("fonts/Nunito-ExtraBold.ttf"), workshop.Data("Fonts/Main.ttf"), overwrite: true);
        foreach (string licence in Directory.EnumerateFiles(workshop.Asset("fonts"), "*-OFL.txt"))
        {
            File.Copy(licence, workshop.Data($"Licenses/{Path.GetFileName(licence)}"), overwrite: true);
        }

        string translations = workshop.Data("Texts/Localization.csv");
        string translated = File.Exists(translations) ? File.ReadAllText(translations) : "";
        CutFallback(string.Concat(CommonBlocks.SelectMany(Characters)) + translated, workshop.Data("Fonts/Fallback.otf"));
    }

    private static IEnumerable<string> Characters((string Encoding, int First, int Last) block)
    {
        Encoding encoding = CodePagesEncodingProvider.Instance.GetEncoding(block.Encoding)!;
        // Only Big5 has low second bytes; in the other code pages they are vendor extensions full of rare characters.
        int lowestSecondByte = block.First & 0xFF;
        return Enumerable.Range(block.First, block.Last - block.First + 1)
            .Where(code => (code & 0xFF) >= lowestSecondByte)
            .Select(code => encoding.GetString([(byte)(code >> 8), (byte)code]));
    }

    private static void CutFallback(string characters, string target)
    {
        string list = Path.GetTempFileName();
        try
        {
            File.WriteAllText(list, characters);
            Workshop.Run(
                Python, "-m", "fontTools.subset", NotoCollection, $"--font-number={SimplifiedChineseFace}",
                $"--text-file={list}", $"--unicodes={UnicodeRanges}", "--layout-features=", "--no-hinting",
                $"--output-file={target}");
        }
        finally
        {
            File.Delete(list);
        }
    }
}
