using System.Buffers.Binary;

namespace BranchLine.Engine;

/// <summary>
/// Reads from a font's glyph positioning table how much closer two glyphs stand than their widths say. The table is a
/// tree of big-endian numbers, in which each offset counts from the start of the record that holds it.
/// </summary>
sealed class KerningTable
{
    /// <summary>"GPOS", the table's name in a font file.</summary>
    public const uint Tag = 0x47504F53;

    const int PairLookup = 2, ExtensionLookup = 9;

    /// <summary>The value formats of a pair that changes the first glyph's advance and nothing else.</summary>
    const int AdvanceOnly = 0x00040000;

    readonly byte[] table;
    readonly List<int> subtables = [];

    public KerningTable(byte[] table)
    {
        this.table = table;
        var lookups = Word(8);
        for (var i = 0; i < Word(lookups); i++)
        {
            var lookup = lookups + Word(lookups + 2 + 2 * i);
            for (var j = 0; j < Word(lookup + 4); j++)
            {
                var (kind, subtable) = (Word(lookup), lookup + Word(lookup + 6 + 2 * j));
                if (kind == ExtensionLookup)
                    (kind, subtable) = (Word(subtable + 2), subtable + Long(subtable + 4));
                if (kind == PairLookup && Long(subtable + 4) == AdvanceOnly)
                    subtables.Add(subtable);
            }
        }
    }

    /// <summary>In the font's own units. Negative is closer.</summary>
    public int Between(int left, int right)
    {
        foreach (var subtable in subtables)
        {
            if (IndexIn(subtable + Word(subtable + 2), left) is not { } index)
                continue;
            if (Word(subtable) == 2)
                return ByClass(subtable, left, right);

            var pairs = subtable + Word(subtable + 10 + 2 * index);
            if (Search(pairs, size: 4, right, isRange: false) is { } pair)
                return (short)Word(pair + 2);
        }

        return 0;
    }

    int ByClass(int subtable, int left, int right)
    {
        var (row, column) = (ClassIn(subtable + Word(subtable + 8), left), ClassIn(subtable + Word(subtable + 10), right));
        return (short)Word(subtable + 16 + 2 * (row * Word(subtable + 14) + column));
    }

    int? IndexIn(int coverage, int glyph) => Word(coverage) == 1
        ? (Search(coverage + 2, size: 2, glyph, isRange: false) - coverage - 4) / 2
        : Search(coverage + 2, size: 6, glyph, isRange: true) is { } range ? Word(range + 4) + glyph - Word(range) : null;

    int ClassIn(int classes, int glyph)
    {
        if (Word(classes) == 2)
            return Search(classes + 2, size: 6, glyph, isRange: true) is { } range ? Word(range + 4) : 0;
        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    /// <summary>In a counted list, the record that begins with this glyph, or with a range of glyphs that holds it.</summary>
    int? Search(int list, int size, int glyph, bool isRange)
    {
        for (var i = 0; i < Word(list); i++)
        {
            var record = list + 2 + size * i;
            if (Word(record) <= glyph && glyph <= Word(isRange ? record + 2 : record))
                return record;
        }

        return null;
    }

    int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at));

    int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(table.AsSpan(at));
}
