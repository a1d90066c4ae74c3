/*
 * Finds the kerning of a glyph pair by reading big-endian fields straight from the font's bytes.
 * The constructor walks the lookup list once and keeps the absolute offset of each pair subtable.
 * Between asks those in order through Find until one answers, and caches the result, zero
 * included.
 */
using System.Buffers.Binary;

namespace Kestrel.Engine.Text;

/// <summary>
/// Reads pair kerning from a font's positioning table. The glyph library has a reader of its own, but it skips
/// extension lookups, which is where large fonts keep their pairs.
/// </summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int HorizontalAdvanceField = 4;

    private readonly byte[] _data;
    private readonly List<int> _subtables = [];
    private readonly Dictionary<(int, int), int> _known = [];

    /// <param name="data">The whole font file.</param>
    /// <param name="table">Where the positioning table starts, or 0 if the font has none.</param>
    public KerningTable(byte[] data, int table)
    {
        _data = data;
        if (table == 0)
            return;

        // Offsets in the file count from the start of the table that holds them, hence the base
        // added at each step.
        var lookups = table + Word(table + 8);
        for (var i = 0; i < Word(lookups); i++)
            AddPairSubtables(lookups + Word(lookups + 2 + 2 * i));
    }

    /// <summary>The change to the left glyph's advance, in font units.</summary>
    public int Between(int left, int right)
    {
        if (_known.TryGetValue((left, right), out var known))
            return known;

        int? found = null;
        for (var i = 0; i < _subtables.Count && found is null; i++)
            found = Find(_subtables[i], left, right);

        return _known[(left, right)] = found ?? 0;
    }

    private void AddPairSubtables(int lookup)
    {
        for (var i = 0; i < Word(lookup + 4); i++)
        {
            var subtable = lookup + Word(lookup + 6 + 2 * i);
            // An extension lookup only wraps another: its subtable names the real type and holds a
            // 32-bit offset, counted from that subtable.
            if (Word(lookup) == PairLookup)
                _subtables.Add(subtable);
            else if (Word(lookup) == ExtensionLookup && Word(subtable + 2) == PairLookup)
                _subtables.Add(subtable + BinaryPrimitives.ReadInt32BigEndian(_data.AsSpan(subtable + 4)));
        }
    }

    private int? Find(int subtable, int left, int right)
    {
        var covered = CoverageIndex(subtable + Word(subtable + 2), left);
        var leftFields = Word(subtable + 4);
        // Null lets the next subtable try, whereas a found zero ends the search.
        if (covered < 0 || (leftFields & HorizontalAdvanceField) == 0)
            return null;

        // A record holds two bytes for each set bit, in bit order. With left fields 5 and right
        // fields 0 it is 4 bytes long, and the advance starts at byte 2, after the one lower
        // field.
        var recordSize = 2 * (int.PopCount(leftFields) + int.PopCount(Word(subtable + 6)));
        var advanceOffset = 2 * int.PopCount(leftFields & (HorizontalAdvanceField - 1));
        var byClass = Word(subtable) == 2;
        if (byClass)
        {
            var row = ClassOf(subtable + Word(subtable + 8), left);
            var column = ClassOf(subtable + Word(subtable + 10), right);
            // The matrix has a cell for each pair of classes, so a covered left glyph gets an
            // answer here even if it is zero. The cast restores the sign: 0xFFCE is -50.
            return (short)Word(subtable + 16 + (row * Word(subtable + 14) + column) * recordSize + advanceOffset);
        }

        var pairs = subtable + Word(subtable + 10 + 2 * covered);
        for (var i = 0; i < Word(pairs); i++)
        {
            var pair = pairs + 2 + i * (2 + recordSize);
            if (Word(pair) == right)
                return (short)Word(pair + 2 + advanceOffset);
        }

        return null;
    }

    private int CoverageIndex(int coverage, int glyph)
    {
        // Ranges number their glyphs in sequence: if one starts at glyph 40 with index 12, glyph
        // 43 has index 15.
        if (Word(coverage) == 2)
            return FindRange(coverage, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : -1;

        for (var i = 0; i < Word(coverage + 2); i++)
        {
            if (Word(coverage + 4 + 2 * i) == glyph)
                return i;
        }

        return -1;
    }

    /// <summary>
    /// Glyphs that the table does not list belong to class 0, which has a row and column like the
    /// others.
    /// </summary>
    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) == 2)
            return FindRange(classes, glyph) is { } range ? Word(range + 4) : 0;

        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    private int? FindRange(int ranges, int glyph)
    {
        for (var i = 0; i < Word(ranges + 2); i++)
        {
            // Each range takes six bytes: first glyph, last glyph and a value whose meaning is up
            // to the caller.
            var range = ranges + 4 + 6 * i;
            if (glyph >= Word(range) && glyph <= Word(range + 2))
                return range;
        }

        return null;
    }

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(offset));
}
