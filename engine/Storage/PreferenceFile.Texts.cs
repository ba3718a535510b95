using System.Globalization;
using System.Text;

namespace Tonelane.Engine;

internal static partial class PreferenceFile
{
    private static readonly UTF8Encoding Lenient = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    /// <summary>
    /// A text damaged inside, as far as it reads: to its closing quote, or to the file's end when that cuts it. Each place
    /// of damage (a byte that is no UTF-8, a raw control character, a broken escape, the cut) reads as
    /// <see cref="Preferences.DamageMark"/>. A closing quote that no comma, brace or end follows was not the text's own:
    /// the text lost its end, and is read to the end of its line, where the next entry of the file begins. Without a line
    /// end before that quote, nothing of it is read.
    /// </summary>
    private static (string? Text, int End) DamagedTextAt(byte[] file, int open)
    {
        int close = open + 1;
        while (close < file.Length && file[close] != '"')
            close += file[close] == '\\' ? 2 : 1;
        close = Math.Min(close, file.Length);
        bool isCut = close == file.Length;
        int end = isCut ? file.Length : close + 1;
        int after = end;
        while (after < file.Length && IsSpace(file[after]))
            after++;
        if (after < file.Length && file[after] is not ((byte)',' or (byte)'}'))
        {
            int line = file.AsSpan(open + 1, close - open - 1).IndexOfAny((byte)'\n', (byte)'\r');
            if (line < 0)
                return default;
            (close, end, isCut) = (open + 1 + line, open + 1 + line, true);
        }
        string raw = Lenient.GetString(file, open + 1, close - open - 1);
        return (Unescape(raw) + (isCut ? Preferences.DamageMark : ""), end);
    }

    private static string Unescape(string raw)
    {
        var text = new StringBuilder(raw.Length);
        for (int at = 0; at < raw.Length; at++)
        {
            char character = raw[at];
            if (character < ' ')
            {
                text.Append(Preferences.DamageMark);
            }
            else if (character != '\\')
            {
                text.Append(character);
            }
            else if (at + 1 < raw.Length && Escaped(raw[at + 1]) is char escaped)
            {
                text.Append(escaped);
                at++;
            }
            else if (at + 5 < raw.Length && raw[at + 1] == 'u'
                && ushort.TryParse(raw.AsSpan(at + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort code))
            {
                text.Append((char)code);
                at += 5;
            }
            else
            {
                text.Append(Preferences.DamageMark);
                at++;
            }
        }
        return text.ToString();
    }

    private static char? Escaped(char code) => code switch
    {
        '"' or '\\' or '/' => code,
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        _ => null,
    };

    /// <summary>What was read of a text that was found damaged. It is not written back: the copy as found holds it.</summary>
    internal sealed record DamagedText(string Text);
}
