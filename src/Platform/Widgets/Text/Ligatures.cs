using System.Buffers.Binary;
using SkiaSharp;

namespace Platform.Widgets;

/// <summary>
/// The glyphs that a typeface draws for a sequence of letters as one: an emoji joined of others by zero width joiners, a
/// flag of two regional letters, a keycap. Read from the ligatures of the typeface's glyph substitutions, and asked only of
/// the typefaces that stand in for letters that the game's own lack, so that no word of its text is ever joined.
/// </summary>
internal sealed class Ligatures
{
    private const uint SubstitutionsTag = 0x47535542; // "GSUB"
    private const int LigatureType = 4, ExtensionType = 7;

    private static readonly Dictionary<SKTypeface, Ligatures?> read = [];

    // For each first glyph, the rest of each sequence that it begins and the glyph of the whole, the longest first.
    private readonly Dictionary<ushort, List<(ushort[] Others, ushort Glyph)>> byFirst = [];

    private Ligatures(ReadOnlySpan<byte> table)
    {
        int lookups = Read16(table, 8);
        for (int i = 0, count = Read16(table, lookups); i < count; i++)
        {
            int lookup = lookups + Read16(table, lookups + 2 + 2 * i);
            int type = Read16(table, lookup);
            for (int j = 0, subtables = Read16(table, lookup + 4); j < subtables; j++)
            {
                int subtable = lookup + Read16(table, lookup + 6 + 2 * j);
                if (type == ExtensionType && Read16(table, subtable + 2) == LigatureType)
                    ReadLigatures(table, subtable + (int)BinaryPrimitives.ReadUInt32BigEndian(table[(subtable + 4)..]));
                else if (type == LigatureType)
                    ReadLigatures(table, subtable);
            }
        }
        foreach (var list in byFirst.Values)
            list.Sort((one, other) => other.Others.Length.CompareTo(one.Others.Length));
    }

    /// <summary>The ligatures of a typeface; null when it has none, or none that can be read.</summary>
    public static Ligatures? Of(SKTypeface typeface)
    {
        lock (read)
            return read.TryGetValue(typeface, out var known) ? known : read[typeface] = Read(typeface);
    }

    private static Ligatures? Read(SKTypeface typeface)
    {
        Ligatures? found = null;
        if (typeface.TryGetTableData(SubstitutionsTag, out byte[] table))
        {
            try
            {
                found = new Ligatures(table);
                found = found.byFirst.Count > 0 ? found : null;
            }
            catch (ArgumentOutOfRangeException)
            {
                // A table cut short joins nothing.
            }
        }
        return found;
    }

    /// <summary>The glyph of the longest sequence that begins with <paramref name="first"/> and goes on as the rest.</summary>
    /// <returns>How many of the rest the ligature takes; 0 when none matches.</returns>
    public int Join(ushort first, ReadOnlySpan<ushort> rest, out ushort glyph)
    {
        glyph = first;
        if (!byFirst.TryGetValue(first, out var sequences))
            return 0;
        foreach (var (sequence, whole) in sequences)
        {
            if (rest.StartsWith(sequence))
            {
                glyph = whole;
                return sequence.Length;
            }
        }
        return 0;
    }

    private void ReadLigatures(ReadOnlySpan<byte> table, int subtable)
    {
        var firsts = Coverage(table, subtable + Read16(table, subtable + 2));
        for (int k = 0, sets = Read16(table, subtable + 4); k < sets && k < firsts.Count; k++)
        {
            int set = subtable + Read16(table, subtable + 6 + 2 * k);
            for (int m = 0, count = Read16(table, set); m < count; m++)
            {
                int ligature = set + Read16(table, set + 2 + 2 * m);
                ushort whole = (ushort)Read16(table, ligature);
                var rest = new ushort[Math.Max(0, Read16(table, ligature + 2) - 1)];
                for (int q = 0; q < rest.Length; q++)
                    rest[q] = (ushort)Read16(table, ligature + 4 + 2 * q);
                if (!byFirst.TryGetValue(firsts[k], out var list))
                    byFirst[firsts[k]] = list = [];
                list.Add((rest, whole));
            }
        }
    }

    /// <summary>The glyphs that a subtable covers, in the order of its coverage indexes.</summary>
    private static List<ushort> Coverage(ReadOnlySpan<byte> table, int coverage)
    {
        List<ushort> glyphs = [];
        int count = Read16(table, coverage + 2);
        if (Read16(table, coverage) == 1)
        {
            for (int k = 0; k < count; k++)
                glyphs.Add((ushort)Read16(table, coverage + 4 + 2 * k));
            return glyphs;
        }
        var ranges = new (int Start, int End, int Index)[count];
        for (int k = 0; k < count; k++)
        {
            int range = coverage + 4 + 6 * k;
            ranges[k] = (Read16(table, range), Read16(table, range + 2), Read16(table, range + 4));
        }
        foreach (var (start, end, _) in ranges.OrderBy(range => range.Index))
        {
            for (int glyph = start; glyph <= end; glyph++)
                glyphs.Add((ushort)glyph);
        }
        return glyphs;
    }

    private static int Read16(ReadOnlySpan<byte> table, int at) => BinaryPrimitives.ReadUInt16BigEndian(table[at..]);
}
