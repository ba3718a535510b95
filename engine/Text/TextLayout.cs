namespace Tonelane.Engine;

/// <summary>A text broken into lines at the largest size at which it fits a box.</summary>
/// <param name="Overflows">True when it does not fit even at the smallest size; its end is then cut off by an ellipsis.</param>
public sealed record TextLayout(IReadOnlyList<string> Lines, float FontSize, bool Overflows)
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.2f;

    private const float ShrinkStep = 0.96f;
    private const string NeverStartsLine = "、。，．！？：；）」』】ー…・ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)%";
    private const string NeverEndsLine = "（「『【(";

    public static TextLayout Fit(Font font, string text, Vector2 box, float largest, float smallest)
    {
        for (float size = largest; ; size = MathF.Max(smallest, size * ShrinkStep))
        {
            float width = box.X / size;
            int room = Math.Max(1, (int)((box.Y / size - 1) / LineHeight) + 1);
            bool isLastTry = size <= smallest;
            List<string> lines = Break(font, text, width, splitWords: isLastTry);
            if (lines.Count <= room && lines.TrueForAll(line => font.Measure(line) <= width))
                return new(Balance(font, text, lines, width), size, Overflows: false);
            if (isLastTry)
                return new(Cut(font, lines, room, width), size, Overflows: true);
        }
    }

    /// <summary>Narrows a wrapped text as far as its number of lines allows, so that no last word stands alone.</summary>
    private static List<string> Balance(Font font, string text, List<string> lines, float width)
    {
        bool isWrapped = lines.Count > text.Count('\n') + 1;
        for (float narrower = width - 1; isWrapped && narrower > width / 2; narrower--)
        {
            List<string> tighter = Break(font, text, narrower, splitWords: false);
            if (tighter.Count != lines.Count || tighter.Exists(line => font.Measure(line) > width))
                break;
            lines = tighter;
        }
        return lines;
    }

    private static List<string> Break(Font font, string text, float width, bool splitWords)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            string rest = paragraph;
            do
            {
                int end = LineEnd(font, rest, width, splitWords);
                lines.Add(rest[..end].TrimEnd(' '));
                rest = rest[end..].TrimStart(' ');
            }
            while (rest.Length > 0);
        }
        return lines;
    }

    private static int LineEnd(Font font, string text, float width, bool splitWords)
    {
        float used = 0;
        for (int i = 0, lastBreak = 0; i < text.Length; i++)
        {
            if (i > 0 && CanBreak(text[i - 1], text[i]))
                lastBreak = i;
            used += font.Measure(text.AsSpan(i, 1));
            if (used > width && text[i] != ' ' && (lastBreak > 0 || (splitWords && i > 0)))
                return lastBreak > 0 ? lastBreak : i;
        }
        return text.Length;
    }

    private static bool CanBreak(char before, char after) =>
        (before is ' ' or '/' || IsUnspaced(before) || IsUnspaced(after))
        && !NeverStartsLine.Contains(after) && !NeverEndsLine.Contains(before);

    /// <summary>Chinese and Japanese are written without spaces and may break between any two characters.</summary>
    private static bool IsUnspaced(char character) => character is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    private static List<string> Cut(Font font, List<string> lines, int room, float width)
    {
        List<string> kept = [.. lines.Take(room)];
        string last = kept[^1];
        while (last.Length > 0 && font.Measure(last + "…") > width)
            last = last[..^1];
        kept[^1] = last + "…";
        return kept;
    }
}
