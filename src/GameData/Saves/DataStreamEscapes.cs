using System.Globalization;
using System.Text;

namespace GameData;

/// <summary>
/// Carries through a save stream what its lines cannot hold, as the escape character and four hexadecimal digits.
/// The escape is no printable character, so that plain ASCII is written as it stands.
/// </summary>
internal static class DataStreamEscapes
{
    public const char Mark = '\e';

    private const int Digits = 4;

    /// <param name="text">A name or a value.</param>
    /// <param name="reserved">What the text would be mistaken for at its place in the line.</param>
    public static StringBuilder AppendEscaped(this StringBuilder line, string text, string? reserved)
    {
        foreach (char sign in text)
        {
            if (sign is < ' ' or > '~' or DataStream.Separator || text == reserved)
                line.Append(CultureInfo.InvariantCulture, $"{Mark}{(int)sign:X4}");
            else
                line.Append(sign);
        }
        return line;
    }

    public static string Unescape(string text)
    {
        if (!text.Contains(Mark))
            return text;
        var plain = new StringBuilder();
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == Mark && i + Digits < text.Length
                && ushort.TryParse(text.AsSpan(i + 1, Digits), NumberStyles.AllowHexSpecifier, null, out ushort code))
            {
                plain.Append((char)code);
                i += Digits;
            }
            else
            {
                plain.Append(text[i]);
            }
        }
        return plain.ToString();
    }
}
